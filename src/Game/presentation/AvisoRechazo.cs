using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>The strip that says why a press did nothing. One at a time: a new reason takes the place of
/// the one shown. It counts real time, so it can be read while the game is paused.</summary>
public sealed class AvisoRechazo : Behaviour
{
    public GameObject Aviso = null!;
    public Label TextoAviso = null!;
    public const float Duracion = 3f;

    float queda;
    Texto motivo;
    int idioma;

    public void Decir(Texto texto)
    {
        motivo = texto;
        idioma = Idioma.Num(Store);
        TextoAviso.Text = texto.Actual(Store);
        queda = Duracion;
        Aviso.SetActive(true);
        Director.Sounds.Play(Sonidos.SinDinero);
    }

    /// <summary>Whether a reason is on screen now.</summary>
    public bool Visible => queda > 0f;

    public override void Update()
    {
        if (queda <= 0f) return;
        queda -= RealDeltaTime;
        if (queda <= 0f) { Aviso.SetActive(false); return; }
        // the language can change under it (the settings are open while the game stands still)
        int ahora = Idioma.Num(Store);
        if (ahora != idioma) { idioma = ahora; TextoAviso.Text = motivo.Actual(Store); }
    }
}

/// <summary>How any behaviour says why it refused a press.</summary>
public static class Rechazos
{
    /// <summary>Shows the reason; in a scene without the strip (the title) nothing happens.</summary>
    public static void Decir(Behaviour quien, Texto motivo) => quien.CurrentScene.FindBehaviour<AvisoRechazo>()?.Decir(motivo);

    /// <summary>A reason with a figure in it: "{0}" in both languages is replaced by the figure.</summary>
    public static void Decir(Behaviour quien, Texto plantilla, string cifra) => Decir(quien, Con(plantilla, cifra));

    /// <summary>A reason with two figures or names: "{0}" and "{1}".</summary>
    public static void Decir(Behaviour quien, Texto plantilla, string a, string b) => Decir(quien, Con(plantilla, a, b));

    public static Texto Con(Texto plantilla, string a) => new(plantilla.Es.Replace("{0}", a), plantilla.En.Replace("{0}", a));

    public static Texto Con(Texto plantilla, string a, string b) =>
        new(plantilla.Es.Replace("{0}", a).Replace("{1}", b), plantilla.En.Replace("{0}", a).Replace("{1}", b));

    /// <summary>The same with a figure that differs between the languages (a name, a translated word).</summary>
    public static Texto Con(Texto plantilla, Texto a) => new(plantilla.Es.Replace("{0}", a.Es), plantilla.En.Replace("{0}", a.En));

    /// <summary>A start while a run is in progress: which run.</summary>
    public static void EnCurso(Behaviour quien)
    {
        float tipo = Procesos.Tipo(quien.Store);
        Decir(quien, Procesos.EnCurso(tipo) ? Con(TextosRechazos.EnCurso, TextosRechazos.Operaciones[(int)tipo]) : TextosRechazos.OtraOperacion);
    }

    /// <summary>A price in ZozaDevev the balance does not cover: how much more, in whole ZozaDevev.</summary>
    public static void FaltaDinero(Behaviour quien, float precio, float tiene) =>
        DecirFalta(quien, Con(TextosRechazos.FaltaDinero, Fmt.Money(Falta(precio, tiene))));

    /// <summary>A price in research points the points do not cover: how many more.</summary>
    public static void FaltanPuntos(Behaviour quien, float precio, float tiene)
    {
        float falta = Falta(precio, tiene);
        DecirFalta(quien, falta == 1f ? TextosRechazos.FaltaPunto : Con(TextosRechazos.FaltanPuntos, Fmt.Money(falta)));
    }

    // the "not enough" banner sent for the same press carries the figure, so the strip stays away
    static void DecirFalta(Behaviour quien, Texto motivo)
    {
        if (quien.CurrentScene.FindBehaviour<ControladorPrefabs>()?.DetallarFalta(motivo) == true) return;
        Decir(quien, motivo);
    }

    // what is shown is rounded down, so what is missing is rounded up: the two add up to the price
    static float Falta(float precio, float tiene) => MathF.Max(1f, MathF.Ceiling(precio - MathF.Floor(tiene)));
}
