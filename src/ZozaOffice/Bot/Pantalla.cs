using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Scenario;

namespace ZozaOffice.Bot;

/// <summary>What the bot sees of the running scene and how it presses: the scenario runner's lookup,
/// asked without ever failing. A name the scene lacks reads as nothing to see and nothing to press.</summary>
public sealed class Pantalla(Director director)
{
    readonly SceneTargets targets = new(() => director.Current);
    readonly Dictionary<string, GameObject?> porNombre = new(StringComparer.Ordinal);
    Scene? escenaNombres;
    long versionNombres = -1;

    public Director Director => director;
    public Scene? Escena => director.Current;
    public string NombreEscena => director.Current?.Name ?? "";
    /// <summary>Presses made since the start, for the summary and the soak.</summary>
    public long Pulsaciones { get; private set; }

    public bool Existe(string behaviour) => director.Current != null && targets.Has(behaviour);

    /// <summary>A control bound to "Behaviour.Operation" that the player could press now.</summary>
    public bool Pulsable(string objetivo) => Vista(objetivo) is { IsPressable: true };

    /// <summary>On screen but under something (a cover, a menu over it).</summary>
    public bool Cubierto(string objetivo) => Vista(objetivo) is { IsCovered: true };

    /// <summary>The name of what lies over a covered control (a cover's name says what it waits for); empty
    /// when the control can be pressed or is not on screen.</summary>
    public string Tapa(string objetivo)
    {
        if (Vista(objetivo) is not { IsCovered: true } v || director.Current is not { } s) return "";
        return s.HitTest(v.Visible[0].GameObject.ScreenRect.Center)?.Name ?? "";
    }

    ControlView? Vista(string objetivo)
    {
        if (director.Current == null || !targets.Has(SceneTargets.Member(objetivo).behaviour)) return null;
        return targets.Controls(objetivo);
    }

    /// <summary>Presses the control if it can be pressed; says whether it did.</summary>
    public bool Pulsar(string objetivo)
    {
        if (director.Current == null || !targets.TryPress(objetivo)) return false;
        Pulsaciones++;
        return true;
    }

    GameObject? Objeto(string objeto)
    {
        if (director.Current == null) return null;
        try { return targets.ObjectOf(objeto); }
        catch (ScriptException) { return null; }
    }

    /// <summary>The object wired to "Behaviour.Field" is active in hierarchy (a player could see it).</summary>
    public bool Visible(string objeto) => Objeto(objeto) is { ActiveInHierarchy: true };

    /// <summary>The text of the label wired to "Behaviour.Field"; empty when there is none.</summary>
    public string Texto(string objeto)
    {
        if (director.Current == null) return "";
        try { return targets.LabelOf(objeto).Text; }
        catch (ScriptException) { return ""; }
    }

    /// <summary>The first number in a label ("80%", "2 semanas", "+90 ZD/sem", "21 257", "1E+07"); null when it shows none.</summary>
    public float? Numero(string objeto) => Leer(Texto(objeto));

    public static float? Leer(string texto)
    {
        int i = 0;
        while (i < texto.Length && !(char.IsAsciiDigit(texto[i]) || (texto[i] == '-' && i + 1 < texto.Length && char.IsAsciiDigit(texto[i + 1])))) i++;
        if (i == texto.Length) return null;
        Span<char> cifra = stackalloc char[64];
        int n = 0;
        cifra[n++] = texto[i];
        for (int j = i + 1; j < texto.Length && n < cifra.Length; j++)
        {
            char c = texto[j];
            if (c == ' ' && Grupo(texto, j + 1)) continue;
            if (!(char.IsAsciiDigit(c) || c == '.' ||
                  ((c == 'E' || c == 'e') && j + 1 < texto.Length && (texto[j + 1] == '+' || texto[j + 1] == '-')) ||
                  ((c == '+' || c == '-') && (texto[j - 1] == 'E' || texto[j - 1] == 'e')))) break;
            cifra[n++] = c;
        }
        return float.TryParse(cifra[..n], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;
    }

    // money groups its digits in threes by a space (21 257): a space followed by exactly three digits
    static bool Grupo(string texto, int at) =>
        at + 3 <= texto.Length && char.IsAsciiDigit(texto[at]) && char.IsAsciiDigit(texto[at + 1]) && char.IsAsciiDigit(texto[at + 2]) &&
        (at + 3 == texto.Length || !char.IsAsciiDigit(texto[at + 3]));

    /// <summary>The colour of the image wired to "Behaviour.Field" (the great hack's light); null when there is none.</summary>
    public Color? ColorDe(string objeto)
    {
        if (director.Current == null) return null;
        try { return targets.FieldValue(objeto) is Image i ? i.Color : null; }
        catch (ScriptException) { return null; }
    }

    /// <summary>An object of the scene by its name, for what no behaviour field names (a badge on a shop card).</summary>
    public GameObject? PorNombre(string nombre)
    {
        var s = director.Current;
        if (s == null) return null;
        var objs = s.Objects;
        if (s != escenaNombres || s.StructureVersion != versionNombres)
        {
            porNombre.Clear();
            escenaNombres = s;
            versionNombres = s.StructureVersion;
        }
        if (porNombre.TryGetValue(nombre, out var o) && o is not { IsDestroyed: true }) return o;
        return porNombre[nombre] = s.Find(nombre);
    }

    public bool VisiblePorNombre(string nombre) => PorNombre(nombre) is { ActiveInHierarchy: true };

    /// <summary>The text of the first label on or under the named object.</summary>
    public string TextoPorNombre(string nombre) => PorNombre(nombre)?.FindInChildren<Label>()?.Text ?? "";

    /// <summary>Clicks an object wired to "Behaviour.Field" (the name entry); false when no press would reach it.</summary>
    public bool Click(string objeto)
    {
        if (director.Current == null) return false;
        try { targets.Click(objeto); Pulsaciones++; return true; }
        catch (ScriptException) { return false; }
    }

    /// <summary>Types into the focused text input; false when none has the focus.</summary>
    public bool Escribir(string texto)
    {
        if (director.Current == null) return false;
        var focused = targets.Focused();
        if (focused == null) return false;
        focused.Type(texto);
        return true;
    }

    public SceneTargets Targets => targets;
}
