using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>One research option: its place in the list, the lowest office that offers it, its text, its
/// price in research points and the unlock code it sets.</summary>
public readonly record struct OpcionInvestigacion(int Numero, int Oficina, Texto Texto, int Precio, int Codigo);

/// <summary>The fixed list of the 88 research options, walked in order three at a time, and the tutorial
/// step each of some of them opens.</summary>
public static class OpcionesInvestigacion
{
    public const int Total = 88;
    public const int PrecioEquipo = 10;

    // number, office, price, code (the texts are in TextosInvestigacion)
    static readonly (int numero, int oficina, int precio, int codigo)[] Funciones =
    [
        (1, 1, 15, 10), (2, 1, 15, 200), (8, 1, 20, 201), (9, 1, 15, 11), (15, 1, 15, 12), (16, 1, 20, 40), (17, 1, 25, 500),
        (23, 2, 15, 13), (24, 2, 20, 20), (25, 2, 20, 150), (31, 2, 20, 203), (32, 2, 15, 14), (33, 2, 20, 151), (39, 2, 15, 15),
        (40, 2, 20, 41), (41, 2, 25, 501),
        (42, 3, 15, 16), (43, 3, 15, 30), (44, 3, 20, 160), (45, 3, 20, 450), (51, 3, 20, 202), (52, 3, 15, 17), (53, 3, 15, 31),
        (54, 3, 20, 161), (55, 3, 20, 21), (56, 3, 15, 510), (57, 3, 15, 520), (58, 3, 15, 530), (59, 3, 15, 540), (60, 3, 15, 32),
        (66, 3, 15, 33), (67, 3, 20, 451), (68, 3, 15, 511), (69, 3, 15, 521), (70, 3, 15, 531), (71, 3, 15, 541), (72, 3, 15, 34),
        (73, 3, 20, 600), (74, 3, 15, 512), (75, 3, 15, 522), (76, 3, 15, 532), (77, 3, 15, 542), (78, 3, 15, 35), (79, 3, 15, 610),
        (80, 3, 15, 620), (81, 3, 15, 630), (82, 3, 15, 640), (83, 3, 15, 36), (84, 3, 15, 611), (85, 3, 15, 621), (86, 3, 15, 631),
        (87, 3, 15, 641), (88, 3, 30, 37),
    ];

    // equipment tiers 1 to 7: tier (its name is the shop's), office, number of the "PC" option (the other four items follow it)
    static readonly (int gama, int oficina, int primero)[] Gamas =
    [
        (1, 1, 3), (2, 1, 10), (3, 2, 18), (4, 2, 26), (5, 2, 34), (6, 3, 46), (7, 3, 61),
    ];

    /// <summary>Option number to the tutorial step its end opens.</summary>
    static readonly (int numero, int paso)[] PasosTutorial =
    [
        (2, 2), (8, 3), (16, 4), (17, 5), (25, 6), (31, 7), (40, 8), (44, 9), (51, 10), (56, 11), (73, 12), (88, 13),
    ];

    static readonly OpcionInvestigacion[] lista = Construir();
    static readonly string?[] mensajes = Mensajes();
    // the option's number by its code, 0 for a code no option sets: covers ask for theirs every frame
    static readonly int[] porCodigo = PorCodigos();

    static int[] PorCodigos()
    {
        int mayor = 0;
        for (int n = 1; n <= Total; n++) mayor = Math.Max(mayor, lista[n].Codigo);
        var m = new int[mayor + 1];
        // the first option of a code wins, as a walk of the list finds it
        for (int n = Total; n >= 1; n--)
            if (lista[n].Codigo > 0) m[lista[n].Codigo] = n;
        return m;
    }

    static OpcionInvestigacion[] Construir()
    {
        var l = new OpcionInvestigacion[Total + 1];
        var textos = new Dictionary<int, Texto>();
        foreach (var (n, t) in TextosInvestigacion.Opciones) textos.Add(n, t);
        foreach (var (n, oficina, precio, codigo) in Funciones) l[n] = new(n, oficina, textos[n], precio, codigo);
        for (int g = 0; g < Gamas.Length; g++)
        {
            var (gama, oficina, primero) = Gamas[g];
            for (int o = 0; o < TextosInvestigacion.Objetos.Length; o++)
            {
                int n = primero + o;
                l[n] = new(n, oficina, TextosInvestigacion.Equipo(TextosInvestigacion.Objetos[o], Shop.TextosTienda.Tiers[gama]), PrecioEquipo,
                    PuertasDesbloqueo.CodigoEquipo(PuertasDesbloqueo.EquipoEnInvestigacion[o], gama));
            }
        }
        for (int n = 1; n <= Total; n++)
            if (l[n].Numero != n) throw new InvalidOperationException($"research option {n} is missing from the list");
        return l;
    }

    static string?[] Mensajes()
    {
        var m = new string?[Total + 1];
        foreach (var (n, paso) in PasosTutorial) m[n] = "Numero" + Engine.Fmt.Plain(paso);
        return m;
    }

    /// <summary>The option of a number 1 to 88.</summary>
    public static OpcionInvestigacion Opcion(int numero) =>
        numero >= 1 && numero <= Total ? lista[numero] : throw new ArgumentOutOfRangeException(nameof(numero));

    /// <summary>Every option, in list order.</summary>
    public static IEnumerable<OpcionInvestigacion> Todas() => lista.Skip(1);

    /// <summary>The option that sets an unlock code, if one does.</summary>
    public static OpcionInvestigacion? PorCodigo(int codigo) =>
        codigo > 0 && codigo < porCodigo.Length && porCodigo[codigo] is > 0 and var n ? lista[n] : null;

    /// <summary>What an option panel offers for a number of 1 or more in an office: the option, or a
    /// placeholder with price 0 and code 0 while the office is too low or past the end of the list.</summary>
    public static (Texto texto, int precio, int codigo) Oferta(int numero, int oficina)
    {
        if (numero >= 1 && numero <= Total && oficina >= lista[numero].Oficina)
        {
            var o = lista[numero];
            return (o.Texto, o.Precio, o.Codigo);
        }
        bool acabada = numero > Total && oficina == 3;
        return (acabada ? TextosInvestigacion.NadaMas : TextosInvestigacion.MejoraOficina, 0, 0);
    }

    /// <summary>The message to the tutorial when the research of this option ends, or null.</summary>
    public static string? MensajeTutorial(int numero) => numero >= 1 && numero <= Total ? mensajes[numero] : null;
}
