/*
 * Steps the closing scene through its panels on one repeating routine. Start resets the count and
 * shows the first panel; each pass raises the count and shows the panel that matches it. The pass
 * that reaches 7 matches no panel, asks the scene controller to leave and stops the routine.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The closing scene: six panels of ten seconds, then back to the title.</summary>
public sealed class FinalControlador : Behaviour
{
    public const float Periodo = 10f;

    public GameObject Texto10 = null!, Texto11 = null!, Texto21 = null!, Texto31 = null!, Texto41 = null!, Texto51 = null!;
    public int Numero = 1;
    /// <summary>The object carrying the scene controller.</summary>
    public GameObject Scene = null!;

    public override void Start()
    {
        Numero = 1;
        Texto10.SetActive(true);
        Repetir("Actualizar", Periodo, Actualizar);
    }

    void Actualizar()
    {
        int anterior = Numero;
        Numero++;
        // Looks at the count before the step, so the first pass, from 1 to 2, already hides this
        // panel as Texto11 takes over.
        Texto10.SetActive(anterior == 0);
        Texto11.SetActive(Numero == 2);
        Texto21.SetActive(Numero == 3);
        Texto31.SetActive(Numero == 4);
        Texto41.SetActive(Numero == 5);
        Texto51.SetActive(Numero == 6);
        if (Numero == 7)
        {
            Send(Scene, nameof(ControladorScene.SalirOficina));
            StopRoutine("Actualizar");
        }
    }
}
