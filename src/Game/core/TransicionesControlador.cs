using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>Plays the arrival animation the first time the company is in each office, in order.</summary>
public sealed class TransicionesControlador : Behaviour
{
    public Animator ImagenAnimator = null!;
    public int AnimatorNum;
    public int Oficina;

    public override void Start() => ImagenAnimator.Play("Start");

    public override void Update()
    {
        Oficina = Store.GetInt(Claves.Oficina, 0);
        AnimatorNum = Store.GetInt(Claves.AnimatorNum, 0);
        // an office reached out of order never plays
        if ((Oficina == 1 && AnimatorNum == 0) || (Oficina == 2 && AnimatorNum == 1) || (Oficina == 3 && AnimatorNum == 2))
        {
            AnimatorNum = Oficina;
            ImagenAnimator.Play("Animation");
            Store.SetInt(Claves.AnimatorNum, AnimatorNum);
        }
    }
}
