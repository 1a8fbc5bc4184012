using ZozaOffice.Engine;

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

    readonly ClavePorSlot kPcPo = new("PcPo"), kTvVi = new("TvVi"), kTeIn = new("TeIn"), kSiRo = new("SiRo"), kMeGe = new("MeGe");
    readonly ClavePorSlot kTecnoPo = new("TecnoPo"), kTecnoVi = new("TecnoVi"), kTecnoIn = new("TecnoIn"), kTecnoRo = new("TecnoRo");

    public override void Start() => StartRoutine("Actualizar", Actualizar());

    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 2f;
            LoadTecno();
            TecnoPo = PcPo + MeGe;
            TecnoVi = MeGe + TvVi;
            TecnoIn = TeIn + MeGe;
            TecnoRo = MeGe + SiRo;
            SaveTecno();
        }
    }

    public void LoadTecno()
    {
        PcPo = Store.GetFloat(kPcPo.For(Persona), 0f);
        TvVi = Store.GetFloat(kTvVi.For(Persona), 0f);
        TeIn = Store.GetFloat(kTeIn.For(Persona), 0f);
        SiRo = Store.GetFloat(kSiRo.For(Persona), 0f);
        MeGe = Store.GetFloat(kMeGe.For(Persona), 0f);
    }

    public void SaveTecno()
    {
        Store.SetFloat(kTecnoPo.For(Persona), TecnoPo);
        Store.SetFloat(kTecnoVi.For(Persona), TecnoVi);
        Store.SetFloat(kTecnoIn.For(Persona), TecnoIn);
        Store.SetFloat(kTecnoRo.For(Persona), TecnoRo);
    }
}
