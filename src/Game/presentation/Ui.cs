using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>A button and its caption.</summary>
public sealed record Boton(Button Button, Label Texto)
{
    public GameObject GameObject => Button.GameObject;
}

/// <summary>A titled menu panel and the part of it below the title strip (local to the panel).</summary>
public sealed record PanelMenu(GameObject Panel, Rect Cuerpo);

/// <summary>Builds the standard controls in the house style. Scenes use these, behaviours never do.</summary>
public static class Ui
{
    public static GameObject Empty(Scene s, GameObject? parent, string name, float x = 0, float y = 0, float w = 0, float h = 0)
    {
        var o = s.Create(name, parent, Space.Screen);
        o.Position = new Vector2(x, y);
        o.Size = new Vector2(w, h);
        return o;
    }

    public static GameObject Empty(Scene s, GameObject? parent, string name, Rect r) => Empty(s, parent, name, r.X, r.Y, r.W, r.H);

    /// <summary>A rounded panel that covers what lies under it.</summary>
    public static GameObject Panel(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Color? color = null, bool outline = true)
    {
        var o = Empty(s, parent, name, x, y, w, h);
        o.Add(new Image { Color = color ?? Theme.Panel, Shape = Shape.Rounded, Corner = Theme.Corner, Outline = outline ? Theme.PanelEdge : Color.Clear });
        return o;
    }

    public static GameObject Panel(Scene s, GameObject? parent, string name, Rect r, Color? color = null, bool outline = true) =>
        Panel(s, parent, name, r.X, r.Y, r.W, r.H, color, outline);

    /// <summary>A full-canvas dimmer that blocks every press under it.</summary>
    public static GameObject Shade(Scene s, GameObject? parent, string name, Color? color = null)
    {
        var o = Empty(s, parent, name, 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        o.Add(new Image { Color = color ?? Theme.Cover });
        return o;
    }

    public static Label Label(Scene s, GameObject? parent, string name, float x, float y, float w, float h, string text,
        float size = Theme.FontBody, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var o = Empty(s, parent, name, x, y, w, h);
        return o.Add(new Label { Text = text, FontSize = size, Align = align, Color = color ?? Theme.Text });
    }

    public static Label Label(Scene s, GameObject? parent, string name, Rect r, string text,
        float size = Theme.FontBody, TextAlign align = TextAlign.Center, Color? color = null) =>
        Label(s, parent, name, r.X, r.Y, r.W, r.H, text, size, align, color);

    /// <summary>A label that follows the language setting.</summary>
    public static Label Bilingual(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Texto texto,
        float size = Theme.FontBody, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var l = Label(s, parent, name, x, y, w, h, texto.Es, size, align, color);
        l.GameObject.Add(new IdiomaTextoControlador { EspañolText = texto.Es, EnglishText = texto.En });
        return l;
    }

    public static Label Bilingual(Scene s, GameObject? parent, string name, Rect r, Texto texto,
        float size = Theme.FontBody, TextAlign align = TextAlign.Center, Color? color = null) =>
        Bilingual(s, parent, name, r.X, r.Y, r.W, r.H, texto, size, align, color);

    /// <summary>A button with a fixed caption (a number, a sign, a name).</summary>
    public static Boton Button(Scene s, GameObject? parent, string name, float x, float y, float w, float h, string text,
        Behaviour target, string operation, Color? color = null, float size = Theme.FontBody)
    {
        var b = Face(s, parent, name, x, y, w, h, target, operation, color);
        return new Boton(b, Label(s, b.GameObject, name + "Texto", 0, 0, w, h, text, size));
    }

    public static Boton Button(Scene s, GameObject? parent, string name, Rect r, string text,
        Behaviour target, string operation, Color? color = null, float size = Theme.FontBody) =>
        Button(s, parent, name, r.X, r.Y, r.W, r.H, text, target, operation, color, size);

    /// <summary>A button whose caption follows the language setting.</summary>
    public static Boton Button(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Texto texto,
        Behaviour target, string operation, Color? color = null, float size = Theme.FontBody)
    {
        var b = Face(s, parent, name, x, y, w, h, target, operation, color);
        return new Boton(b, Bilingual(s, b.GameObject, name + "Texto", 0, 0, w, h, texto, size));
    }

    public static Boton Button(Scene s, GameObject? parent, string name, Rect r, Texto texto,
        Behaviour target, string operation, Color? color = null, float size = Theme.FontBody) =>
        Button(s, parent, name, r.X, r.Y, r.W, r.H, texto, target, operation, color, size);

    static Button Face(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Behaviour target, string operation, Color? color) =>
        Empty(s, parent, name, x, y, w, h).Add(new Button { Color = color ?? Theme.ButtonFace }).Bind(target, operation);

    public static Slider Bar(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Color? fill = null)
    {
        var o = Empty(s, parent, name, x, y, w, h);
        return o.Add(new Slider { Fill = fill ?? Theme.Accent, Back = Theme.BarBack });
    }

    public static Slider Bar(Scene s, GameObject? parent, string name, Rect r, Color? fill = null) => Bar(s, parent, name, r.X, r.Y, r.W, r.H, fill);

    public static Image Fill(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Color color, Shape shape = Shape.Rect)
    {
        var o = Empty(s, parent, name, x, y, w, h);
        return o.Add(new Image { Color = color, Shape = shape, RaycastTarget = false });
    }

    public static Image Fill(Scene s, GameObject? parent, string name, Rect r, Color color, Shape shape = Shape.Rect) =>
        Fill(s, parent, name, r.X, r.Y, r.W, r.H, color, shape);

    /// <summary>A cover laid exactly over a control: it takes the presses meant for what it covers, and
    /// says why the control is locked, on it and when pressed. The gates give it the code that lifts it.</summary>
    public static GameObject Cover(Scene s, GameObject over, string name, Texto motivo, Texto? explicacion = null)
    {
        var r = over.ScreenRect;
        var parent = over.Parent;
        var pr = parent?.ScreenRect ?? default;
        var o = Empty(s, parent, name, r.X - pr.X, r.Y - pr.Y, r.W, r.H);
        // opaque: a caption showing through would fight the reason
        o.Add(new Image { Color = Theme.Locked, Shape = Shape.Rounded, Corner = 8f, Outline = Theme.PanelDeep });
        // a research lock's tooltip is written by its cover, with the research's distance; until then,
        // or when no research lifts it, it says it is locked and why
        var pista = o.Add(new Pista { Texto = explicacion ?? Cubierta.Bloqueado(motivo, null) });
        // a press on it is refused with the reason, not swallowed
        var cubierta = o.Add(new Cubierta { Motivo = motivo, Pista = pista });
        o.Add(new Button { Color = Theme.Cover }).Bind(cubierta, nameof(Cubierta.Decir));
        // a padlock beside the reason, or above it on a tall narrow control
        float p = MathF.Min(28f, MathF.Min(r.W, r.H) * 0.6f);
        var local = new Rect(0f, 0f, r.W, r.H);
        bool encima = r.W < 3f * p && r.H >= 2.5f * p;
        var candado = encima ? local.Top(p + 8f).Centered(p, p) : local.Left(p + 10f).Centered(p, p).Offset(2f, 0f);
        var texto = encima ? local.Below(p + 8f).Inset(4f, 0f) : local.Below(0f).Inset(p + 12f, 0f) with { W = r.W - p - 16f };
        Padlock(s, o, name + "Candado", candado);
        // every cover reads in capitals, whether its reason is a research name or a sentence
        var rotulo = new Texto(motivo.Es.ToUpperInvariant(), motivo.En.ToUpperInvariant());
        Bilingual(s, o, name + "Motivo", texto, rotulo, r.H < 40 ? 12f : Theme.FontSmall, color: Theme.Gold);
        return o;
    }

    /// <summary>A padlock drawn in the rectangle: shackle, body and keyhole.</summary>
    static void Padlock(Scene s, GameObject parent, string name, Rect r)
    {
        var arco = r.Top(r.H * 0.62f).Centered(r.W * 0.64f, r.H * 0.62f);
        var arcoImg = Fill(s, parent, name + "Arco", arco, Theme.Gold, Shape.Frame);
        arcoImg.Corner = arco.W / 2f;
        var cuerpo = r.Bottom(r.H * 0.6f);
        Fill(s, parent, name + "Cuerpo", cuerpo, Theme.Gold, Shape.Rounded).Corner = 3f;
        Fill(s, parent, name + "Ojo", cuerpo.Centered(r.W * 0.2f, r.W * 0.2f), Theme.PanelDeep, Shape.Circle);
    }

    public static TextInput Input(Scene s, GameObject? parent, string name, float x, float y, float w, float h, int maxLength, string placeholder = "")
    {
        var o = Empty(s, parent, name, x, y, w, h);
        o.Add(new Image { Color = Theme.PanelDeep, Shape = Shape.Rounded, Corner = 8f, Outline = Theme.Accent });
        var label = Label(s, o, name + "Texto", 10, 0, w - 20, h, "", Theme.FontLarge, TextAlign.Left);
        return o.Add(new TextInput { TextLabel = label, MaxLength = maxLength, Placeholder = placeholder });
    }

    /// <summary>A world-space object carrying program-drawn art.</summary>
    public static Sprite Art(Scene s, GameObject? parent, string name, float x, float y, float w = 1, float h = 1, string layer = "Default", int order = 0)
    {
        var o = s.Create(name, parent, Space.World);
        o.Position = new Vector2(x, y);
        o.Size = new Vector2(w, h);
        return o.Add(new Sprite { SortingLayer = layer, SortingOrder = order });
    }

    /// <summary>Gives a control, a figure or a cover the tooltip the window shows when the pointer rests on it.</summary>
    public static T ConPista<T>(this T control, Texto texto) where T : class
    {
        var o = control switch
        {
            GameObject g => g,
            Boton b => b.GameObject,
            Behaviour b => b.GameObject,
            _ => throw new ArgumentException($"{typeof(T).Name} carries no object", nameof(control)),
        };
        if (o.Get<Pista>() is { } p) p.Texto = texto;
        else o.Add(new Pista { Texto = texto });
        return control;
    }

    // ---- composites ----------------------------------------------------------------------------

    /// <summary>Height of a menu panel's title strip.</summary>
    public const float TituloMenu = 64f;

    /// <summary>A menu panel with its title, a close button (×) and, when given, a back button (&lt;).</summary>
    public static PanelMenu MenuPanel(Scene s, GameObject parent, string name, Rect r, Texto titulo,
        Behaviour menu, string cerrar, string? atras = null)
    {
        var p = Panel(s, parent, name, r);
        Fill(s, p, name + "Cabecera", 0, TituloMenu - 2, r.W, 2, Theme.PanelEdge);
        Bilingual(s, p, name + "Titulo", 70, 8, r.W - 140, 48, titulo, Theme.FontTitle);
        if (atras != null) Button(s, p, name + "Atras", 12, 8, 48, 48, "<", menu, atras, Theme.ButtonQuiet, Theme.FontTitle);
        Button(s, p, name + "Cerrar", r.W - 60, 8, 48, 48, "X", menu, cerrar, Theme.ButtonStop, Theme.FontLarge).GameObject.Add(new Cierre());
        return new PanelMenu(p, new Rect(0f, TituloMenu, r.W, r.H - TituloMenu));
    }

    /// <summary>The music switch: the player object with its audio source, and the switch button.</summary>
    public static MusicaControlador MusicSwitch(Scene s, GameObject? playerParent, GameObject buttonParent, string name, Rect r, float size)
    {
        var musicPlayer = s.Create("musicPlayer", playerParent, Space.Screen);
        musicPlayer.Add(new AudioSource());
        var musica = musicPlayer.Add(new MusicaControlador { musicPlayer = musicPlayer });
        musica.MusicaEstado = Button(s, buttonParent, name, r, TextosAjustes.MusicaOn.Es, musica, "Cambiar", Theme.ButtonQuiet, size)
            .ConPista(PistasCore.Musica).Texto;
        return musica;
    }

    /// <summary>The device clock: time above, date below, right-aligned.</summary>
    public static ControladorHoraReal Clock(Scene s, GameObject parent, Rect r, float timeSize = Theme.FontLarge)
    {
        var reloj = Empty(s, parent, "Reloj", r);
        var (arriba, abajo) = (r.Local().Top(r.H * 0.55f), r.Local().Below(r.H * 0.57f));
        var hora = Label(s, reloj, "currentTime", arriba, "00:00:00", timeSize, TextAlign.Right);
        var dia = Label(s, reloj, "currentDay", abajo, "0000/00/00", Theme.FontSmall, TextAlign.Right, Theme.TextDim);
        return reloj.Add(new ControladorHoraReal { currentTime = hora, currentDay = dia });
    }
}
