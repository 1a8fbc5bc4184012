using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows, of a row of marks, the one that stands for the value the scene reads (the tier picked,
/// the desk chosen, the finish in place); none when no mark stands for it.</summary>
public sealed class MarcaSeleccion : Behaviour
{
    public GameObject[] Marcas = [];
    /// <summary>The value each mark stands for.</summary>
    public int[] Valores = [];
    /// <summary>Reads the value to mark; set by the scene.</summary>
    public Func<int> Valor = () => int.MinValue;

    // a closed page shows no mark: the marks are set again when it opens, and till then this does not run
    protected override GameObject? UpdateGate => Marcas.Length == 0 ? null : Marcas[0].Parent;

    public override void Update()
    {
        if (Marcas.Length == 0 || Marcas[0].Parent is { ActiveInHierarchy: false }) return;
        int v = Valor();
        for (int i = 0; i < Marcas.Length; i++) Marcas[i].SetActive(Valores[i] == v);
    }
}
