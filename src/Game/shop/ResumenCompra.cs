using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Shop;

/// <summary>A shop page's line that says what is picked, what is there now and what it costs. The text is
/// composed again only when what it depends on changes.</summary>
public sealed class ResumenCompra : Behaviour
{
    public Label Texto = null!;
    /// <summary>A number that changes whenever the text would; set by the scene.</summary>
    public Func<int> Firma = () => 0;
    /// <summary>Composes the text; set by the scene.</summary>
    public Func<string> Componer = () => "";

    int ultima;
    bool hecho;

    // a closed page's line is composed when it opens: till then this does not run
    protected override GameObject? UpdateGate => Texto.GameObject;

    public override void Update()
    {
        if (!Texto.GameObject.ActiveInHierarchy) return;
        int f = Firma();
        if (hecho && f == ultima) return;
        Texto.Text = Componer();
        ultima = f;
        hecho = true;
    }
}
