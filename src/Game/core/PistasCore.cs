/*
 * Holds the tooltips as pairs of texts, the Spanish one first and the English one second. Nearly
 * all are fixed and built once, when the class is first used. Empezar takes its figures from
 * ControladorHacks, so it follows them, and Saldo carries a {0} that whoever shows it must fill
 * with the balance. Aspecto and Volumen build a new pair on each call from their arguments.
 * Nothing here acts on the game: a text only promises what the control does, so a change of
 * behaviour, key or figure elsewhere has to be repeated here in both languages.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The tooltips of the office's core controls and figures, and of the desktop comforts.</summary>
public static class PistasCore
{
    // bottom bar and main buttons
    public static readonly Texto Menu = new("Muestra u oculta los botones de las funciones: hackear, contratos, investigación, personal y tienda.",
        "Shows or hides the buttons of the functions: hack, contracts, research, staff and shop.");
    /// <summary>
    /// Names the three doors behind the button, which have tooltips of their own below (CrearVirus,
    /// Hackear, GranHackeo); a new door belongs in this list too.
    /// </summary>
    public static readonly Texto Operaciones = new("Abre las operaciones: crear virus, hackear y gran hackeo.",
        "Opens the operations: create viruses, hack and great hack.");
    public static readonly Texto Musica = new("Enciende o apaga la música. El volumen está en AJUSTES.", "Turns the music on or off. Its volume is in SETTINGS.");
    public static readonly Texto Espanol = new("Juega en español.", "Play in Spanish.");
    public static readonly Texto Ingles = new("Juega en inglés.", "Play in English.");
    /// <summary>
    /// The promise that the settings stay is made again in SiBorrar, so a change in what a reset
    /// keeps touches both.
    /// </summary>
    public static readonly Texto Reiniciar = new("Borra la partida entera y empieza de cero (pide confirmación). Los ajustes se quedan.",
        "Deletes the whole game and starts from scratch (asks first). The settings stay.");
    public static readonly Texto Salir = new("Vuelve a la pantalla de título. La partida está guardada.", "Back to the title screen. The game is saved.");

    // operations doors
    public static readonly Texto CrearVirus = new("Crea un virus: se paga una vez y cobra cada semana mientras dura. Da puntos de investigación.",
        "Create a virus: paid once, it earns every week while it lasts. Gives research points.");
    /// <summary>
    /// The range of 1 to 15 points is written out in the text, not read from a constant, so it has
    /// to follow the hack's reward by hand.
    /// </summary>
    public static readonly Texto Hackear = new("Un hackeo: eliges tamaño, tipo y objetivo; si sale bien cobras y ganas de 1 a 15 puntos de investigación.",
        "A hack: choose size, type and target; if it works you are paid and earn 1 to 15 research points.");
    /// <summary>
    /// The count of nine is spelled out as a word in each language, and has to change with the
    /// number of targets.
    /// </summary>
    public static readonly Texto GranHackeo = new("Los nueve grandes objetivos; el último termina el juego.", "The nine great targets; the last one ends the game.");

    // figures of the status bar
    public static readonly Texto Estado = new("La operación en marcha y lo que le falta. Solo puede haber una a la vez.",
        "The operation under way and how far it has to go. Only one can run at a time.");
    /// <summary>
    /// Covers both cases, a saved game and none, so the same text serves whatever the store holds.
    /// </summary>
    public static readonly Texto Jugar = new("Entra en la oficina: la partida guardada sigue donde la dejaste, o empieza una nueva.",
        "Enter the office: the saved game goes on where you left it, or a new one starts.");
    /// <summary>
    /// Gives both reasons for the wait, an operation or an open menu, so it need not be chosen by
    /// which one applies.
    /// </summary>
    public static readonly Texto BotonesOcupados = new("Los botones esperan a que acabe la operación en curso o se cierre el menú abierto.",
        "The buttons wait for the operation in progress to end or the open menu to close.");
    public static readonly Texto Reloj = new("La hora y la fecha de tu ordenador.", "Your computer's time and date.");
    public static readonly Texto Fps = new("Lo que tarda cada fotograma.", "How long each frame takes.");

    // comforts
    public static readonly Texto Pausa = new("Pausa o reanuda el juego (Espacio). En pausa no pasa el tiempo, pero puedes mirar los menús.",
        "Pauses or resumes the game (Space). Paused, no time passes, but you can look through the menus.");
    /// <summary>
    /// The three speed texts spell out their key and their factor. They are tied to no binding or
    /// multiplier, so changing either means editing the matching pair.
    /// </summary>
    public static readonly Texto Velocidad1 = new("Velocidad normal (tecla 1).", "Normal speed (key 1).");
    public static readonly Texto Velocidad2 = new("Doble velocidad: todo el tiempo del juego corre el doble (tecla 2).", "Double speed: all game time runs twice as fast (key 2).");
    public static readonly Texto Velocidad3 = new("Triple velocidad: todo el tiempo del juego corre el triple (tecla 3).", "Triple speed: all game time runs three times as fast (key 3).");
    public static readonly Texto Ajustes = new("Volumen, pantalla completa, escala, idioma y vídeos. Esc abre el menú del juego.",
        "Volume, fullscreen, scale, language and videos. Esc opens the game menu.");
    // the title has no game menu: there Esc only closes the settings
    public static readonly Texto AjustesTitulo = new("Volumen, pantalla completa, escala, idioma y vídeos. Esc cierra los ajustes.",
        "Volume, fullscreen, scale, language and videos. Esc closes the settings.");
    /// <summary>Around the exact balance.</summary>
    public static readonly Texto Saldo = new("Tus ZozaDevev, exactos: {0}. Haz clic para ver las finanzas: el saldo semana a semana, la última nómina y los ingresos.",
        "Your ZozaDevev, exactly: {0}. Click to see the finances: the balance week by week, the last payroll and the income.");
    /// <summary>
    /// Explains the figure and names no goal; the goal itself is the text that LineaEstado writes.
    /// </summary>
    public static readonly Texto Objetivo = new("Lo siguiente que conviene hacer.", "What is worth doing next.");

    // settings
    public static readonly Texto Pantalla = new("Pantalla completa sin bordes; F11 o Alt+Intro también la cambian.", "Borderless fullscreen; F11 or Alt+Enter switch it too.");
    /// <summary>
    /// The 150 % at which the window fills the screen is plain text, as are the keys named in
    /// Pantalla above; neither follows a change in the settings.
    /// </summary>
    public static readonly Texto Escala = new("El tamaño de textos y botones en una ventana, y el de la ventana: a 150 % llena la pantalla. La pantalla completa siempre la llena.", "How large text and controls are in a window, and the window with them: at 150 % it fills the screen. Fullscreen always fills it.");
    public static readonly Texto Videos = new("Apagados, los vídeos con premio no se ofrecen ni se conceden.", "Off, rewarded videos are neither offered nor granted.");
    /// <summary>
    /// Says that it saves now, where Salir says that the game is already saved; the two are not
    /// interchangeable.
    /// </summary>
    public static readonly Texto GuardarYSalir = new("Guarda ahora y vuelve al título; la partida sigue donde la dejaste.",
        "Saves now and goes back to the title; the game goes on where you left it.");
    public static readonly Texto SalirJuego = new("Guarda y cierra el juego.", "Saves and closes the game.");

    // the main buttons of the other functions
    public static readonly Texto Contratos = new("Contratos: trabajos para clientes que siempre salen bien.", "Contracts: jobs for clients that always succeed.");
    public static readonly Texto Personal = new("Personal: contrata, forma y despide a tu equipo; cada persona cobra cada mes.",
        "Staff: hire, train and dismiss your crew; each person is paid every month.");
    public static readonly Texto Tienda = new("Tienda: equipo para las mesas, decoración, la habitación, mejoras de la oficina y la vida personal.",
        "Shop: desk equipment, decoration, the room, office upgrades and personal life.");

    // new-game setup
    public static readonly Texto Siguiente1 = new("Empieza a preparar tu empresa: primero tu aspecto, luego tu nombre.",
        "Starts setting up your company: first your look, then your name.");
    /// <summary>
    /// The number in these names is the step the button stands on, not the one it leads to:
    /// Anterior2 goes from step 2 back to 1, and Siguiente2 from 2 on to 3, the same steps as Fase
    /// in Oficina0.
    /// </summary>
    public static readonly Texto Anterior2 = new("Vuelve a la bienvenida (Esc).", "Back to the welcome (Esc).");
    public static readonly Texto Siguiente2 = new("Te quedas con este aspecto y pasas a escribir tu nombre; puedes volver a cambiarlo.",
        "Keeps this look and goes on to your name; you can come back and change it.");
    public static readonly Texto Anterior3 = new("Vuelve a elegir tu aspecto (Esc).", "Back to choosing your look (Esc).");
    /// <summary>
    /// The limit of 16 letters is only stated here, so it must match the one the text field
    /// applies. A blank name is refused by Oficina0.GuardarNombre with a message of its own.
    /// </summary>
    public static readonly Texto GuardarNombre = new("Guarda el nombre escrito, de hasta 16 letras (Intro también).",
        "Saves the name typed, up to 16 letters (Enter too).");
    /// <summary>
    /// Both languages read the same two figures, so a new starting balance or number of points
    /// reaches the text without an edit here.
    /// </summary>
    public static readonly Texto Empezar = new(
        $"Guarda el nombre escrito y abre tu habitación: empiezas con {Fmt.Money(ControladorHacks.CapitalInicial)} ZD y {Fmt.G(ControladorHacks.PuntosIniciales)} puntos de investigación.",
        $"Saves the name typed and opens your room: you start with {Fmt.Money(ControladorHacks.CapitalInicial)} ZD and {Fmt.G(ControladorHacks.PuntosIniciales)} research points.");
    // warning, defeat, reset
    public static readonly Texto Entendido = new("Cierra el aviso y sigue jugando; el juego sigue en pausa hasta entonces (Esc).",
        "Closes the warning and plays on; the game stays paused until then (Esc).");
    /// <summary>
    /// Leads to the confirmation answered by SiBorrar or NoBorrar, hence the mention that it asks
    /// first.
    /// </summary>
    public static readonly Texto EmpezarDeNuevo = new("Borra la partida perdida y empieza otra desde la pantalla de título (pide confirmación).",
        "Deletes the lost game and starts another from the title screen (asks first).");
    public static readonly Texto SiBorrar = new("Borra para siempre dinero, equipo, oficinas e investigaciones y vuelve al título. Los ajustes se quedan.",
        "Deletes money, crew, offices and research for good and goes back to the title. The settings stay.");
    public static readonly Texto NoBorrar = new("No borra nada y vuelve a la partida (Esc).", "Deletes nothing and goes back to the game (Esc).");
    // game menu
    public static readonly Texto Continuar = new("Cierra el menú y el juego sigue donde estaba (Esc).", "Closes the menu and the game goes on where it was (Esc).");
    /// <summary>
    /// The same list of settings as Ajustes and AjustesTitulo, without their sentence on Esc; a new
    /// kind of setting has to be added to all three.
    /// </summary>
    public static readonly Texto AjustesMenu = new("Volumen, pantalla completa, escala, idioma y vídeos.", "Volume, fullscreen, scale, language and videos.");
    // the look chooser, by part: hair, eyes, torso, legs
    static readonly Texto[] Partes = [new("el pelo", "hair"), new("los ojos", "eyes"), new("el torso", "torso"), new("las piernas", "legs")];
    /// <summary>
    /// The part is an index into Partes, 0 to 3, and any other value throws. The Spanish names
    /// carry their article because it changes with gender and number: Aspecto(1, true) gives "La
    /// variante siguiente de los ojos" and "The next variant of eyes".
    /// </summary>
    public static Texto Aspecto(int parte, bool mas) => mas
        ? new($"La variante siguiente de {Partes[parte].Es}; se ve al momento en tu figura.", $"The next variant of {Partes[parte].En}; your figure shows it at once.")
        : new($"La variante anterior de {Partes[parte].Es}; se ve al momento en tu figura.", $"The previous variant of {Partes[parte].En}; your figure shows it at once.");
    // settings' volumes
    public static Texto Volumen(bool musica, bool mas, int paso)
    {
        // The step comes from the caller, so the text shows the amount the button really uses; it
        // is formatted once for both languages.
        string n = Fmt.Plain(paso);
        // The nouns carry their article so that they fit straight into either sentence, up or
        // down.
        var (es, en) = musica ? ("la música", "the music") : ("los efectos de sonido", "the sound effects");
        // Each direction names its own end of the range, 100 % going up and 0 % going down. This
        // only words the limits; holding the volume to them is up to the code that changes it.
        return mas ? new($"Sube {n} % el volumen de {es}, hasta 100 %.", $"Turns {en} up by {n} %, up to 100 %.")
            : new($"Baja {n} % el volumen de {es}; a 0 % no se oye.", $"Turns {en} down by {n} %; at 0 % it is silent.");
    }
}
