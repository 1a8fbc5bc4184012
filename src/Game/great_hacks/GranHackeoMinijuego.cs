using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>The great-hack minigame: a light that turns red and green at random moments; pressing it
/// while green helps the run, while red sets it back.</summary>
public sealed class GranHackeoMinijuego : Behaviour
{
    static readonly Color Rojo = new(255, 0, 0), Verde = new(0, 255, 0);

    public GameObject ControladorMinijuego = null!;
    public Image Imagen = null!;
    int numeroAleatorio;
    /// <summary>0 red, 1 green.</summary>
    int numero;

    public override void Start()
    {
        numero = 0;
        Imagen.Color = Rojo;
    }

    // shown again (the minigame panel opens): a fresh delay from now
    public override void OnEnable() => Reiniciar();

    void Reiniciar()
    {
        numeroAleatorio = RandomRange(2, 10);
        // only ever one toggle timer: a new one cancels the pending one
        StopRoutine("Cambiar");
        Despues("Cambiar", numeroAleatorio, cambiar ??= Cambiar);
    }

    Action? cambiar;

    void Cambiar()
    {
        numero = numero == 0 ? 1 : 0;
        Imagen.Color = numero == 1 ? Verde : Rojo;
        Reiniciar();
    }

    public void Comprobar()
    {
        Send(ControladorMinijuego, numero == 1 ? nameof(Core.ControladorMinijuegos.SumarGranHackeoProceso) : nameof(Core.ControladorMinijuegos.RestarGranHackeoProceso));
        Cambiar();
    }
}
