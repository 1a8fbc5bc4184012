/*
 * Every pass sums the DecGe series from the store and writes that one total as the four decoration
 * shares of the slot in Persona. ControladorHabilidadesObjetos picks the shares up on a timer of
 * its own, so new decoration reaches the slot's skills only after both have run.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>A slot's decoration share: the whole office's decoration, the same in each of the four skills.</summary>
public sealed class ControladorHabilidadesDec : Behaviour
{

    [Key] public int Persona = 1;
    public float DecPo;
    public float DecVi;
    public float DecIn;
    public float DecRo;
    public float DecGe;

    public override void Start() => Repetir("Actualizar", 2f, Actualizar);

    void Actualizar()
    {
        LoadDec();
        DecPo = DecGe;
        DecVi = DecGe;
        DecIn = DecGe;
        DecRo = DecGe;
        SaveDec();
    }

    public void LoadDec()
    {
        // Starts from entry 1, hence the loop from 2; entries 1, 2 and 0.5 give 3.5.
        float sum = Store.GetFloat(Claves.DecGe[1], 0f);
        for (int i = 2; i <= Claves.DecGe.Ultimo; i++) sum += Store.GetFloat(Claves.DecGe[i], 0f);
        DecGe = sum;
    }

    public void SaveDec()
    {
        Store.SetFloat(Claves.DecPo[Persona], DecPo);
        Store.SetFloat(Claves.DecVi[Persona], DecVi);
        Store.SetFloat(Claves.DecIn[Persona], DecIn);
        Store.SetFloat(Claves.DecRo[Persona], DecRo);
    }
}
