using System.Numerics;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Staff;

/// <summary>The idle animation of a seated body: while its animator plays "Animacion" the person
/// straightens up and looks from side to side, then settles back to work.</summary>
public sealed class MovimientoCuerpo : Behaviour
{
    public const float Duracion = 1.2f;

    public Animator Animador = null!;
    /// <summary>The upper body and the two parts of the head, moved together.</summary>
    public GameObject Torso = null!, Ojos = null!, Pelo = null!;
    /// <summary>Size of one grid cell of the figure, in its own units.</summary>
    public float Celda = 1f;

    Vector2 torso0, ojos0, pelo0;

    public override void Start()
    {
        torso0 = Torso.Position;
        ojos0 = Ojos.Position;
        pelo0 = Pelo.Position;
    }

    public override void Update()
    {
        float t = Animador.State == AnimacionCuerpos.Estado ? Animador.StateTime : Duracion;
        if (t >= Duracion)
        {
            Torso.Position = torso0;
            Ojos.Position = ojos0;
            Pelo.Position = pelo0;
            return;
        }
        float u = t / Duracion;
        // up with the world's y; the head turns twice while the back is straight
        float subida = MathF.Sin(MathF.PI * u) * 0.6f * Celda;
        float giro = MathF.Sin(4f * MathF.PI * u) * MathF.Sin(MathF.PI * u) * 0.5f * Celda;
        Torso.Position = torso0 + new Vector2(0f, subida);
        var cabeza = new Vector2(giro, subida * 1.3f);
        Ojos.Position = ojos0 + cabeza;
        Pelo.Position = pelo0 + cabeza;
    }
}
