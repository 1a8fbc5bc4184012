using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>Whether a gated Update also ran the frame before: after a gap, what the last frame would have
/// read has to be read first, so an opened page shows what it would have shown had it run all along.</summary>
public struct Racha
{
    long ultimo;
    bool visto;

    /// <summary>True when the previous frame ran it too; marks this frame as run.</summary>
    public bool Sigue(Scene scene)
    {
        long f = scene.Frame;
        bool sigue = visto && ultimo == f - 1;
        ultimo = f;
        visto = true;
        return sigue;
    }

    /// <summary>Whether it ran this frame or the last, so what it read is what an ungated run would hold.</summary>
    public readonly bool AlDia(Scene scene) => visto && ultimo >= scene.Frame - 1;
}
