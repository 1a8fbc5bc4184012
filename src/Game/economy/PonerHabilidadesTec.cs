using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The skill bonus of one piece of desk equipment, written for its slot every second while it is shown.</summary>
public sealed class PonerHabilidadesTec : Behaviour
{
    public int Persona = 1;
    /// <summary>1 computer, 2 screen, 3 chair, 4 keyboard and mouse, 5 table.</summary>
    public int Objeto = 1;
    public float PcPo;
    public float TvVi;
    public float TeIn;
    public float SiRo;
    public float MeGe;

    // Shown again after being hidden, the item starts over: its first write comes a second later.
    public override void OnEnable() => Repetir("Actualizar", 1f, SaveTecno);

    public void SaveTecno()
    {
        switch (Objeto)
        {
            case 1: Store.SetFloat(Claves.PcPo[Persona], PcPo); break;
            case 2: Store.SetFloat(Claves.TvVi[Persona], TvVi); break;
            case 3: Store.SetFloat(Claves.SiRo[Persona], SiRo); break;
            case 4: Store.SetFloat(Claves.TeIn[Persona], TeIn); break;
            case 5: Store.SetFloat(Claves.MeGe[Persona], MeGe); break;
        }
    }
}
