/*
 * Lowers TiempoEsp by one each second from Start, and destroys its own object once Update finds it
 * at zero or below.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Removes its object after a few seconds.</summary>
public sealed class AutoDestructor : Behaviour
{
    public int TiempoEsp = 4;

    public override void Start() => Repetir("Cuenta", 1f, () => TiempoEsp--);

    public override void Update()
    {
        if (TiempoEsp <= 0) CurrentScene.Destroy(GameObject);
    }
}
