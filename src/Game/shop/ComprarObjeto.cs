using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Shop;

/// <summary>The equipment shop: pick a tier of a kind and a desk, then buy it for that desk.</summary>
public sealed class ComprarObjeto : Behaviour
{
    readonly AvisoSinSalida sinSalida = new();
    public GameObject Tienda = null!, BotonesM = null!, Botones = null!, ZonaCamara = null!, Salir = null!;
    public GameObject BotonesPc = null!, BotonesTv = null!, BotonesTr = null!, BotonesSi = null!, BotonesMe = null!;
    public GameObject ControladorPrefabs = null!;
    /// <summary>The desk being furnished, 1 to 5.</summary>
    public int Mesa = 1;
    /// <summary>The price of the item selected last.</summary>
    public int Precio;
    /// <summary>The balance as the last purchase read or left it.</summary>
    public float ZozaDevev;
    public int pcSeleccionado, tvSeleccionado, trSeleccionado, siSeleccionado, meSeleccionado;

    /// <summary>Whole ZozaDevev by kind (display order pc, tv, tr, si, me) and tier 0 to 7.</summary>
    public static readonly int[][] Precios =
    [
        [0, 1000, 3000, 7000, 20000, 50000, 120000, 200000],
        [0, 750, 2250, 5250, 15000, 37500, 90000, 150000],
        [0, 250, 750, 1750, 5000, 12500, 30000, 50000],
        [0, 500, 1500, 3500, 10000, 25000, 60000, 100000],
        [0, 330, 1000, 2300, 6600, 16600, 40000, 66600],
    ];

    /// <summary>The unlock code of a tier (1 to 7) of a kind (display order).</summary>
    public static int Codigo(int tipo, int tier) => Research.PuertasDesbloqueo.CodigoEquipo(tipo, tier);

    static readonly ClaveSerie[] ClavesTipo = [Claves.pc, Claves.tv, Claves.tr, Claves.si, Claves.me];

    // a kind's buy button does nothing until one of its tiers has been picked
    readonly bool[] elegido = new bool[Bonos.Tipos];

    public bool Elegido(int tipo) => elegido[tipo];

    /// <summary>The tier selected last in a kind.</summary>
    public int Seleccion(int tipo) => tipo switch
    {
        Bonos.Pc => pcSeleccionado,
        Bonos.Tv => tvSeleccionado,
        Bonos.Tr => trSeleccionado,
        Bonos.Si => siSeleccionado,
        _ => meSeleccionado,
    };

    /// <summary>The store key of a kind on a desk ("tv3").</summary>
    public static string Clave(int tipo, int mesa) => ClavesTipo[tipo][mesa];

    /// <summary>Whether an office has the desk: the player's own (5) everywhere, 1 and 2 from office 2, 3 and 4 in office 3.</summary>
    public static bool MesaEnOficina(int mesa, int oficina) => mesa == 5 || (mesa is >= 1 and <= 2 && oficina >= 2) || (mesa is >= 3 and <= 4 && oficina == 3);

    /// <summary>The first desk the shop shows in an office: the player's own where it is the only one.</summary>
    public static int PrimeraMesa(int oficina) => oficina >= 2 ? 1 : 5;

    public override void Start() => ElegirMesaPresente();

    void ElegirMesaPresente()
    {
        int oficina = Store.GetInt(Claves.Oficina, 1);
        if (!MesaEnOficina(Mesa, oficina)) Mesa = PrimeraMesa(oficina);
    }

    // the MENÚ row as the shop found it: closing the shop leaves it so, and the next click lands
    bool filaAbierta;

    public void AbrirTienda()
    {
        ElegirMesaPresente();
        Tienda.SetActive(true);
        filaAbierta = Botones.ActiveSelf;
        Botones.SetActive(false);
        BotonesM.SetActive(true);
        Salir.SetActive(false);
        ZonaCamara.SetActive(false);
    }

    public void CerrarTienda()
    {
        Tienda.SetActive(false);
        Botones.SetActive(filaAbierta);
        BotonesM.SetActive(false);
        Salir.SetActive(true);
        ZonaCamara.SetActive(true);
    }

    public void AbrirBotonesPc() => BotonesPc.SetActive(true);
    public void AbrirBotonesTv() => BotonesTv.SetActive(true);
    public void AbrirBotonesTr() => BotonesTr.SetActive(true);
    public void AbrirBotonesSi() => BotonesSi.SetActive(true);
    public void AbrirBotonesMe() => BotonesMe.SetActive(true);
    public void CerrarBotonesPc() => BotonesPc.SetActive(false);
    public void CerrarBotonesTv() => BotonesTv.SetActive(false);
    public void CerrarBotonesTr() => BotonesTr.SetActive(false);
    public void CerrarBotonesSi() => BotonesSi.SetActive(false);
    public void CerrarBotonesMe() => BotonesMe.SetActive(false);

    void Elegir(int tipo, int tier)
    {
        switch (tipo)
        {
            case Bonos.Pc: pcSeleccionado = tier; break;
            case Bonos.Tv: tvSeleccionado = tier; break;
            case Bonos.Tr: trSeleccionado = tier; break;
            case Bonos.Si: siSeleccionado = tier; break;
            default: meSeleccionado = tier; break;
        }
        Precio = Precios[tipo][tier];
        elegido[tipo] = true;
    }

    public void PC0() => Elegir(Bonos.Pc, 0);
    public void PC1() => Elegir(Bonos.Pc, 1);
    public void PC2() => Elegir(Bonos.Pc, 2);
    public void PC3() => Elegir(Bonos.Pc, 3);
    public void PC4() => Elegir(Bonos.Pc, 4);
    public void PC5() => Elegir(Bonos.Pc, 5);
    public void PC6() => Elegir(Bonos.Pc, 6);
    public void PC7() => Elegir(Bonos.Pc, 7);
    public void TV0() => Elegir(Bonos.Tv, 0);
    public void TV1() => Elegir(Bonos.Tv, 1);
    public void TV2() => Elegir(Bonos.Tv, 2);
    public void TV3() => Elegir(Bonos.Tv, 3);
    public void TV4() => Elegir(Bonos.Tv, 4);
    public void TV5() => Elegir(Bonos.Tv, 5);
    public void TV6() => Elegir(Bonos.Tv, 6);
    public void TV7() => Elegir(Bonos.Tv, 7);
    public void TR0() => Elegir(Bonos.Tr, 0);
    public void TR1() => Elegir(Bonos.Tr, 1);
    public void TR2() => Elegir(Bonos.Tr, 2);
    public void TR3() => Elegir(Bonos.Tr, 3);
    public void TR4() => Elegir(Bonos.Tr, 4);
    public void TR5() => Elegir(Bonos.Tr, 5);
    public void TR6() => Elegir(Bonos.Tr, 6);
    public void TR7() => Elegir(Bonos.Tr, 7);
    public void SI0() => Elegir(Bonos.Si, 0);
    public void SI1() => Elegir(Bonos.Si, 1);
    public void SI2() => Elegir(Bonos.Si, 2);
    public void SI3() => Elegir(Bonos.Si, 3);
    public void SI4() => Elegir(Bonos.Si, 4);
    public void SI5() => Elegir(Bonos.Si, 5);
    public void SI6() => Elegir(Bonos.Si, 6);
    public void SI7() => Elegir(Bonos.Si, 7);
    public void ME0() => Elegir(Bonos.Me, 0);
    public void ME1() => Elegir(Bonos.Me, 1);
    public void ME2() => Elegir(Bonos.Me, 2);
    public void ME3() => Elegir(Bonos.Me, 3);
    public void ME4() => Elegir(Bonos.Me, 4);
    public void ME5() => Elegir(Bonos.Me, 5);
    public void ME6() => Elegir(Bonos.Me, 6);
    public void ME7() => Elegir(Bonos.Me, 7);

    public void Mesa1() => Mesa = 1;
    public void Mesa2() => Mesa = 2;
    public void Mesa3() => Mesa = 3;
    public void Mesa4() => Mesa = 4;
    public void Mesa5() => Mesa = 5;

    public void SavePc() => Comprar(Bonos.Pc);
    public void SaveTv() => Comprar(Bonos.Tv);
    public void SaveTr() => Comprar(Bonos.Tr);
    public void SaveSi() => Comprar(Bonos.Si);
    public void SaveMe() => Comprar(Bonos.Me);

    /// <summary>Whether the kind's selected tier already stands on the current desk (so buying it does nothing).</summary>
    public bool YaEnMesa(int tipo) => Store.GetInt(Clave(tipo, Mesa), 0) == Seleccion(tipo);

    // The price is the one of the tier being bought, not of whatever was picked last in another kind;
    // the tier already on the desk is not sold again.
    void Comprar(int tipo)
    {
        if (!elegido[tipo]) { Rechazos.Decir(this, TextosTienda.EligeAntes); return; }
        if (!MesaEnOficina(Mesa, Store.GetInt(Claves.Oficina, 1)))
        {
            Rechazos.Decir(this, TextosTienda.MesaAusente, Fmt.Plain(Mesa));
            return;
        }
        if (YaEnMesa(tipo)) { Rechazos.Decir(this, TextosTienda.YaEstaEnMesa); return; }
        int tier = Seleccion(tipo);
        Precio = Precios[tipo][tier];
        if (Cartera.Cubre(Store, Precio) && sinSalida.Frena(this, Precio, (tipo * 10 + tier) * 10 + Mesa)) return;
        if (!Cartera.Pagar(this, ControladorPrefabs, Precio, out ZozaDevev)) return;
        Store.SetInt(Clave(tipo, Mesa), tier);
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateComprado));
    }
}
