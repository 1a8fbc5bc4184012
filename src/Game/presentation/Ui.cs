using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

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

    /// <summary>A rounded panel that covers what lies under it.</summary>
    public static GameObject Panel(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Color? color = null, bool outline = true)
    {
        var o = Empty(s, parent, name, x, y, w, h);
        o.Add(new Image { Color = color ?? Theme.Panel, Shape = Shape.Rounded, Corner = Theme.Corner, Outline = outline ? Theme.PanelEdge : Color.Clear });
        return o;
    }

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

    /// <summary>A label that follows the language setting.</summary>
    public static Label Bilingual(Scene s, GameObject? parent, string name, float x, float y, float w, float h, string es, string en,
        float size = Theme.FontBody, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var l = Label(s, parent, name, x, y, w, h, es, size, align, color);
        l.GameObject.Add(new IdiomaTextoControlador { EspañolText = es, EnglishText = en });
        return l;
    }

    public static Button Button(Scene s, GameObject? parent, string name, float x, float y, float w, float h, string text,
        Behaviour target, string operation, Color? color = null, float size = Theme.FontBody)
    {
        var b = Face(s, parent, name, x, y, w, h, target, operation, color);
        Label(s, b.GameObject, name + "Texto", 0, 0, w, h, text, size);
        return b;
    }

    /// <summary>A button whose caption follows the language setting.</summary>
    public static Button Button(Scene s, GameObject? parent, string name, float x, float y, float w, float h, string es, string en,
        Behaviour target, string operation, Color? color = null, float size = Theme.FontBody)
    {
        var b = Face(s, parent, name, x, y, w, h, target, operation, color);
        Bilingual(s, b.GameObject, name + "Texto", 0, 0, w, h, es, en, size);
        return b;
    }

    static Button Face(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Behaviour target, string operation, Color? color) =>
        Empty(s, parent, name, x, y, w, h).Add(new Button { Color = color ?? Theme.ButtonFace }).Bind(target, operation);

    public static Slider Bar(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Color? fill = null)
    {
        var o = Empty(s, parent, name, x, y, w, h);
        return o.Add(new Slider { Fill = fill ?? Theme.Accent, Back = Theme.BarBack });
    }

    public static Image Fill(Scene s, GameObject? parent, string name, float x, float y, float w, float h, Color color, Shape shape = Shape.Rect)
    {
        var o = Empty(s, parent, name, x, y, w, h);
        return o.Add(new Image { Color = color, Shape = shape, RaycastTarget = false });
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
}
