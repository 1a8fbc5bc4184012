using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Shop;

/// <summary>The office shop: the two moves to larger offices and the four upgrade areas of three levels.</summary>
public sealed class ComprarMeO : Behaviour
{
    public GameObject ControladorPrefabs = null!;
    public int Precio;
    /// <summary>The balance as the last purchase read or left it.</summary>
    public float ZozaDevev;
    /// <summary>The purchase selected: 1 and 2 the moves, 10 to 42 an area (tens) and level (units).</summary>
    public int Mejora = 1;
    public float MejorPo, MejorVi, MejorIn, MejorRo;
    /// <summary>The question asked before a move, and its text.</summary>
    public GameObject Confirmacion = null!;
    public Label TextoConfirmacion = null!;

    /// <summary>The value each level writes for every slot; a level replaces the one before.</summary>
    public static readonly float[] ValorNivel = [5f, 20f, 45f];
    public static readonly int[] PrecioNivel = [50000, 100000, 200000];
    public const int PrecioOficina2 = 20000, PrecioOficina3 = 200000;
    /// <summary>Purchase flags: the moves, then three levels per area in area order.</summary>
    public const int CodigoMudanza2 = 561, CodigoMudanza3 = 562, CodigoPrimerNivel = 563;

    // the skill each area raises, by area 1 to 4
    static readonly ClaveSerie[] ClavesArea = [Claves.MejorPo, Claves.MejorVi, Claves.MejorIn, Claves.MejorRo];

    bool elegida;
    int mudanzaPendiente;

    public bool Elegida => elegida;

    public static int CodigoNivel(int area, int nivel) => CodigoPrimerNivel + (area - 1) * 3 + (nivel - 1);

    void Elegir(int mejora, int precio)
    {
        Mejora = mejora;
        Precio = precio;
        elegida = true;
    }

    public void Mejora1() => Elegir(1, PrecioOficina2);
    public void Mejora2() => Elegir(2, PrecioOficina3);
    public void Mejora10() => Elegir(10, PrecioNivel[0]);
    public void Mejora11() => Elegir(11, PrecioNivel[1]);
    public void Mejora12() => Elegir(12, PrecioNivel[2]);
    public void Mejora20() => Elegir(20, PrecioNivel[0]);
    public void Mejora21() => Elegir(21, PrecioNivel[1]);
    public void Mejora22() => Elegir(22, PrecioNivel[2]);
    public void Mejora30() => Elegir(30, PrecioNivel[0]);
    public void Mejora31() => Elegir(31, PrecioNivel[1]);
    public void Mejora32() => Elegir(32, PrecioNivel[2]);
    public void Mejora40() => Elegir(40, PrecioNivel[0]);
    public void Mejora41() => Elegir(41, PrecioNivel[1]);
    public void Mejora42() => Elegir(42, PrecioNivel[2]);

    public int OficinaActual => Store.GetInt(Claves.Oficina, 1);

    /// <summary>The highest level bought in an area (1 R&amp;D, 2 rest, 3 library, 4 servers), 0 for none.</summary>
    public int NivelArea(int area)
    {
        for (int nivel = 3; nivel >= 1; nivel--)
            if (Store.GetInt(Claves.Desbloquear[CodigoNivel(area, nivel)], 0) == 1) return nivel;
        return 0;
    }

    /// <summary>Whether the selected purchase would change anything: a move only to the next office, a
    /// level only above the one the area has.</summary>
    public bool SeVende(int mejora)
    {
        if (mejora == 1) return OficinaActual == 1;
        if (mejora == 2) return OficinaActual == 2;
        int area = mejora / 10, nivel = mejora % 10 + 1;
        return area >= 1 && area <= 4 && nivel <= 3 && NivelArea(area) < nivel;
    }

    /// <summary>Why a purchase that would change nothing is not sold.</summary>
    Texto PorQueNo(int mejora) =>
        mejora == 2 && OficinaActual == 1 ? TextosTienda.AntesOficina2
        : mejora == 1 || mejora == 2 ? TextosTienda.YaMudado
        : TextosTienda.YaTienesNivel;

    public void SaveMejora()
    {
        if (!elegida) { Rechazos.Decir(this, TextosTienda.EligeAntes); return; }
        if (!SeVende(Mejora)) { Rechazos.Decir(this, PorQueNo(Mejora)); return; }
        ZozaDevev = Cartera.Dinero(Store);
        if (ZozaDevev < (float)Precio) { Cartera.SinDinero(this, ControladorPrefabs, Precio); return; }
        if (Mejora == 1 || Mejora == 2)
        {
            // a move is dear and cannot be undone: it waits for the player to confirm
            mudanzaPendiente = Mejora;
            var t = Mejora == 1 ? TextosTienda.ConfirmarOficina2 : TextosTienda.ConfirmarOficina3;
            TextoConfirmacion.Text = t.Actual(Store);
            Confirmacion.SetActive(true);
            return;
        }
        Pagar(Mejora, Precio);
    }

    public void ConfirmarMudanza()
    {
        Confirmacion.SetActive(false);
        int mejora = mudanzaPendiente;
        mudanzaPendiente = 0;
        if (mejora == 0 || !SeVende(mejora)) return;
        int precio = mejora == 1 ? PrecioOficina2 : PrecioOficina3;
        ZozaDevev = Cartera.Dinero(Store);
        if (ZozaDevev < (float)precio) { Cartera.SinDinero(this, ControladorPrefabs, precio); return; }
        Pagar(mejora, precio);
    }

    public void CancelarMudanza()
    {
        mudanzaPendiente = 0;
        Confirmacion.SetActive(false);
    }

    public void CambiarOficina1() => Store.SetInt(Claves.Oficina, 2);
    public void CambiarOficina2() => Store.SetInt(Claves.Oficina, 3);

    void Pagar(int mejora, int precio)
    {
        ZozaDevev = Cartera.Cobrar(Store, precio);
        switch (mejora)
        {
            case 1:
                CambiarOficina1();
                Store.SetInt(Claves.Desbloquear[CodigoMudanza2], 1);
                break;
            case 2:
                CambiarOficina2();
                Store.SetInt(Claves.Desbloquear[CodigoMudanza3], 1);
                break;
            default:
            {
                int area = mejora / 10, nivel = mejora % 10 + 1;
                float valor = ValorNivel[nivel - 1];
                switch (area)
                {
                    case 1: MejorPo = valor; break;
                    case 2: MejorVi = valor; break;
                    case 3: MejorIn = valor; break;
                    default: MejorRo = valor; break;
                }
                Store.SetInt(Claves.Desbloquear[CodigoNivel(area, nivel)], 1);
                var serie = ClavesArea[area - 1];
                for (int slot = 1; slot <= 5; slot++) Store.SetFloat(serie[slot], valor);
                break;
            }
        }
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateComprado));
    }
}
