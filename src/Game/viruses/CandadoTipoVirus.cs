using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Viruses;

/// <summary>The lock on the kind picker: while the kind chosen is not researched, its cover lies on the
/// picker's price and its name is dimmed, so the lock shows before the summary.</summary>
public sealed class CandadoTipoVirus : Behaviour
{
    /// <summary>The covers of kinds 1 to 8, in order; kind 0 is always open and has none.</summary>
    public GameObject[] Candados = null!;

    /// <summary>The kind's name above the price.</summary>
    public Label Nombre = null!;

    public override void Update()
    {
        float tipo = Store.GetFloat(Claves.TipoVirus, 0f);
        bool cerrado = false;
        for (int k = 1; k <= Candados.Length; k++)
        {
            bool este = tipo == k && Store.GetInt(Claves.Desbloquear[FigurasVirus.Codigo(k)], 0) != 1;
            Candados[k - 1].SetActive(este);
            cerrado |= este;
        }
        Nombre.Color = cerrado ? Theme.TextDim : Theme.Accent;
    }
}
