using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>Finds the tooltip under the pointer: the topmost object there that has one of its own or
/// takes presses; a control without one of its own says what its caption says.</summary>
public static class Pistas
{
    /// <summary>The object whose tooltip is under the point (the same object while the pointer rests on
    /// it), and its text; null when there is nothing to tell.</summary>
    public static GameObject? En(Scene s, Vector2 punto, out Texto texto)
    {
        texto = default;
        var objs = s.Objects;
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            if (o.Space != Space.Screen || !o.ScreenRect.Contains(punto) || !o.ActiveInHierarchy) continue;
            bool propia = o.Get<Pista>() != null;
            if (!propia && !TomaPulsaciones(o)) continue;
            return De(o, out texto) ? o : null;
        }
        var mundo = s.HitTest(punto);
        if (mundo != null && mundo.Space == Space.World && De(mundo, out texto)) return mundo;
        return null;
    }

    /// <summary>The tooltip of an object: its own, else its nearest control's or ancestor's, else the
    /// caption of the control it belongs to.</summary>
    public static bool De(GameObject o, out Texto texto)
    {
        for (var a = o; a != null; a = a.Parent)
        {
            if (a.Get<Pista>() is { } p && p.Texto.Es.Length > 0) { texto = p.Texto; return true; }
            if (a.Get<Button>() != null) return Rotulo(a, out texto);
        }
        texto = default;
        return false;
    }

    /// <summary>What a control's caption says, in both languages when it has both.</summary>
    static bool Rotulo(GameObject control, out Texto texto)
    {
        var label = control.FindInChildren<Label>();
        texto = default;
        if (label == null) return false;
        if (label.GameObject.Get<IdiomaTextoControlador>() is { } b) texto = new Texto(b.EspañolText, b.EnglishText);
        else if (label.Text.Length > 0) texto = Texto.Solo(label.Text);
        return texto.Es.Length > 0;
    }

    static bool TomaPulsaciones(GameObject o)
    {
        var bs = o.Behaviours;
        for (int i = 0; i < bs.Count; i++)
            if (bs[i] is IPointerTarget { BlocksPointer: true }) return true;
        return false;
    }
}
