using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Marks the control that closes its panel, so Esc can close the topmost open panel the way
/// that control would.</summary>
public sealed class Cierre : Behaviour
{
    /// <summary>The topmost close control a player could press now, or null.</summary>
    public static Engine.UI.Button? Superior(Scene s)
    {
        var objs = s.Objects;
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            if (!o.ActiveInHierarchy || o.Get<Cierre>() == null) continue;
            if (o.Get<Engine.UI.Button>() is { Interactable: true } b) return b;
        }
        return null;
    }
}
