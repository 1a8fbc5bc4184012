using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>A loading screen: loads another scene in the background and shows how far it got.</summary>
public sealed class Loading : Behaviour
{
    public string sceneToLoad = "";
    public Label percentText = null!;
    public Image progressImage = null!;
    AsyncLoad? carga;
    bool hecho;

    public override void Start()
    {
        carga = Director.LoadSceneAsync(sceneToLoad);
        carga.AllowSceneActivation = false;
    }

    public override void Update()
    {
        if (carga == null || hecho) return;
        float p = carga.Progress;
        if (p < 0.9f)
        {
            // formatted in place: a frame makes one string, and only when the figure moved
            Span<char> buf = stackalloc char[24];
            Fmt.TryG(p * 100f, buf, out int len);
            buf[len++] = '%';
            percentText.SetText(buf[..len]);
            progressImage.FillAmount = p;
            return;
        }
        percentText.Text = "100%";
        progressImage.FillAmount = 1f;
        carga.AllowSceneActivation = true;
        hecho = true;
    }
}
