/*
 * Every two seconds turns five stored item values of the slot in Persona into its four technology
 * shares, which ControladorHabilidadesObjetos later adds into the slot's skills. Nothing here
 * checks whether the slot is occupied: shares are written for a free slot too, and it is that
 * later sum which drops them.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>A slot's technology share: each single-skill item adds to its skill, the table to all four.</summary>
public sealed class ControladorHabilidadesTec : Behaviour
{
    [Key] public int Persona = 1;
    public float TecnoPo;
    public float TecnoVi;
    public float TecnoIn;
    public float TecnoRo;
    public float PcPo;
    public float TvVi;
    public float TeIn;
    public float SiRo;
    public float MeGe;

    public override void Start() => Repetir("Actualizar", 2f, Actualizar);

    void Actualizar()
    {
        LoadTecno();
        // With PcPo 4, MeGe 2 and the other items 0, TecnoPo becomes 6 and the other three shares
        // 2.
        TecnoPo = PcPo + MeGe;
        TecnoVi = MeGe + TvVi;
        TecnoIn = TeIn + MeGe;
        TecnoRo = MeGe + SiRo;
        SaveTecno();
    }

    public void LoadTecno()
    {
        PcPo = Store.GetFloat(Claves.PcPo[Persona], 0f);
        TvVi = Store.GetFloat(Claves.TvVi[Persona], 0f);
        TeIn = Store.GetFloat(Claves.TeIn[Persona], 0f);
        SiRo = Store.GetFloat(Claves.SiRo[Persona], 0f);
        MeGe = Store.GetFloat(Claves.MeGe[Persona], 0f);
    }

    public void SaveTecno()
    {
        Store.SetFloat(Claves.TecnoPo[Persona], TecnoPo);
        Store.SetFloat(Claves.TecnoVi[Persona], TecnoVi);
        Store.SetFloat(Claves.TecnoIn[Persona], TecnoIn);
        Store.SetFloat(Claves.TecnoRo[Persona], TecnoRo);
    }
}
