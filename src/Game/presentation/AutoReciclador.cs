using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Takes its copy away after a few seconds, as <see cref="AutoDestructor"/> does, but puts it back
/// on its template's shelf: a symbol shown every few seconds is made once and shown again.</summary>
public sealed class AutoReciclador : Behaviour
{
    public int TiempoEsp = 4;

    int vida;
    bool vivido;
    readonly Action contar;

    public AutoReciclador() => contar = () => TiempoEsp--;

    public override void Start()
    {
        // every life counts down from the seconds the template gave
        if (vivido) TiempoEsp = vida;
        else { vida = TiempoEsp; vivido = true; }
        Repetir("Cuenta", 1f, contar);
    }

    public override void Update()
    {
        if (TiempoEsp <= 0) CurrentScene.Recycle(GameObject);
    }
}
