using ZozaOffice.Engine;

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

    readonly ClavePorSlot pcPo = new("PcPo"), tvVi = new("TvVi"), siRo = new("SiRo"), teIn = new("TeIn"), meGe = new("MeGe");

    // Shown again after being hidden, the item starts over: its first write comes a second later.
    public override void OnEnable() => StartRoutine("Actualizar", Actualizar());

    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 1f;
            SaveTecno();
        }
    }

    public void SaveTecno()
    {
        switch (Objeto)
        {
            case 1: Store.SetFloat(pcPo.For(Persona), PcPo); break;
            case 2: Store.SetFloat(tvVi.For(Persona), TvVi); break;
            case 3: Store.SetFloat(siRo.For(Persona), SiRo); break;
            case 4: Store.SetFloat(teIn.For(Persona), TeIn); break;
            case 5: Store.SetFloat(meGe.For(Persona), MeGe); break;
        }
    }
}
