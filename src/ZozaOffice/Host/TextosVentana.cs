using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Host;

/// <summary>The texts of the screens the window shows before a game is loaded (a damaged save, a save
/// open elsewhere, files kept aside). They speak the language of the settings file beside the save;
/// before any language was ever chosen they carry both.</summary>
static class TextosVentana
{
    public static readonly Texto Danada = new("Partida dañada", "Damaged save");
    public static readonly Texto NoSeLee = new("No se puede leer el archivo de partida.", "The save file cannot be read.");
    public static readonly Texto NadaSeBorra = new("Nada se borra: antes de seguir, el archivo y sus copias van a una carpeta con la fecha.",
        "Nothing is deleted: first the file and its backups go to a dated folder.");
    public static readonly Texto UsarCopia = new("Usar la copia más reciente", "Use the newest backup");
    public static readonly Texto EmpezarDeNuevo = new("Empezar de nuevo", "Start over");
    public static readonly Texto Salir = new("Salir", "Quit");
    public static readonly Texto Seguir = new("Seguir", "Continue");
    public static readonly Texto CopiaAntigua = new("Copia antigua", "Old backup");
    public static Texto Copia(int n) => new("Copia " + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "Backup " + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public static Texto Oficina(int n) => new("Oficina " + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "Office " + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public static readonly Texto SinOficina = new("Partida nueva", "New game");
    public static readonly Texto CopiaIlegible = new("no se puede leer", "cannot be read");
    public static readonly Texto CopiaNoSirve = new("La copia de seguridad no sirve", "The backup cannot be used");
    public static readonly Texto NoSeApartan = new("No se pudieron apartar los archivos", "The files could not be moved aside");

    public static readonly Texto YaAbierta = new("Partida ya abierta", "Save already open");
    public static Texto AbiertaEnOtra(int? proceso) => proceso is int p
        ? new($"Esta partida está abierta en otra copia del juego (proceso {p.ToString(System.Globalization.CultureInfo.InvariantCulture)}).",
            $"This save is open in another copy of the game (process {p.ToString(System.Globalization.CultureInfo.InvariantCulture)}).")
        : new("Esta partida está abierta en otra copia del juego.", "This save is open in another copy of the game.");
    public static readonly Texto NoLaToca = new("Esta copia no la toca: ciérrala y sigue en la otra.", "This copy leaves it alone: close it and play in the other.");

    public static readonly Texto Apartados = new("Archivos guardados aparte", "Files kept aside");
    public static readonly Texto EnEstaCarpeta = new("La partida dañada y sus copias de seguridad están en esta carpeta:",
        "The damaged save and its backups are in this folder:");
    public static readonly Texto NadaBorrado = new("Nada se ha borrado: puedes abrirlos o enviarlos cuando quieras.",
        "Nothing was deleted: open or send them whenever you like.");

    /// <summary>The language chosen in the settings beside the save, or <see cref="Settings.NoLanguage"/>.</summary>
    public static int Idioma(string savePath) => SettingsFile.Load(SettingsFile.Beside(savePath), out _).Language;

    /// <summary>The text in that language; both, Spanish first, when none was chosen.</summary>
    public static string Elegido(this Texto t, int idioma) => t.Para(idioma) ?? t.Es + " / " + t.En;
}
