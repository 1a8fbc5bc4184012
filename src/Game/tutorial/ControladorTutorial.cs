/*
 * Keeps the number of the open tutorial step in the store and shows the matching object. A NumeroN
 * method passes its number to Abrir, which sets TutorialActual and saves it; nothing on screen
 * changes there. The routine started in OnEnable then runs Pasada, which reads the number back
 * from the store and switches the thirteen steps and the frame to match. The store therefore has
 * the last word, and a step shows only after the next pass.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>Shows the open tutorial step, and opens or closes a step on the research's and the pager's messages.</summary>
public sealed class ControladorTutorial : Behaviour
{
    /// <summary>
    /// Pasada loops up to this number, so it must equal the length of the array built in OnEnable.
    /// </summary>
    public const int Pasos = 13;
    const float Periodo = 0.5f;

    public GameObject Tutorial1 = null!, Tutorial2 = null!, Tutorial3 = null!, Tutorial4 = null!, Tutorial5 = null!,
        Tutorial6 = null!, Tutorial7 = null!, Tutorial8 = null!, Tutorial9 = null!, Tutorial10 = null!, Tutorial11 = null!,
        Tutorial12 = null!, Tutorial13 = null!;
    /// <summary>
    /// Pasada overwrites this from the store, so a new value lasts only if SaveTutorialActual
    /// follows, as in Abrir. Values outside 1 to 13, such as 0, mean that no step is open.
    /// </summary>
    public int TutorialActual = 1;
    /// <summary>The frame around the steps and its headers: shown while a step is open.</summary>
    public GameObject[] Marco = null!;

    GameObject[] pasos = null!;

    public override void OnEnable()
    {
        // Order matters: step n sits at index n - 1, so Tutorial4 is pasos[3].
        pasos = [Tutorial1, Tutorial2, Tutorial3, Tutorial4, Tutorial5, Tutorial6, Tutorial7, Tutorial8, Tutorial9, Tutorial10,
            Tutorial11, Tutorial12, Tutorial13];
        // OnEnable can run again, so the earlier routine is stopped before a new one starts under
        // the same name.
        StopRoutine("Actualizar");
        Repetir("Actualizar", Periodo, Pasada);
    }

    void Pasada()
    {
        LoadTutorialActual();
        // Switches off the other steps as well as showing the current one: with 4 stored, only
        // pasos[3] is active; with 0, none is.
        for (int n = 1; n <= Pasos; n++) pasos[n - 1].SetActive(TutorialActual == n);
        bool abierto = TutorialActual >= 1 && TutorialActual <= Pasos;
        for (int i = 0; i < Marco.Length; i++) Marco[i].SetActive(abierto);
    }

    /// <summary>
    /// Falls back to 1 when nothing is stored, so a new game opens on the first step.
    /// </summary>
    public void LoadTutorialActual() => TutorialActual = Store.GetInt(Claves.TutorialActual, 1);

    public void SaveTutorialActual() => Store.SetInt(Claves.TutorialActual, TutorialActual);

    void Abrir(int paso)
    {
        TutorialActual = paso;
        SaveTutorialActual();
    }

    /// <summary>
    /// Closes the tutorial: 0 matches no step, so the next pass hides all thirteen and the frame.
    /// </summary>
    public void Numero0() => Abrir(0);
    public void Numero1() => Abrir(1);
    public void Numero2() => Abrir(2);
    public void Numero3() => Abrir(3);
    public void Numero4() => Abrir(4);
    public void Numero5() => Abrir(5);
    public void Numero6() => Abrir(6);
    public void Numero7() => Abrir(7);
    public void Numero8() => Abrir(8);
    public void Numero9() => Abrir(9);
    public void Numero10() => Abrir(10);
    public void Numero11() => Abrir(11);
    public void Numero12() => Abrir(12);
    public void Numero13() => Abrir(13);
}
