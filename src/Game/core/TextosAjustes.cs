/*
 * Fixed labels and sentences held as static Texto values, each a Spanish and English pair.
 * Choosing the language is left to the reader, through Para or Actual, so a label already on
 * screen changes only when its text is asked for again.
 */
namespace ZozaOffice.Game.Core;

/// <summary>The texts of the settings, the game menu and the speed control.</summary>
public static class TextosAjustes
{
    // settings panel
    public static readonly Texto Ajustes = new("AJUSTES", "SETTINGS");
    public static readonly Texto VolumenMusica = new("VOLUMEN DE LA MÚSICA", "MUSIC VOLUME");
    public static readonly Texto VolumenEfectos = new("EFECTOS DE SONIDO", "SOUND EFFECTS");
    public static readonly Texto PantallaCompleta = new("PANTALLA COMPLETA", "FULLSCREEN");
    public static readonly Texto Escala = new("ESCALA DE LA INTERFAZ", "UI SCALE");
    /// <summary>
    /// Within this class the plain name Idioma means this field, not the static class of the same
    /// namespace, so code added here has to qualify the class to reach Idioma.Num.
    /// </summary>
    public static readonly Texto Idioma = new("IDIOMA", "LANGUAGE");
    public static readonly Texto Videos = new("VÍDEOS CON PREMIO", "REWARDED VIDEOS");
    public static readonly Texto Activado = new("ACTIVADO", "ON");
    public static readonly Texto Desactivado = new("DESACTIVADO", "OFF");
    public static readonly Texto AparteDeLaPartida = new(
        "Los ajustes se guardan aparte de la partida: reiniciarla no los borra.",
        "Settings are kept apart from the game: a reset does not erase them.");

    // the music switch
    public static readonly Texto MusicaOn = new("MÚSICA: ON", "MUSIC: ON");
    /// <summary>
    /// The state is part of the label, so a switch swaps the whole text with MusicaOn instead of
    /// joining a name to Activado or Desactivado.
    /// </summary>
    public static readonly Texto MusicaOff = new("MÚSICA: OFF", "MUSIC: OFF");

    // game menu
    public static readonly Texto MenuJuego = new("MENÚ DEL JUEGO", "GAME MENU");
    public static readonly Texto Continuar = new("CONTINUAR", "RESUME");
    public static readonly Texto GuardarYSalir = new("GUARDAR E IR AL TÍTULO", "SAVE AND GO TO TITLE");
    public static readonly Texto SalirJuego = new("SALIR DEL JUEGO", "QUIT GAME");
    public static readonly Texto JuegoEnPausa = new("El juego está en pausa mientras este menú está abierto.",
        "The game is paused while this menu is open.");

    // speed control
    public static readonly Texto EnPausa = new("EN PAUSA", "PAUSED");
}
