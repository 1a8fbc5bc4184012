using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Shop;

/// <summary>The personal-life shop: levels 2 and 3 of the player's vehicle, house, technology and luxury.</summary>
public sealed class ComprarViP : Behaviour
{
    readonly AvisoSinSalida sinSalida = new();
    public GameObject ControladorPrefabs = null!;
    public int Precio;
    /// <summary>The balance as the last purchase read or left it.</summary>
    public float ZozaDevev;
    public int Persona;
    /// <summary>The purchase selected: area (tens, 1 to 4) and level (units, 1 for level 2, 2 for level 3).</summary>
    public int Mejora = 1;
    public float ViPPo, ViPVi, ViPIn, ViPRo;

    public static readonly float[] ValorNivel = [20f, 50f];
    public static readonly int[] PrecioNivel = [100000, 200000];

    /// <summary>Purchase flag of level 2 (3) of an area: 613 (614) for the vehicle, 623 for the house and so on.</summary>
    public static int CodigoNivel(int area, int nivel) => 600 + area * 10 + nivel + 1;

    bool elegida;

    public bool Elegida => elegida;

    void Elegir(int mejora, int precio)
    {
        Mejora = mejora;
        Precio = precio;
        elegida = true;
    }

    public void Mejora11() => Elegir(11, PrecioNivel[0]);
    public void Mejora12() => Elegir(12, PrecioNivel[1]);
    public void Mejora21() => Elegir(21, PrecioNivel[0]);
    public void Mejora22() => Elegir(22, PrecioNivel[1]);
    public void Mejora31() => Elegir(31, PrecioNivel[0]);
    public void Mejora32() => Elegir(32, PrecioNivel[1]);
    public void Mejora41() => Elegir(41, PrecioNivel[0]);
    public void Mejora42() => Elegir(42, PrecioNivel[1]);

    /// <summary>The level of an area (1 vehicle, 2 house, 3 technology, 4 luxury): 1 to start with, 2 or 3 once bought.</summary>
    public int NivelArea(int area)
    {
        for (int nivel = 3; nivel >= 2; nivel--)
            if (Store.GetInt(Claves.Desbloquear[CodigoNivel(area, nivel)], 0) == 1) return nivel;
        return 1;
    }

    /// <summary>Whether a purchase would change anything: only a level above the one the area has.</summary>
    public bool SeVende(int mejora)
    {
        int area = mejora / 10, nivel = mejora % 10 + 1;
        return area >= 1 && area <= 4 && nivel >= 2 && nivel <= 3 && NivelArea(area) < nivel;
    }

    public void LoadMejor()
    {
        ViPPo = Store.GetFloat(Claves.ViPPo[Persona], 0f);
        ViPVi = Store.GetFloat(Claves.ViPVi[Persona], 0f);
        ViPIn = Store.GetFloat(Claves.ViPIn[Persona], 0f);
        ViPRo = Store.GetFloat(Claves.ViPRo[Persona], 0f);
    }

    public void SaveMejora()
    {
        // nothing is sold before a pick, nor a level the area already has or exceeds
        if (!elegida) { Rechazos.Decir(this, TextosTienda.EligeAntes); return; }
        if (!SeVende(Mejora)) { Rechazos.Decir(this, TextosTienda.YaTienesNivel); return; }
        if (Cartera.Cubre(Store, Precio) && sinSalida.Frena(this, Precio, Mejora)) return;
        if (!Cartera.Pagar(this, ControladorPrefabs, Precio, out ZozaDevev)) return;

        Persona = 5;
        LoadMejor();
        int area = Mejora / 10, nivel = Mejora % 10 + 1;
        float valor = ValorNivel[nivel - 2];
        switch (area)
        {
            case 1: ViPPo = valor; break;
            case 2: ViPVi = valor; break;
            case 3: ViPIn = valor; break;
            default: ViPRo = valor; break;
        }
        Store.SetInt(Claves.Desbloquear[CodigoNivel(area, nivel)], 1);
        Store.SetFloat(Claves.ViPPo[Persona], ViPPo);
        Store.SetFloat(Claves.ViPVi[Persona], ViPVi);
        Store.SetFloat(Claves.ViPIn[Persona], ViPIn);
        Store.SetFloat(Claves.ViPRo[Persona], ViPRo);
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateComprado));
    }
}
