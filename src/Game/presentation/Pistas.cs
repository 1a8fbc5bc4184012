using System.Numerics;
using System.Text;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>Finds the tooltip under the pointer: the topmost object there that has one of its own or
/// takes presses. A control without one of its own tells what its captions say.</summary>
public static class Pistas
{
    static readonly Texto Cerrar = new("Cerrar (Esc)", "Close (Esc)");
    static readonly Texto Atras = new("Vuelve al panel anterior", "Back to the previous panel");
    static readonly Texto Anterior = new("Anterior", "Previous");
    static readonly Texto Siguiente = new("Siguiente", "Next");
    static readonly Texto Menos = new("Menos", "Less");
    static readonly Texto Mas = new("Más", "More");
    static readonly Texto Ayuda = new("Ayuda", "Help");

    /// <summary>The object whose tooltip lies under the point, or null. Allocates nothing, so a window
    /// can ask every frame and build the text only when the object changes.</summary>
    public static GameObject? Objeto(Scene s, Vector2 punto)
    {
        var objs = s.Objects;
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            // the cheap tests first: asked every frame of the window, over every object
            if (o.Space != Space.Screen || !o.ActiveInHierarchy || !o.ScreenRect.Contains(punto)) continue;
            if (o.Get<Pista>() != null || TomaPulsaciones(o)) return o;
        }
        var mundo = s.HitTest(punto);
        return mundo != null && mundo.Space == Space.World ? mundo : null;
    }

    /// <summary>The tooltip of an object: its own, else the nearest one above it up to its control,
    /// else what the control's captions say. False when there is nothing to tell.</summary>
    public static bool De(GameObject o, out Texto texto)
    {
        for (var a = o; a != null; a = a.Parent)
        {
            if (a.Get<Pista>() is { } p && !string.IsNullOrEmpty(p.Texto.Es)) { texto = p.Texto; return true; }
            if (a.Get<Button>() != null) return Rotulos(a, out texto);
        }
        texto = default;
        return false;
    }

    /// <summary>What a tooltip box must leave in sight: the control it speaks of and, while a minigame shows
    /// and the control lies over it, the whole minigame with its number. <paramref name="minijuegos"/> is the
    /// scene's holder of the minigame panels, found once by the caller; asked every frame, allocates nothing.</summary>
    public static Rect Despejar(GameObject o, GameObject? minijuegos)
    {
        if (o.Space != Space.Screen) return new Rect(0f, 0f, 0f, 0f);
        var r = o.ScreenRect;
        var juego = Partes.Esqueleto.MinigameRect;
        return Cruzan(r, juego) && MinijuegoVisible(minijuegos) ? Union(r, juego) : r;
    }

    /// <summary>The name of a screen's heading that no tooltip may cover (the title's name and subtitle).</summary>
    public const string Cabecera = "Cabecera";

    /// <summary>What every tooltip box of the scene must leave in sight besides its control: the heading,
    /// while it shows; nothing where the scene has none. <paramref name="cabecera"/> is found once by the caller.</summary>
    public static Rect EnVista(GameObject? cabecera) =>
        cabecera != null && cabecera.ActiveInHierarchy ? cabecera.ScreenRect : new Rect(0f, 0f, 0f, 0f);

    static bool MinijuegoVisible(GameObject? raiz)
    {
        if (raiz == null || !raiz.ActiveInHierarchy) return false;
        var hijos = raiz.Children;
        for (int i = 0; i < hijos.Count; i++)
            if (hijos[i].ActiveSelf) return true;
        return false;
    }

    static bool Cruzan(Rect a, Rect b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    static Rect Union(Rect a, Rect b)
    {
        float x = MathF.Min(a.X, b.X), y = MathF.Min(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(a.X + a.W, b.X + b.W) - x, MathF.Max(a.Y + a.H, b.Y + b.H) - y);
    }

    /// <summary>The tooltip at a point, for tests and tools.</summary>
    public static bool En(Scene s, Vector2 punto, out Texto texto)
    {
        texto = default;
        return Objeto(s, punto) is { } o && De(o, out texto);
    }

    /// <summary>Every caption of the control in reading order, joined; a lone sign says what it means.</summary>
    static bool Rotulos(GameObject control, out Texto texto)
    {
        var (es, en) = (new StringBuilder(), new StringBuilder());
        Juntar(control, es, en, raiz: true);
        texto = new Texto(es.ToString(), en.ToString());
        if (control.Get<Cierre>() != null || texto.Es == "X") texto = Cerrar;
        else texto = texto.Es switch
        {
            "<" => control.Name.Contains("Atras", StringComparison.Ordinal) ? Atras : Anterior,
            ">" => Siguiente,
            "-" => Menos,
            "+" => Mas,
            "?" => Ayuda,
            _ => texto,
        };
        return texto.Es.Length > 0;
    }

    // a part switched off inside the control (a mark, a state not shown) says nothing
    static void Juntar(GameObject o, StringBuilder es, StringBuilder en, bool raiz = false)
    {
        if (!raiz && !o.ActiveSelf) return;
        if (o.Get<Label>() is { } l)
        {
            var b = o.Get<IdiomaTextoControlador>();
            Poner(es, b?.EspañolText ?? l.Text);
            Poner(en, b?.EnglishText ?? l.Text);
        }
        foreach (var c in o.Children) Juntar(c, es, en);
    }

    static void Poner(StringBuilder sb, string? t)
    {
        if (string.IsNullOrWhiteSpace(t)) return;
        if (sb.Length > 0) sb.Append(" · ");
        sb.Append(t.Replace('\n', ' ').Trim());
    }

    static bool TomaPulsaciones(GameObject o)
    {
        var bs = o.Behaviours;
        for (int i = 0; i < bs.Count; i++)
            if (bs[i] is IPointerTarget { BlocksPointer: true }) return true;
        return false;
    }
}
