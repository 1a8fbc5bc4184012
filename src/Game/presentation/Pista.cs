using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>The tooltip of a control, a figure or a cover: what it does, what it costs, what it raises
/// or what opens it. Data only; the window shows it after the pointer rests on the object.</summary>
public sealed class Pista : Behaviour
{
    public Texto Texto;
}
