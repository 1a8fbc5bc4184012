using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;
using ZozaOffice.Scenario;
using ZozaOffice.Tests.Runner;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

/// <summary>One language on screen: in English no Spanish word is drawn, in Spanish no word lacks its
/// accent. Checked on every text table, and on what a player sees while pressing through every panel.</summary>
[ParallelCases]
public partial class IdiomaPantallaTests
{
    // words only Spanish uses, as the game's texts use them (names of people and brands excepted)
    [GeneratedRegex(@"(?<![\p{L}\d])(de|del|el|los|las|con|por|para|una|que|está|más|semanas?|mes|meses|años?|salir|tienda|objeto|funci[oó]n|" +
        @"teclado|rat[oó]n|veh[ií]culo|casa|silla|mesa|investiga|investigar|investigaci[oó]n|hackeo|hackear|empleados?|sueldos?|dinero|puntos|" +
        @"oficina|contratos?|gran|mejorar|mejoras?|zona|descanso|biblioteca|servidores|lujo|tecnolog[ií]a|nivel|sitio|libre|peque[ñn]o|mediano|grande|" +
        @"b[aá]sico|habitaci[oó]n|decoraci[oó]n|plantas|cuadros?|vida|calidad|alta|baja|empresa|tarea|[eé]xito|coste|duraci[oó]n|habilidad|habilidades|" +
        @"elige|paga|pulsa|aún|ningún|hueco|sin|cerrar|comprar|volver|atr[aá]s|siguiente|anterior|ajustes|m[uú]sica|sonido|partida|guardar|nombre|jefe|" +
        @"ahora|gratis|vac[ií]o|quitar|cuenta|contraseñas|redes|objetivo|ingresos|alquiler|n[oó]mina|saldo|opci[oó]n|precio|ayuda|menú|juego|" +
        @"t[ií]tulo|cancelar|aceptar|pausa|velocidad|oferta|cliente|pago|troyano|hackeado|tridimensional|" +
        // English misspelt the Spanish way
        @"troyan)(?![\p{L}\d])|[áéíóúñÁÉÍÓÚÑ¿¡]", RegexOptions.IgnoreCase)]
    private static partial Regex Castellano();

    // a language's own name, and people's names, keep their letters in any language
    static readonly string[] Propios =
    [
        "ESPAÑOL", "Muñoz", "Belén", "César", "José", "Rubén", "Rubí", "García", "González", "Rodríguez", "Fernández", "López",
        "Martínez", "Sánchez", "Pérez", "Gómez", "Román",
    ];

    // Spanish words as the rules misspell them
    [GeneratedRegex(@"(?<![\p{L}\d])(acusticos|aplicacion|basic[oa]|charcuteria|codigo|decoracion|estaticos|formacion|funcion|geometrica|guia|grafico|" +
        @"habitacion|hormigon|infeccion|informatica|limite|libreria|marmol|molon|montanas|moviles|musica|ningun|opcion|orquidea|pagina|panaderia|" +
        @"pescaderia|publico|raton|reparacion|tecnologia|telecomunicacion|telefonia|telefonica|ultim[oa]|vehiculo|articulo|atras|estan|investigacion|" +
        @"segun|vacio|videos?|mas|tamano|pequeno|contrasenas|espanol|menu|titulo|duracion|exito|creacion|operacion|numero|nomina|rapido|tambien|despues|" +
        @"aqui|alli|maximo|minimo|politico|boton|podras|perderas|volveras|recibiras|veras|sera)(?![\p{L}\d])", RegexOptions.IgnoreCase)]
    private static partial Regex SinTilde();

    // one week is not "1 weeks"
    [GeneratedRegex(@"(?<![\d.,])1 (semanas|weeks|meses|months|años|years)(?![\p{L}])")]
    private static partial Regex Plural();

    // one form of the money after a figure, "ZD", and one spelling of a virus kind, in both languages
    [GeneratedRegex(@"[\d}] ?(ZozaDevev|ZOZADEVEV|Z)(?![\p{L}\d])(?!$)|KeyLogger|KEY LOGGER")]
    private static partial Regex FormaDistinta();

    static string? FaltaIngles(string en)
    {
        if (FormaDistinta().Match(en) is { Success: true } f1) return f1.Value;
        if (Plural().Match(en) is { Success: true } p1) return p1.Value;
        foreach (var p in Propios) en = en.Replace(p, "", StringComparison.Ordinal);
        var m = Castellano().Match(en);
        return m.Success ? m.Value : null;
    }

    static string? FaltaTilde(string es)
    {
        if (FormaDistinta().Match(es) is { Success: true } f1) return f1.Value;
        if (Plural().Match(es) is { Success: true } p1) return p1.Value;
        var m = SinTilde().Match(es);
        return m.Success ? m.Value : null;
    }

    /// <summary>Every text the game's tables hold: static fields of texts, arrays of them, and tuples carrying them.</summary>
    static IEnumerable<(string donde, Texto texto)> Tablas()
    {
        foreach (var tipo in typeof(SceneNames).Assembly.GetTypes().Concat(typeof(HeadlessHost).Assembly.GetTypes()))
        {
            if (tipo.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            foreach (var f in tipo.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (f.FieldType.ContainsGenericParameters) continue;
                foreach (var t in Textos(f.GetValue(null)))
                    yield return ($"{tipo.Name}.{f.Name}", t);
            }
        }
        foreach (var o in OpcionesInvestigacion.Todas()) yield return ($"research option {o.Numero}", o.Texto);
    }

    static IEnumerable<Texto> Textos(object? v, int hondo = 0)
    {
        if (hondo > 4) yield break;
        switch (v)
        {
            case null: break;
            case Texto t: yield return t; break;
            case string: break;
            case ITuple tupla:
                for (int i = 0; i < tupla.Length; i++)
                    foreach (var t2 in Textos(tupla[i], hondo + 1)) yield return t2;
                break;
            case IEnumerable lista:
                foreach (var e in lista)
                    foreach (var t3 in Textos(e, hondo + 1)) yield return t3;
                break;
            // the game's own records (a tutorial page, an option) carry their texts inside
            default:
                var tipo = v.GetType();
                if (tipo.Assembly != typeof(SceneNames).Assembly || tipo.IsEnum || tipo.IsPrimitive) break;
                foreach (var pr in tipo.GetProperties(BindingFlags.Instance | BindingFlags.Public))
                    if (pr.GetIndexParameters().Length == 0 && (pr.PropertyType == typeof(Texto) || typeof(IEnumerable).IsAssignableFrom(pr.PropertyType) || pr.PropertyType.Assembly == tipo.Assembly))
                        foreach (var t4 in Textos(pr.GetValue(v), hondo + 1)) yield return t4;
                break;
        }
    }

    [Fact]
    public void Every_text_table_reads_in_English_without_Spanish_and_in_Spanish_with_its_accents()
    {
        var faltas = new List<string>();
        foreach (var (donde, t) in Tablas())
        {
            if (t.En != null && FaltaIngles(t.En) is { } w) faltas.Add($"{donde}: English \"{t.En}\" has \"{w}\"");
            if (t.Es != null && FaltaTilde(t.Es) is { } s) faltas.Add($"{donde}: Spanish \"{t.Es}\" has \"{s}\"");
        }
        Assert.True(faltas.Count == 0, string.Join("\n", faltas.Distinct()));
    }

    // tooltips made from figures are built with the scene, not kept in a table: every one the scene holds,
    // shown or not, in both languages
    [Theory]
    [InlineData(SceneNames.Inicio)]
    [InlineData(SceneNames.Oficina)]
    [InlineData(SceneNames.Final)]
    public void Every_tooltip_of_a_scene_reads_in_English_without_Spanish_and_in_Spanish_with_its_accents(string escena)
    {
        var p = escena == SceneNames.Oficina ? Partida.EnOficina(dev: true) : new Partida(escena);
        p.Frames(2);
        var faltas = new List<string>();
        foreach (var o in p.Scene.Objects)
        {
            if (!Pistas.De(o, out var t)) continue;
            if (t.En != null && FaltaIngles(t.En) is { } w) faltas.Add($"{o.Name}: English \"{t.En}\" has \"{w}\"");
            if (t.Es != null && FaltaTilde(t.Es) is { } e) faltas.Add($"{o.Name}: Spanish \"{t.Es}\" has \"{e}\"");
        }
        Assert.True(faltas.Count == 0, string.Join("\n", faltas.Distinct()));
    }

    static readonly string[] NoPulsar = ["SalirJuego", "SalirOficina", "ReseteoUniversal", "JuegoEspañol", "JuegoIngles", "Reiniciar"];

    public static TheoryData<int, int> Partidas() => new() { { 0, 1 }, { 1, 1 }, { 2, 1 }, { 3, 1 }, { 0, 0 }, { 1, 0 }, { 2, 0 }, { 3, 0 } };

    /// <summary>A company in an office (0: a new game from the title), pressed through at random one control at
    /// a time, each screen read the frame a press opens it and again once it has settled.</summary>
    [Slow]
    [Theory]
    [MemberData(nameof(Partidas))]
    public void What_a_player_sees_in_each_office_is_in_one_language_and_spelt(int oficina, int idioma)
    {
        using var tmp = new TempFolder();
        var store = oficina == 0 ? new SaveStore() : Empresas.AntesDelFinal();
        if (oficina > 0) store.SetInt(Claves.Oficina, oficina);
        store.SetInt(Claves.IdiomaNum, idioma);
        Empresas.Escribir(store, tmp.SavePath);
        // a new player also picks the language in the settings file the title reads
        using var host = new HeadlessHost(tmp.SavePath, seed: oficina + 10 * idioma, configure: d => d.Settings.Language = idioma,
            firstScene: oficina == 0 ? SceneNames.Inicio : SceneNames.Oficina);

        var vistos = new Dictionary<string, string>();
        void Leer()
        {
            var s = host.Director.Current!;
            foreach (var b in s.AllBehaviours)
                if (b is Label l && l.GameObject.ActiveInHierarchy && l.Shown.Length > 0)
                    vistos.TryAdd(l.Shown.ToString(), l.GameObject.Name);
            foreach (var o in s.Objects)
                if (o.ActiveInHierarchy && Pistas.De(o, out var t) && t.Para(idioma) is { } p)
                    vistos.TryAdd(p, o.Name + " (tooltip)");
        }

        var rnd = new Random(oficina * 7 + idioma);
        var botones = new List<Button>();
        for (int pulsacion = 0; pulsacion < 500; pulsacion++)
        {
            var s = host.Director.Current!;
            botones.Clear();
            foreach (var b in s.AllBehaviours)
                if (b is Button bb && bb.Interactable && bb.IsActive && Array.IndexOf(NoPulsar, bb.Operation) < 0) botones.Add(bb);
            if (rnd.Next(25) == 0) s.PressKey(GameKey.Escape);
            else if (botones.Count > 0)
            {
                var b = botones[rnd.Next(botones.Count)];
                var c = b.GameObject.ScreenRect.Center;
                if (s.Receiver(c) == b) s.Click(c);
            }
            host.Advance();
            Leer();
            for (int f = 0; f < 20; f++) host.Advance();
            Leer();
        }

        Assert.Empty(host.Errors);
        var faltas = new List<string>();
        foreach (var (texto, donde) in vistos)
            if ((idioma == 1 ? FaltaIngles(texto) : FaltaTilde(texto)) is { } w) faltas.Add($"{donde}: \"{texto}\" has \"{w}\"");
        faltas.Sort(StringComparer.Ordinal);
        Assert.True(faltas.Count == 0, string.Join("\n", faltas));
    }
}
