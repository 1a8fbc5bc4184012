/*
 * Shows one of two tutorial sets according to the stored language number and records which step
 * was opened. Update reads that number on every pass, so a language change made elsewhere shows
 * without a call here. The Numero methods all go through Abrir, which keeps the field and the
 * stored step equal.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>Shows the Spanish or the English set of the tutorial, and answers the step messages too.</summary>
public sealed class TutorialIdioma : Behaviour
{
    public int IdiomaNum;
    public GameObject EnglishTutorial = null!, EspañolTutorial = null!;
    public int TutorialActual;

    public override void Update()
    {
        IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);
        // Only 0 and 1 switch the sets; with another stored number both keep the active state they
        // had.
        if (IdiomaNum == 0)
        {
            EnglishTutorial.SetActive(false);
            EspañolTutorial.SetActive(true);
        }
        else if (IdiomaNum == 1)
        {
            EspañolTutorial.SetActive(false);
            EnglishTutorial.SetActive(true);
        }
    }

    void Abrir(int paso)
    {
        TutorialActual = paso;
        Store.SetInt(Claves.TutorialActual, TutorialActual);
    }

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
