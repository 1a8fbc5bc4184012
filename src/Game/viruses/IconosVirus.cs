using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Viruses;

/// <summary>The nine tier icons of the virus branch, drawn in a 64 x 48 box: coins for income, a signal
/// meter for success, week marks on a clock for duration. Tier 1 is the lowest.</summary>
public static class IconosVirus
{
    public const int Ingresos = 0, Exito = 1, Duracion = 2;
    public const float Ancho = 64f, Alto = 48f;

    static readonly Color Oro = Color.Hex(0xf2c14e), OroOscuro = Color.Hex(0xb8862a);
    static readonly Color Verde = Color.Hex(0x39d98a), Apagado = Color.Hex(0x3b4775);
    static readonly Color Esfera = Color.Hex(0xeef2ff), Tinta = Color.Hex(0x161c31), Azul = Color.Hex(0x4aa3ff);

    public static void Dibujar(Sprite s, int fila, int tier)
    {
        switch (fila)
        {
            case Ingresos: Monedas(s, tier); break;
            case Exito: Senal(s, tier); break;
            default: Reloj(s, tier); break;
        }
    }

    // one, two or three stacks of coins, taller the richer
    static void Monedas(Sprite s, int tier)
    {
        for (int pila = 0; pila < tier; pila++)
        {
            float x = 32f + (pila - (tier - 1) / 2f) * 20f;
            int alto = pila + 2;
            for (int i = 0; i < alto; i++)
            {
                float y = 42f - i * 7f;
                s.Add(Prim.Round(x - 9f, y - 4f, 18f, 8f, 4f, OroOscuro));
                s.Add(Prim.Round(x - 9f, y - 6f, 18f, 8f, 4f, Oro));
            }
        }
    }

    // a signal meter of three bars: tier n lights the first n
    static void Senal(Sprite s, int tier)
    {
        for (int i = 0; i < 3; i++)
        {
            float h = 14f + i * 13f;
            s.Add(Prim.Round(10f + i * 17f, 46f - h, 12f, h, 3f, i < tier ? Verde : Apagado));
        }
    }

    // a clock face with a mark for each tier
    static void Reloj(Sprite s, int tier)
    {
        s.Add(Prim.Dot(24f, 24f, 20f, Azul));
        s.Add(Prim.Dot(24f, 24f, 16f, Esfera));
        s.Add(Prim.Seg(new Vector2(24f, 24f), new Vector2(24f, 12f), 3f, Tinta));
        s.Add(Prim.Seg(new Vector2(24f, 24f), new Vector2(33f, 27f), 3f, Tinta));
        for (int i = 0; i < 3; i++) s.Add(Prim.Round(50f, 8f + i * 13f, 12f, 9f, 3f, i < tier ? Azul : Apagado));
    }
}
