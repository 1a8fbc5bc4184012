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
    int NumeroAleatorio;
    /// <summary>0 red, 1 green.</summary>
    int Numero;

    public override void Start()
    {
        Numero = 0;
        Imagen.Color = Rojo;
    }

    // shown again (the minigame panel opens): a fresh delay from now
    public override void OnEnable() => Reiniciar();

    void Reiniciar()
    {
        NumeroAleatorio = RandomRange(2, 10);
        // only ever one toggle timer: a new one cancels the pending one
        StopRoutine("Cambiar");
        StartRoutine("Cambiar", Esperar(NumeroAleatorio));
    }

    IEnumerator<float> Esperar(float segundos)
    {
        yield return segundos;
        Cambiar();
    }

    void Cambiar()
    {
        Numero = Numero == 0 ? 1 : 0;
        Imagen.Color = Numero == 1 ? Verde : Rojo;
        Reiniciar();
    }

    public void Comprobar()
    {
        Send(ControladorMinijuego, Numero == 1 ? "SumarGranHackeoProceso" : "RestarGranHackeoProceso");
        Cambiar();
    }
}
