using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Tutorial;

/// <summary>Reveals a text on its own label letter by letter.</summary>
public sealed class LetrasAparecer : Behaviour, IWired
{
    public float delay = 0.1f;
    public string fullText = "";
    /// <summary>What shows so far; made only when read, so a letter costs no string.</summary>
#pragma warning disable IDE1006 // the name scripts reach, as the field it was
    public string currentText => fullText[..escritas];
#pragma warning restore IDE1006

    Label label = null!;

    int escritas;
    float espera;

    // each time the label is shown: a page that was hidden when the scene started, or hidden mid-way,
    // types when it appears instead of staying cut off
    public override void OnEnable()
    {
        label = GameObject.Get<Label>()!;
        escritas = 0;
        espera = 0f;
        Poner();
    }

    // real time: a player who pauses to read still sees the page appear
    public override void Update()
    {
        if (escritas >= fullText.Length) return;
        espera += RealDeltaTime;
        if (espera < delay) return;
        espera -= delay;
        escritas++;
        Poner();
    }

    /// <summary>Whether every letter shows.</summary>
    public bool Escrito => escritas >= fullText.Length;

    /// <summary>Shows the whole text at once.</summary>
    public void Completar()
    {
        if (Escrito) return;
        escritas = fullText.Length;
        Poner();
    }

    void Poner() => label.SetText(fullText.AsSpan(0, escritas));

    // the label is its object's own, not a field, so the field check cannot see it missing
    public void CheckWiring(List<string> problems)
    {
        if (GameObject.Get<Label>() == null) problems.Add($"LetrasAparecer on \"{GameObject.Name}\" has no label");
    }
}
