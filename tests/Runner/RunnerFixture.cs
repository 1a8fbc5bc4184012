/*
 * Runs scenario scripts against a small scene built in code, inside the test's own process.
 * RunnerFixture.Run opens a new HeadlessHost on the fixture's save path, hands the script's lines
 * to a ScenarioRunner and returns its result, so a second Run starts from what the first one
 * saved. PruebaScene.Build binds its buttons to one ControladorPrueba, whose methods leave their
 * mark in the Store, where a script can check them. Temporizador and Puesto add timed and random
 * changes for scripts that wait or queue draws.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Scenario;

namespace ZozaOffice.Tests.Runner;

/// <summary>Runs scripts in-process against the small scene "Prueba", with a save file of its own.</summary>
internal sealed class RunnerFixture : IDisposable
{
    public const string Scene = "Prueba";
    readonly TempFolder folder = new();
    public string SavePath => folder.SavePath;
    public List<string> Errors { get; } = new();

    /// <summary>Runs the script on a freshly started program; the host is closed afterwards, as the process would be.</summary>
    public ScenarioResult Run(string script)
    {
        // Declared before the using so that the scene's lambda can capture it. The lambda is only
        // called when Romper runs, and by then the constructor has returned and the variable is
        // set.
        HeadlessHost? host = null;
        using (host = new HeadlessHost(SavePath, 0, configure: d => d.Register(Scene, s => PruebaScene.Build(s, () => host!)), firstScene: Scene))
        {
            var result = new ScenarioRunner(host, _ => { }).Run(Lines(script));
            // Copied while the host is still open. When the constructor or the run throws, nothing
            // is added and the exception reaches the test.
            Errors.AddRange(host.Errors);
            return result;
        }
    }

    /// <summary>
    /// Blank lines are kept, so the line numbers in the runner's messages match the script as
    /// written, whichever line endings the source was checked out with.
    /// </summary>
    public static string[] Lines(string script) => script.ReplaceLineEndings("\n").Split('\n');

    public void Dispose() => folder.Dispose();
}

sealed class ControladorPrueba : Behaviour
{
    public GameObject Panel = null!;
    public GameObject Vacio = null!;
    public Label Texto = null!;
    public Slider Barra = null!;
    public Action Dañar = null!;

    public void Sumar()
    {
        Store.SetInt("Cuenta", Store.GetInt("Cuenta") + 1);
        Barra.Value = Store.GetInt("Cuenta");
    }
    public void Abrir() => Panel.SetActive(true);
    public void Cerrar() => Panel.SetActive(false);
    public void Oculto() => Store.SetInt("Oculto", 1);
    public void Tapado() => Store.SetInt("Tapado", 1);
    public void Apagado() => Store.SetInt("Apagado", 1);
    public void Romper() => Dañar();

    public override void Update()
    {
        // The label follows the store only once a frame has run, so a script that sets the money
        // needs a "frames 1" before it checks the text.
        var text = Fmt.G(Store.GetFloat("ZozaDevev"));
        if (text != Texto.Text) Texto.Text = text;
    }
}

/// <summary>Marks the store after 1.5 s and after 0.02 s of game time.</summary>
sealed class Temporizador : Behaviour
{
    public override void OnEnable()
    {
        StartRoutine("largo", After(1.5f, "Listo"));
        StartRoutine("corto", After(0.02f, "Corto"));
    }

    IEnumerator<float> After(float seconds, string key)
    {
        yield return seconds;
        Store.SetInt(key, 1);
    }
}

sealed class Puesto : Behaviour
{
    [Key] public int Persona;
    /// <summary>
    /// The upper bound is left out, so a draw is 0 to 9. Persona keeps the seats' keys apart: the
    /// seat with Persona 2 writes "Tirada2".
    /// </summary>
    public void Tirar() => Store.SetInt("Tirada" + Persona, RandomRange(0, 10));
}

static class PruebaScene
{
    public static void Build(Scene s, Func<HeadlessHost> host)
    {
        var c = s.Create("Controlador").Add(new ControladorPrueba());
        c.Dañar = () =>
        {
            // what a crash of the disk or a stray editor would leave, once the game has saved
            host().Session.Flusher.FlushNow();
            // The text breaks off inside "ints", so it cannot be parsed. The flush comes before it
            // so that no pending change is left to be written over the broken file.
            File.WriteAllText(host().Session.SavePath, "{ \"version\": 1, \"ints\": { \"Cuenta\": ");
        };
        c.Texto = Rect(s, null, "Texto", 0, 0, 300, 40).Add(new Label());
        c.Barra = Rect(s, null, "Barra", 0, 50, 300, 20).Add(new Slider { Max = 10f });
        c.Vacio = Rect(s, null, "Vacio", 0, 0, 10, 10);

        Button(s, null, "BotonSumar", 100, 100, c, nameof(ControladorPrueba.Sumar));
        Button(s, null, "BotonAbrir", 100, 200, c, nameof(ControladorPrueba.Abrir));

        c.Panel = Rect(s, null, "Panel", 600, 300, 400, 300);
        c.Panel.Add(new Image());
        Button(s, c.Panel, "BotonOculto", 20, 20, c, nameof(ControladorPrueba.Oculto));
        // BotonOculto is a child of the panel, so it cannot be pressed until Abrir shows the
        // panel.
        c.Panel.SetActive(false);

        Button(s, null, "BotonApagado", 100, 300, c, nameof(ControladorPrueba.Apagado)).Interactable = false;
        Button(s, null, "BotonTapado", 400, 100, c, nameof(ControladorPrueba.Tapado));
        // Covers x 380 to 620 and y 80 to 180, and so the whole of BotonTapado, at x 400 to 600
        // and y 100 to 160. Moving either one can break the scripts that expect "covered".
        Rect(s, null, "Tapa", 380, 80, 240, 100).Add(new Image());

        s.Create("Reloj").Add(new Temporizador());
        // Two objects carry a Puesto, which makes the bare name ambiguous: scripts have to write
        // Puesto#1 or Puesto#2.
        s.Create("Mesa1").Add(new Puesto { Persona = 1 });
        s.Create("Mesa2").Add(new Puesto { Persona = 2 });
    }

    static GameObject Rect(Scene s, GameObject? parent, string name, float x, float y, float w, float h)
    {
        var o = s.Create(name, parent, Space.Screen);
        o.Position = new Vector2(x, y);
        o.Size = new Vector2(w, h);
        return o;
    }

    static Button Button(Scene s, GameObject? parent, string name, float x, float y, Behaviour target, string op)
    {
        var o = Rect(s, parent, name, x, y, 200, 60);
        var b = o.Add(new Button().Bind(target, op));
        Rect(s, o, name + "Texto", 0, 0, 200, 60).Add(new Label { Text = op });
        return b;
    }
}
