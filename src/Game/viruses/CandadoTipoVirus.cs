using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Viruses;

/// <summary>The lock on the kind picker: while the kind chosen is not researched, its cover lies on the
/// picker's price, so the lock shows before the summary.</summary>
public sealed class CandadoTipoVirus : Behaviour
{
    /// <summary>The covers of kinds 1 to 8, in order; kind 0 is always open and has none.</summary>
    public GameObject[] Candados = null!;

    public override void Update()
    {
        float tipo = Store.GetFloat(Claves.TipoVirus, 0f);
        for (int k = 1; k <= Candados.Length; k++)
            Candados[k - 1].SetActive(tipo == k && Store.GetInt(Claves.Desbloquear[FigurasVirus.Codigo(k)], 0) != 1);
    }
}
