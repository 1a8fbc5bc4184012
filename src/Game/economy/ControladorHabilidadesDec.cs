using ZozaOffice.Engine;

namespace ZozaOffice.Game.Economy;

/// <summary>A slot's decoration share: the whole office's decoration, the same in each of the four skills.</summary>
public sealed class ControladorHabilidadesDec : Behaviour
{
    static readonly string[] Lugares = ["DecGe1", "DecGe2", "DecGe3", "DecGe4", "DecGe5", "DecGe6", "DecGe7", "DecGe8"];

    [Key] public int Persona = 1;
    public float DecPo;
    public float DecVi;
    public float DecIn;
    public float DecRo;
    public float DecGe;

    readonly ClavePorSlot kDecPo = new("DecPo"), kDecVi = new("DecVi"), kDecIn = new("DecIn"), kDecRo = new("DecRo");

    public override void Start() => StartRoutine("Actualizar", Actualizar());

    IEnumerator<float> Actualizar()
    {
        while (true)
        {
            yield return 2f;
            LoadDec();
            DecPo = DecGe;
            DecVi = DecGe;
            DecIn = DecGe;
            DecRo = DecGe;
            SaveDec();
        }
    }

    public void LoadDec()
    {
        float sum = Store.GetFloat(Lugares[0], 0f);
        for (int i = 1; i < Lugares.Length; i++) sum += Store.GetFloat(Lugares[i], 0f);
        DecGe = sum;
    }

    public void SaveDec()
    {
        Store.SetFloat(kDecPo.For(Persona), DecPo);
        Store.SetFloat(kDecVi.For(Persona), DecVi);
        Store.SetFloat(kDecIn.For(Persona), DecIn);
        Store.SetFloat(kDecRo.For(Persona), DecRo);
    }
}
