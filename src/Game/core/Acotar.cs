namespace ZozaOffice.Game.Core;

/// <summary>Ranges that a value read from the store is held to. A damaged or edited save can hold any
/// number; read as it is, a huge counter loops for minutes or wraps, and a negative duration slows every
/// frame.</summary>
public static class Acotar
{
    /// <summary>No run, virus or great hack of the game lasts longer.</summary>
    public const float MaxSemanas = 100f;

    /// <summary>More pending virus rewards than could ever pile up in four seconds.</summary>
    public const int MaxPendientes = 100;

    /// <summary>A duration in weeks: 0 to <see cref="MaxSemanas"/>; a NaN is 0.</summary>
    public static float Semanas(float v) => v >= 0f ? MathF.Min(v, MaxSemanas) : 0f;

    public static int Pendientes(int v) => Math.Clamp(v, 0, MaxPendientes);
}
