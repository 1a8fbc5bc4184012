using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Core;

/// <summary>The settings panel: music and effect volumes, fullscreen, UI scale, language and rewarded
/// videos. The values live in the settings file, not in the game's store; the language is also the
/// game's "IdiomaNum", which the panel writes as the language buttons do.</summary>
public sealed class ControladorAjustes : Behaviour
{
    public const int PasoVolumen = 10;

    public GameObject Panel = null!;
    public Label MusicaValor = null!, EfectosValor = null!, PantallaValor = null!, VideosValor = null!;
    public Button Pantalla = null!, VideosBoton = null!;
    public Button Escala100 = null!, Escala125 = null!, Escala150 = null!, BotonEspañol = null!, BotonIngles = null!;

    long shownVersion = -1;
    int shownIdioma = int.MinValue;

    Settings Ajuste => Director.Settings;

    public void Abrir() => Panel.SetActive(true);
    public void Cerrar() => Panel.SetActive(false);

    public void MasMusica() => Ajuste.MusicVolume = Paso(Ajuste.MusicVolume, PasoVolumen);
    public void MenosMusica() => Ajuste.MusicVolume = Paso(Ajuste.MusicVolume, -PasoVolumen);
    public void MasEfectos() => Ajuste.EffectsVolume = Paso(Ajuste.EffectsVolume, PasoVolumen);
    public void MenosEfectos() => Ajuste.EffectsVolume = Paso(Ajuste.EffectsVolume, -PasoVolumen);
    public void CambiarPantalla() => Ajuste.Fullscreen = !Ajuste.Fullscreen;
    public void PonerEscala100() => Ajuste.UiScale = 100;
    public void PonerEscala125() => Ajuste.UiScale = 125;
    public void PonerEscala150() => Ajuste.UiScale = 150;
    public void CambiarVideos() => Ajuste.Videos = !Ajuste.Videos;

    public void JuegoEspañol() => PonerIdioma(0);
    public void JuegoIngles() => PonerIdioma(1);

    void PonerIdioma(int n)
    {
        Store.SetInt(Claves.IdiomaNum, n);
        Ajuste.Language = n;
    }

    /// <summary>In whole percent steps, so ten presses of one way and back land where they began.</summary>
    static float Paso(float volumen, int paso) => Math.Clamp(Porcentaje(volumen) + paso, 0, 100) / 100f;

    static int Porcentaje(float v) => (int)MathF.Round(v * 100f);

    public override void Update()
    {
        int idioma = Core.Idioma.Num(Store);
        if (Ajuste.Version == shownVersion && idioma == shownIdioma) return;
        shownVersion = Ajuste.Version;
        shownIdioma = idioma;
        MusicaValor.Text = Fmt.Plain(Porcentaje(Ajuste.MusicVolume)) + " %";
        EfectosValor.Text = Fmt.Plain(Porcentaje(Ajuste.EffectsVolume)) + " %";
        Estado(PantallaValor, Ajuste.Fullscreen, idioma);
        Estado(VideosValor, Ajuste.Videos, idioma);
        Marcar(Pantalla, Ajuste.Fullscreen);
        Marcar(VideosBoton, Ajuste.Videos);
        Marcar(Escala100, Ajuste.UiScale == 100);
        Marcar(Escala125, Ajuste.UiScale == 125);
        Marcar(Escala150, Ajuste.UiScale == 150);
        Marcar(BotonEspañol, idioma == 0);
        Marcar(BotonIngles, idioma == 1);
    }

    // an unknown language number leaves the label as it is, like every bilingual label
    static void Estado(Label l, bool activo, int idioma)
    {
        if ((activo ? TextosAjustes.Activado : TextosAjustes.Desactivado).Para(idioma) is { } t) l.Text = t;
    }

    static void Marcar(Button b, bool elegido) => b.Color = elegido ? Theme.ButtonGo : Theme.ButtonQuiet;
}
