using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Tutorial;

/// <summary>Reveals a text on its own label letter by letter.</summary>
public sealed class LetrasAparecer : Behaviour, IWired
{
    public float delay = 0.1f;
    public string fullText = "";
    public string currentText = "";

    Label label = null!;

    // each time the label is shown: a page that was hidden when the scene started, or hidden mid-way,
    // types when it appears instead of staying cut off
    public override void OnEnable()
    {
        label = GameObject.Get<Label>()!;
        StopRoutine("Escribir");
        StartRoutine("Escribir", Escribir());
    }

    IEnumerator<float> Escribir()
    {
        for (int i = 0; i <= fullText.Length; i++)
        {
            currentText = fullText[..i];
            label.Text = currentText;
            yield return delay;
        }
    }

    // the label is its object's own, not a field, so the field check cannot see it missing
    public void CheckWiring(List<string> problems)
    {
        if (GameObject.Get<Label>() == null) problems.Add($"LetrasAparecer on \"{GameObject.Name}\" has no label");
    }
}
