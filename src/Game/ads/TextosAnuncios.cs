using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Ads;

/// <summary>The texts of the rewarded videos and of the sponsored clip.</summary>
public static class TextosAnuncios
{
    public static readonly Texto ReintentarGratis = new("VÍDEO: REINTENTAR GRATIS", "VIDEO: FREE RETRY");
    public static readonly Texto Patrocinado = new("VÍDEO PATROCINADO", "SPONSORED VIDEO");
    public static readonly Texto Recompensa = new("Tu recompensa ya es tuya. El vídeo no se puede saltar.",
        "Your reward is already yours. The video cannot be skipped.");
    public static readonly Texto Quedan = new("TERMINA EN ", "ENDS IN ");
    public static readonly Texto Segundos = new(" S", " S");

    // the cover of a retry that another run keeps waiting, by the process type of that run
    static readonly Texto[] espera =
    [
        new("HAY UN VIRUS EN CURSO: EL VÍDEO ESPERA", "A VIRUS IS RUNNING: THE VIDEO WAITS"),
        new("HAY UN HACKEO EN CURSO: EL VÍDEO ESPERA", "A HACK IS RUNNING: THE VIDEO WAITS"),
        new("HAY UN GRAN HACKEO EN CURSO: EL VÍDEO ESPERA", "A GREAT HACK IS RUNNING: THE VIDEO WAITS"),
        new("HAY UN CONTRATO EN CURSO: EL VÍDEO ESPERA", "A CONTRACT IS RUNNING: THE VIDEO WAITS"),
        new("HAY UNA INVESTIGACIÓN EN CURSO: EL VÍDEO ESPERA", "RESEARCH IS RUNNING: THE VIDEO WAITS"),
    ];

    public static Texto Espera(int tipo) => espera[Math.Clamp(tipo, 1, espera.Length) - 1];

    /// <summary>The sponsor's three slides, ten seconds each.</summary>
    public static readonly Texto[] Lemas =
    [
        new("ZOZACOLA: EL REFRESCO DE LOS QUE NO DUERMEN", "ZOZACOLA: THE DRINK OF THOSE WHO NEVER SLEEP"),
        new("CON MÁS BURBUJAS QUE LÍNEAS TIENE TU CÓDIGO", "MORE BUBBLES THAN YOUR CODE HAS LINES"),
        new("ZOZACOLA. HACKEA TU SED.", "ZOZACOLA. HACK YOUR THIRST."),
    ];
}
