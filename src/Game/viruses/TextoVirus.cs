using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Viruses;

/// <summary>Keeps the chosen virus kind in range and shows its name.</summary>
public sealed class TextoVirus : Behaviour
{
    public float TipoVirus;
    public Label Virus = null!;

    public void LoadTipoVirus() => TipoVirus = Store.GetFloat(Claves.TipoVirus, 0f);

    public void SaveTipoVirus()
    {
        Store.SetFloat(Claves.TipoVirus, TipoVirus);
        LoadTipoVirus();
    }

    public void SumarTipoVirus() { TipoVirus += 1f; SaveTipoVirus(); }
    public void RestarTipoVirus() { TipoVirus -= 1f; SaveTipoVirus(); }

    public override void Update()
    {
        LoadTipoVirus();
        // the wrap comes one pass after the press: 9 becomes "Boot", -1 "Macro Virus"
        if (TipoVirus > 8f) { TipoVirus = 0f; SaveTipoVirus(); }
        if (TipoVirus < 0f) { TipoVirus = 8f; SaveTipoVirus(); }
        int k = FigurasVirus.Indice(TipoVirus);
        if (k >= 0 && TextosVirus.Nombres[k].Actual(Store) is var nombre && !ReferenceEquals(Virus.Text, nombre)) Virus.Text = nombre;
    }
}
