using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Research;

/// <summary>How a gate moves an object it follows.</summary>
public enum ModoPuerta
{
    /// <summary>A cover that goes when its flag is set; only a new scene shows it again.</summary>
    Oculta,
    /// <summary>A purchase mark that shows when its flag is set.</summary>
    Muestra,
    /// <summary>A cover over a choice, both ways: shown while that choice is selected and its flag is not set.</summary>
    Eleccion,
    /// <summary>A cover over a great-hack target already won, while it is chosen.</summary>
    Ganado,
    /// <summary>A cover that the office the company is in lifts, not a flag.</summary>
    Oficina,
}

/// <summary>The choice a both-ways cover follows.</summary>
public enum Elegido { Ninguno, TipoVirus, GranHackeo }

/// <summary>Where a cover's reason comes from: the research option that sets its flag, in one of the forms
/// the covers use, or the part that lays it (a cover no research lifts).</summary>
public enum FormaMotivo
{
    /// <summary>The part that lays the cover says why.</summary>
    Propio,
    /// <summary>"INVESTIGA: " and the option's name as the research panel shows it, in one style for every
    /// cover ("INVESTIGA: FUNCIÓN TIENDA", "RESEARCH: OBJECT PC ADVANCE").</summary>
    Investiga,
}

/// <summary>One object a gate follows: the code it is published under, its object's name (the gate's member
/// scripts reach), the gate, how it moves, how often the gate looks, the control it lies on
/// ("Behaviour.Operation"), the flag that moves it, the choice or office it waits for, and its reason.</summary>
public readonly record struct FilaPuerta(
    int Codigo, string Nombre, Type Puerta, ModoPuerta Modo, float Periodo, string Control, int Bandera, float Valor, FormaMotivo Forma)
{
    public Elegido Elegido { get; init; }
}

/// <summary>The gate table: every cover over a locked control and every purchase mark, in the order its gate
/// moves them. The gate behaviours, the covers' names and codes, and the covers' reasons all come from here.</summary>
public static class PuertasDesbloqueo
{
    /// <summary>How often each gate looks at its flags; 0 is every frame.</summary>
    public const float PeriodoFunciones = 2f, PeriodoVidaPersonal = 1f, PeriodoOperaciones = 0.1f, CadaFrame = 0f;

    /// <summary>The offices from which the bigger contract qualities come.</summary>
    public const int OficinaMedia = 2, OficinaGrande = 3;

    // the shop's operation prefix of each equipment kind, by the shop's numbers
    static readonly string[] OpsEquipo = ["PC", "TV", "TR", "SI", "ME"];
    const int PrimerEquipo = 100;

    /// <summary>The equipment kinds (the shop's numbers) in the order research lists them, which is the order of their codes.</summary>
    public static readonly int[] EquipoEnInvestigacion = [Bonos.Pc, Bonos.Tr, Bonos.Tv, Bonos.Si, Bonos.Me];

    /// <summary>The unlock code of an equipment tier (1 to 7) of a kind (the shop's numbers); tier 0 is never locked.</summary>
    public static int CodigoEquipo(int tipo, int tier) => PrimerEquipo + 10 * Array.IndexOf(EquipoEnInvestigacion, tipo) + tier - 1;

    public static readonly FilaPuerta[] Filas = Construir();

    static readonly Dictionary<int, FilaPuerta> porCodigo = Filas.ToDictionary(f => f.Codigo);

    static FilaPuerta[] Construir()
    {
        var l = new List<FilaPuerta>();
        // the operations' covers write their code in three digits (HackeoDes010)
        void F<T>(ModoPuerta modo, float periodo, int codigo, string prefijo, string control, FormaMotivo forma, int bandera = 0, float valor = 0f, Elegido elegido = Elegido.Ninguno) =>
            l.Add(new(codigo, prefijo + (prefijo == "HackeoDes" ? Fmt.Plain(codigo).PadLeft(3, '0') : Fmt.Plain(codigo)), typeof(T), modo, periodo, control,
                bandera == 0 ? codigo : bandera, valor, forma) { Elegido = elegido });
        const ModoPuerta O = ModoPuerta.Oculta, M = ModoPuerta.Muestra;
        const float P = PeriodoFunciones;

        F<BotonesDes>(O, P, 200, "BotonesDes", "ControladorTiendaGeneral.AbrirTienda", FormaMotivo.Investiga);
        F<BotonesDes>(O, P, 201, "BotonesDes", "ControladorMenuContrato.Activar2", FormaMotivo.Investiga);
        F<BotonesDes>(O, P, 202, "BotonesDes", "AntivirusControlador.Abrir", FormaMotivo.Investiga);
        F<BotonesDes>(O, P, 203, "BotonesDes", "ControladorMenuEmpleados.Activar5", FormaMotivo.Investiga);

        F<EmpleadosDes>(O, P, 450, "BotonesDes", "ControladorContratarCalidad.Calidad2", FormaMotivo.Investiga);
        F<EmpleadosDes>(O, P, 451, "BotonesDes", "ControladorContratarCalidad.Calidad3", FormaMotivo.Investiga);

        F<TiendaHabDecDes>(O, P, 150, "TiendaDecDes", "ControladorTiendaGeneral.ActivarDec", FormaMotivo.Investiga);
        F<TiendaHabDecDes>(O, P, 151, "TiendaDecDes", "ControladorTiendaDec.ActivarPl", FormaMotivo.Investiga);
        F<TiendaHabDecDes>(O, P, 160, "TiendaDecDes", "ControladorTiendaGeneral.ActivarHab", FormaMotivo.Investiga);
        F<TiendaHabDecDes>(O, P, 161, "TiendaDecDes", "ControladorTiendaHab.ActivarAlfombra", FormaMotivo.Investiga);

        foreach (int tipo in EquipoEnInvestigacion)
            for (int tier = 1; tier <= 7; tier++)
                F<TiendaTecDes>(O, P, CodigoEquipo(tipo, tier), "TiendaTecDes", "ComprarObjeto." + OpsEquipo[tipo] + Fmt.Plain(tier), FormaMotivo.Investiga);

        // the two moves, then each area: its levels, their purchase marks; an area's tab goes with its first level
        F<TiendaMeODes>(O, P, 500, "TiendaTecDes", "ComprarMeO.Mejora1", FormaMotivo.Investiga);
        F<TiendaMeODes>(O, P, 501, "TiendaTecDes", "ComprarMeO.Mejora2", FormaMotivo.Investiga);
        F<TiendaMeODes>(M, P, 561, "TiendaTecDes", "ComprarMeO.Mejora1", FormaMotivo.Propio);
        F<TiendaMeODes>(M, P, 562, "TiendaTecDes", "ComprarMeO.Mejora2", FormaMotivo.Propio);
        string[] pestanas = ["ID", "Des", "Bib", "Ser"];
        for (int area = 1; area <= 4; area++)
        {
            int primero = 500 + 10 * area;
            F<TiendaMeODes>(O, P, primero, "TiendaTecDes", "ComprarMeO.Mejora" + Fmt.Plain(10 * area), FormaMotivo.Investiga);
            F<TiendaMeODes>(O, P, 549 + area, "TiendaTecDes", "ControladorTiendaMeO." + pestanas[area - 1], FormaMotivo.Propio, bandera: primero);
            for (int nivel = 2; nivel <= 3; nivel++)
                F<TiendaMeODes>(O, P, primero + nivel - 1, "TiendaTecDes", "ComprarMeO.Mejora" + Fmt.Plain(10 * area + nivel - 1), FormaMotivo.Investiga);
            for (int nivel = 1; nivel <= 3; nivel++)
                F<TiendaMeODes>(M, P, 563 + 3 * (area - 1) + nivel - 1, "TiendaTecDes", "ComprarMeO.Mejora" + Fmt.Plain(10 * area + nivel - 1), FormaMotivo.Propio);
        }

        // levels 2 and 3 of the four areas, then the marks of those bought
        for (int area = 1; area <= 4; area++)
            for (int nivel = 2; nivel <= 3; nivel++)
                F<TiendaViPDes>(O, PeriodoVidaPersonal, 600 + 10 * area + nivel - 2, "TiendaTecDes", "ComprarViP.Mejora" + Fmt.Plain(10 * area + nivel - 1), FormaMotivo.Investiga);
        for (int area = 1; area <= 4; area++)
            for (int nivel = 2; nivel <= 3; nivel++)
                F<TiendaViPDes>(M, PeriodoVidaPersonal, 600 + 10 * area + nivel + 1, "TiendaTecDes", "ComprarViP.Mejora" + Fmt.Plain(10 * area + nivel - 1), FormaMotivo.Propio);

        F<ContratoDes>(ModoPuerta.Oficina, P, 300, "BotonesDes", "ControladorCalidadContrato.Calidad2", FormaMotivo.Propio, valor: OficinaMedia);
        F<ContratoDes>(ModoPuerta.Oficina, P, 301, "BotonesDes", "ControladorCalidadContrato.Calidad3", FormaMotivo.Propio, valor: OficinaGrande);

        // virus kinds 1 to 8 while chosen; sizes; great-hack targets while chosen (won: 29), branches, and
        // the great hack each target waits for
        const float Op = PeriodoOperaciones;
        for (int tipo = 1; tipo <= 8; tipo++)
            F<HackeosDes>(ModoPuerta.Eleccion, Op, 9 + tipo, "HackeoDes", "ControladorVirus.EmpezarVirus", FormaMotivo.Investiga, valor: tipo, elegido: Elegido.TipoVirus);
        F<HackeosDes>(O, Op, 20, "HackeoDes", "ControladorBotones.MagHackeo1", FormaMotivo.Investiga);
        F<HackeosDes>(O, Op, 21, "HackeoDes", "ControladorBotones.MagHackeo2", FormaMotivo.Investiga);
        F<HackeosDes>(ModoPuerta.Ganado, CadaFrame, 29, "HackeoDes", "ControladorGranHackeo.EmpezarGranHackeo", FormaMotivo.Propio, elegido: Elegido.GranHackeo);
        for (int k = 1; k <= 8; k++)
            F<HackeosDes>(ModoPuerta.Eleccion, CadaFrame, 29 + k, "HackeoDes", "ControladorGranHackeo.EmpezarGranHackeo", FormaMotivo.Investiga, valor: k, elegido: Elegido.GranHackeo);
        F<HackeosDes>(O, Op, 40, "HackeoDes", "ControladorMenuHackeo.Activar12", FormaMotivo.Investiga);
        F<HackeosDes>(O, Op, 41, "HackeoDes", "ControladorMenuHackeo.Activar13", FormaMotivo.Investiga);
        for (int k = 1; k <= 8; k++)
            F<HackeosDes>(ModoPuerta.Eleccion, Op, 49 + k, "HackeoDes", "ControladorGranHackeo.EmpezarGranHackeo", FormaMotivo.Propio, valor: k, elegido: Elegido.GranHackeo);

        return [.. l];
    }

    /// <summary>The row of a code; a code no gate follows is a wiring fault.</summary>
    public static FilaPuerta Fila(int codigo) =>
        porCodigo.TryGetValue(codigo, out var f) ? f : throw new SceneWiringException($"no gate follows unlock code {Fmt.Plain(codigo)}");

    public static bool Sigue(int codigo) => porCodigo.ContainsKey(codigo);

    /// <summary>The rows of one gate, in the order it moves them.</summary>
    public static FilaPuerta[] De(Type puerta) => [.. Filas.Where(f => f.Puerta == puerta)];

    /// <summary>Why a control that a research opens is locked, from the option that sets the code.</summary>
    public static Texto Motivo(int codigo, FormaMotivo forma)
    {
        if (forma == FormaMotivo.Propio || OpcionesInvestigacion.PorCodigo(codigo) is not { } o)
            throw new InvalidOperationException($"no research sets unlock code {Fmt.Plain(codigo)}: its cover says its own reason");
        return TextosInvestigacion.Abre(new(SinDosPuntos(o.Texto.Es), SinDosPuntos(o.Texto.En)));
    }

    // The option's own colon would read as a second reason after the prefix's. A kind the name already
    // says ("Hackeo: Hackeo Pequeño", "Hack: Small Hacking") is left out rather than said twice.
    static string SinDosPuntos(string s)
    {
        int dp = s.IndexOf(": ", StringComparison.Ordinal);
        if (dp < 0) return s.ToUpperInvariant();
        string clase = s[..dp], nombre = s[(dp + 2)..];
        if (nombre.Contains(clase, StringComparison.OrdinalIgnoreCase)) return nombre.ToUpperInvariant();
        return (clase + " " + nombre).ToUpperInvariant();
    }


    /// <summary>Lays the cover of a code over its control, named and reasoned by the table, hidden until the
    /// gates show it. A cover no research lifts brings its own reason.</summary>
    public static GameObject Cubrir(Scene s, GameObject control, int codigo, Texto? motivo = null, Texto? pista = null)
    {
        var f = Fila(codigo);
        if ((f.Forma == FormaMotivo.Propio) != motivo.HasValue)
            throw new SceneWiringException($"the cover {f.Nombre} " + (motivo.HasValue ? "takes its reason from its research" : "needs a reason of its own"));
        var c = Ui.Cover(s, control, f.Nombre, motivo ?? Motivo(codigo, f.Forma), pista);
        c.SetActive(false);
        return c;
    }
}
