using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>A label that shows its Spanish or English text by the stored language.</summary>
public sealed class IdiomaTextoControlador : Behaviour, IWired
{
    public int IdiomaNum;
    public string EnglishText = "";
    public string EspañolText = "";
    Label label = null!;

    public override void Start() => label = GameObject.Get<Label>() ?? throw new InvalidOperationException($"{GameObject.Name} has no label");

    // a panel that opens draws in the frame it opens, before this starts: no Spanish flash in English
    public override void OnEnable()
    {
        label ??= GameObject.Get<Label>()!;
        if (label != null) Update();
    }

    public override void Update()
    {
        IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);
        var texto = new Texto(EspañolText, EnglishText).Para(IdiomaNum);
        if (texto != null && !ReferenceEquals(label.Text, texto)) label.Text = texto;
    }

    // the label is its object's own, not a field, so the field check cannot see it missing
    public void CheckWiring(List<string> problems)
    {
        if (GameObject.Get<Label>() == null)
            problems.Add($"IdiomaTextoControlador on \"{GameObject.Name}\" has no label");
    }
}
