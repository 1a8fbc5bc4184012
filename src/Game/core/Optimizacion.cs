using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>Keeps the menu roots that are not in use switched off, and shows the smoothed frame time.</summary>
public sealed class Optimizacion : Behaviour, IWired
{
    float deltaTime;
    public GameObject Botones = null!, Hackear01 = null!, Contrato02 = null!, Contratar05 = null!;
    public float estadoMenu, TipoProceso;
    Label? texto;

    public override void Start() => texto = GameObject.GetInChildren<Label>();

    public override void Update()
    {
        // a still frame (paused, minimized) has no time to smooth toward: the rate would run away
        if (DeltaTime > 0f) deltaTime += (DeltaTime - deltaTime) * 0.1f;
        estadoMenu = Store.GetFloat(Claves.estadoMenu, estadoMenu);
        bool botones = Botones.ActiveInHierarchy;
        Hackear01.SetActive(botones || (estadoMenu >= 1f && estadoMenu <= 1.31f));
        Contrato02.SetActive(botones || (estadoMenu >= 2f && estadoMenu <= 2.11f));
        Contratar05.SetActive(botones || (estadoMenu >= 5f && estadoMenu <= 5.41f));
    }

    // The readout is read by a person: twice a second is enough, and a figure that flickers by 0.1 ms
    // every frame would make the window draw and present a frame that shows nothing new.
    const float Refresco = 0.5f;
    float desdeMostrado = Refresco;

    public override void OnGui()
    {
        // a still frame (paused, or the very first) has no rate to show
        if (texto == null || deltaTime <= 0f) return;
        desdeMostrado += RealDeltaTime;
        if (desdeMostrado < Refresco) return;
        desdeMostrado = 0f;
        Span<char> buf = stackalloc char[48];
        int n = 0;
        var inv = CultureInfo.InvariantCulture;
        (deltaTime * 1000f).TryFormat(buf, out int w, "0.0", inv); n += w;
        " ms (".AsSpan().CopyTo(buf[n..]); n += 5;
        (1f / deltaTime).TryFormat(buf[n..], out w, "0", inv); n += w;
        " fps)".AsSpan().CopyTo(buf[n..]); n += 5;
        texto.SetText(buf[..n]);
    }

    public void CheckWiring(List<string> problems)
    {
        if (GameObject.FindInChildren<Label>() == null)
            problems.Add($"Optimizacion on \"{GameObject.Name}\" has no label among its children");
    }
}
