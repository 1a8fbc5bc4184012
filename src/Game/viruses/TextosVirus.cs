/*
 * Gathers the wording of the virus branch in one place, each text as a Spanish and English pair
 * or, through Texto.Solo, as a single string. Nombres is indexed by the kind number that
 * FigurasVirus.Indice returns, so its order must follow the rows of FigurasVirus.Calcular and its
 * length must stay equal to FigurasVirus.Tipos.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Viruses;

/// <summary>The texts of the virus branch, the slots, the failure menu and the antivirus.</summary>
public static class TextosVirus
{
    public static readonly Texto Tipo = new("TIPO DE VIRUS", "VIRUS KIND");
    public static readonly Texto Coste = new("COSTE", "COST");
    public static readonly Texto Ingresos = new("INGRESOS", "INCOME");
    public static readonly Texto IngresosSemana = new("INGRESOS / SEMANA", "INCOME / WEEK");
    public static readonly Texto Exito = new("ÉXITO", "SUCCESS");
    public static readonly Texto Duracion = new("DURACIÓN", "DURATION");
    public static readonly Texto Bajo = new("BAJO", "LOW");
    public static readonly Texto Medio = new("MEDIO", "MEDIUM");
    public static readonly Texto Alto = new("ALTO", "HIGH");
    public static readonly Texto Corta = new("CORTA", "SHORT");
    public static readonly Texto Normal = new("NORMAL", "NORMAL");
    public static readonly Texto Larga = new("LARGA", "LONG");
    public static readonly Texto Siguiente = new("SIGUIENTE", "NEXT");
    public static readonly Texto Resumen = new("RESUMEN DEL VIRUS", "VIRUS SUMMARY");
    public static readonly Texto Nombre = new("VIRUS", "VIRUS");
    public static readonly Texto Crear = new("CREAR VIRUS", "CREATE VIRUS");
    /// <summary>
    /// For a virus of 3 weeks, the PostVirus routine pays weeks 1 and 2, and Completar pays the
    /// third as it frees the slot.
    /// </summary>
    public static readonly Texto Ayuda = new(
        "Cuando se crea, el virus ocupa un hueco libre y paga sus ingresos cada semana.",
        "Once created, the virus takes a free slot and pays its income every week.");
    public static readonly Texto Toca = new("¡TOCA PARA ACELERAR!", "TAP TO SPEED UP!");
    public static readonly Texto HuecosLlenos = new("LOS TRES HUECOS ESTÁN OCUPADOS", "ALL THREE SLOTS ARE TAKEN");
    /// <summary>
    /// EmpezarVirus says this when PlazaLibre returns 0, before Carrera.Pagar is reached, so the
    /// refused press costs nothing.
    /// </summary>
    public static readonly Texto SinHueco = new(
        "Los tres huecos de virus están ocupados: espera a que acabe uno", "All three virus slots are taken: wait for one to end");

    // slots in the office
    public static readonly Texto Activos = new("VIRUS ACTIVOS", "ACTIVE VIRUSES");
    public static readonly Texto Libre = new("HUECO LIBRE", "FREE SLOT");
    /// <summary>
    /// Put together from the slot number on each call, so 2 gives "VIRUS 2"; the controller numbers
    /// its slots from 1 to 3, not from 0.
    /// </summary>
    public static Texto Plaza(int k) => Texto.Solo("VIRUS " + Fmt.Plain(k));

    // failure menu
    public static readonly Texto FalloTitulo = new("EL VIRUS HA FALLADO", "THE VIRUS FAILED");
    /// <summary>
    /// Both promises rest on ControladorVirus: a failed draw gives nothing back, and
    /// RecompensaVideo starts the run again without calling Carrera.Pagar.
    /// </summary>
    public static readonly Texto FalloTexto = new(
        "La creación no ha funcionado y el coste no se devuelve. Mira un vídeo para volver a intentarlo gratis.",
        "The creation did not work and the cost is not refunded. Watch a video to try again for free.");
    /// <summary>
    /// Closing normally declines the retry; if another run was holding it up, the offer is kept and
    /// the menu returns once nothing runs.
    /// </summary>
    public static readonly Texto Cerrar = new("CERRAR", "CLOSE");
    public static readonly Texto Video = new("VER VÍDEO: REINTENTAR GRATIS", "WATCH VIDEO: RETRY FREE");

    // antivirus
    public static readonly Texto Antivirus = new("ANTIVIRUS", "ANTIVIRUS");
    public static readonly Texto Monedas = new("MONEDAS RECOGIDAS", "COINS GATHERED");
    /// <summary>
    /// Claiming pays the whole count into the balance and sets the counter back to 0.
    /// </summary>
    public static readonly Texto Reclamar = new("RECLAMAR", "CLAIM");

    /// <summary>Names shown for kinds 0 to 8.</summary>
    public static readonly Texto[] Nombres =
    [
        Texto.Solo("Boot"), Texto.Solo("Time Bomb"), Texto.Solo("Worm"), new("Troyano", "Trojan"), Texto.Solo("Hijackers"),
        Texto.Solo("Keylogger"), Texto.Solo("Zombie"), Texto.Solo("Backdoor"), Texto.Solo("Macro Virus"),
    ];
}
