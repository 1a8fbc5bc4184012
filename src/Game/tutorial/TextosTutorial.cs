/*
 * Holds the wording of the guide as plain data, with Spanish first and English second in each
 * text. A step is a title plus its pages in reading order, and the number of pages varies: the
 * first step has five, the others two or three. Pasos is indexed by the step number itself, the
 * same 1 to 13 that ControladorTutorial stores, so Pasos[4] is the hacking step and reordering
 * entries would put texts under the wrong step. Entry 0 is null, and 0 is also the number of the
 * closed state, so check the number before indexing. Prices, durations and odds are typed into the
 * sentences: when a game value changes, both languages need editing here by hand.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>One tutorial step: its title and its pages.</summary>
public sealed record PasoTutorial(Texto Titulo, Texto[] Paginas);

/// <summary>The texts of the tutorial: thirteen steps, each explaining what its research just opened.</summary>
public static class TextosTutorial
{
    /// <summary>
    /// Stands apart from the steps because it names no step; the title that changes from step to
    /// step is PasoTutorial.Titulo.
    /// </summary>
    public static readonly Texto Cabecera = new("> GUÍA DEL HACKER", "> HACKER'S GUIDE");
    /// <summary>
    /// One wording for all pages, the last included, where the press closes the step instead of
    /// turning the page. PistasTutorial.Siguiente, the tooltip of the same name, explains this to
    /// the player, so a change in what the button does must reach that text too.
    /// </summary>
    public static readonly Texto Siguiente = new("SIGUIENTE", "NEXT");

    /// <summary>Steps 1 to 13 (index 0 unused).</summary>
    public static readonly PasoTutorial[] Pasos =
    [
        null!,
        new(new("BIENVENIDO", "WELCOME"),
        [
            new("¡Bienvenido a tu oficina! Empiezas con 1000 ZD (ZozaDevev, la moneda del juego) y 10 puntos de investigación.",
                "Welcome to your office! You start with 1000 ZD (ZozaDevev, the game's money) and 10 research points."),
            new("Lo primero: pulsa MENÚ y después INVESTIGAR. Con tus 10 puntos ya puedes investigar \"Objeto: PC Advance\".",
                "First things first: press MENU, then RESEARCH. Your 10 points already pay for \"Object: PC Advance\"."),
            new("Una investigación dura unos 30 segundos. Mientras dura, juega a mayor o menor: cada acierto la adelanta 3 pasos y cada fallo la retrasa 3.",
                "A research takes about 30 seconds. While it runs, play higher or lower: each right guess moves it 3 steps on, each wrong one 3 steps back."),
            new("¿Quieres más puntos? Pulsa HACKEAR y CREAR VIRUS. El virus Boot está listo desde el principio.",
                "Want more points? Press HACK, then CREATE VIRUS. The Boot virus is ready from the start."),
            new("Un virus que sale bien paga cada semana (30 segundos) y te da de 1 a 10 puntos de investigación. ¡Suerte!",
                "A virus that works pays every week (30 seconds) and gives you 1 to 10 research points. Good luck!"),
        ]),
        new(new("LA TIENDA", "THE SHOP"),
        [
            new("¡Has abierto la TIENDA! Está entre los botones de MENÚ.",
                "You opened the SHOP! You will find it among the MENU buttons."),
            new("Compra equipo para las mesas: PC, teclado y ratón, TV, silla y mesa. Cada objeto sube las habilidades de quien se sienta allí.",
                "Buy equipment for the desks: PC, keyboard and mouse, TV, chair and table. Each item raises the skills of whoever sits there."),
            new("Las gamas mejores se abren investigando. Mejores habilidades hacen tus operaciones más rentables y seguras.",
                "Better tiers open through research. Better skills make your operations pay more and fail less."),
        ]),
        new(new("CONTRATOS", "CONTRACTS"),
        [
            new("Ya puedes aceptar CONTRATOS: no cuestan nada y nunca fallan. Cobras al terminar.",
                "You can now take CONTRACTS: they cost nothing and never fail. You get paid when they end."),
            new("Elige una calidad y mira las cinco ofertas. Cada una dice cuánto paga y cuántas semanas dura.",
                "Pick a quality and browse the five offers. Each one tells you its pay and how many weeks it takes."),
            new("Mientras corre, para la barra dentro de la zona para ir más rápido. Las calidades altas se abren en oficinas más grandes.",
                "While it runs, stop the bar inside the zone to go faster. Higher qualities open in bigger offices."),
        ]),
        new(new("HACKEAR", "HACKING"),
        [
            new("¡Ya puedes HACKEAR! Pulsa HACKEAR y elige la puerta del hackeo.",
                "You can HACK now! Press HACK and choose the hack door."),
            new("Elige tamaño, tipo y objetivo: verás el coste, la recompensa, la duración y la probabilidad de éxito.",
                "Choose size, type and target: you will see the cost, the reward, the duration and the chance of success."),
            new("Durante el hackeo pulsa el número que sale: acierto +3 pasos, fallo -5. Si sale bien cobras y ganas de 1 a 15 puntos.",
                "During the hack press the number shown: right +3 steps, wrong -5. If it works you get paid and earn 1 to 15 points."),
        ]),
        new(new("NUEVA OFICINA", "NEW OFFICE"),
        [
            new("Ya puedes MUDARTE: en la tienda, en las mejoras de oficina, compra la oficina 2 por 20 000 ZD.",
                "You can MOVE now: in the shop, under office upgrades, buy office 2 for 20 000 ZD."),
            new("Una oficina más grande abre nuevas investigaciones. Ojo: su alquiler es de 500 al mes.",
                "A bigger office opens new research. Mind you: its rent is 500 a month."),
        ]),
        new(new("DECORACIÓN", "DECORATION"),
        [
            new("Se abre la DECORACIÓN en la tienda: cuelga cuadros en las paredes de tu oficina.",
                "DECORATION opens in the shop: hang pictures on the walls of your office."),
            new("Cada pieza cuesta 1000 ZD, y quitarla también. La decoración sube las habilidades de todo el equipo.",
                "Each piece costs 1000 ZD, and so does removing it. Decoration raises the skills of the whole crew."),
        ]),
        new(new("EMPLEADOS", "EMPLOYEES"),
        [
            new("¡Ya puedes contratar EMPLEADOS! En la oficina 2 caben dos, y en la oficina 3, cuatro.",
                "You can hire EMPLOYEES now! Office 2 has room for two, office 3 for four."),
            new("Paga una tanda (la básica cuesta 5000) y verás cinco candidatos con sus habilidades y su sueldo. Elige una mesa libre y contrata.",
                "Pay for a batch (the basic one costs 5000) and see five candidates with their skills and salary. Pick a free desk and hire."),
            new("Los sueldos se pagan cada mes. En el menú de empleados puedes ver su nivel, entrenarlos o despedirlos.",
                "Salaries are paid every month. In the staff menu you can check them, train them or dismiss them."),
        ]),
        new(new("GRAN HACKEO", "GREAT HACK"),
        [
            new("Se abre el GRAN HACKEO: nueve grandes objetivos, uno tras otro. Ganar el último termina la partida.",
                "The GREAT HACK opens: nine big targets, one after another. Winning the last one ends the game."),
            new("Elige un presupuesto de 10 000 a 100 000: es lo que pagas, y cuanto más pones, más puedes ganar.",
                "Set a budget from 10 000 to 100 000: it is what you pay, and the more you put in, the more you can win."),
            new("Pulsa la luz cuando esté verde para avanzar; en rojo retrocedes. Cada victoria abre el siguiente objetivo, que también hay que investigar.",
                "Press the light while it is green to go faster; on red you fall back. Each win opens the next target, which you must research too."),
        ]),
        new(new("HABITACIÓN", "ROOM"),
        [
            new("Se abre la HABITACIÓN en la tienda: cambia el suelo y la pared de tu oficina.",
                "The ROOM opens in the shop: change the floor and the wall of your office."),
            new("Cada cambio cuesta 1000 ZD. Las alfombras llegan con otra investigación.",
                "Each change costs 1000 ZD. Carpets come with another research."),
        ]),
        new(new("ANTIVIRUS", "ANTIVIRUS"),
        [
            new("Se abre el ANTIVIRUS, bajo los huecos de virus: mientras su panel está abierto suma una moneda cada cuarto de segundo.",
                "The ANTIVIRUS opens, under the virus slots: while its panel is open it adds one coin every quarter of a second."),
            new("Pulsa RECLAMAR para pasar las monedas a tu saldo. Si sales de la oficina, el contador vuelve a 0.",
                "Press CLAIM to add the coins to your balance. If you leave the office, the counter goes back to 0."),
        ]),
        new(new("MEJORAR OFICINA", "IMPROVE OFFICE"),
        [
            new("Ya puedes mejorar la oficina: zona I+D, zona de descanso, biblioteca y servidores, con tres niveles cada una.",
                "You can improve the office now: R&D zone, rest area, library and servers, three levels each."),
            new("Cada nivel sube una habilidad de todo el equipo, tú incluido. Cuestan 50 000, 100 000 y 200 000, y cada nivel se investiga.",
                "Each level raises one skill of the whole crew, you included. They cost 50 000, 100 000 and 200 000, and each level is researched."),
        ]),
        new(new("VIDA PERSONAL", "PERSONAL LIFE"),
        [
            new("Se abre la VIDA PERSONAL: vehículo, casa, tecnología y lujo.",
                "PERSONAL LIFE opens: vehicle, house, technology and luxury."),
            new("Cada nivel sube una de tus habilidades, solo las tuyas. Investiga los niveles 2 y 3; cuestan 100 000 y 200 000.",
                "Each level raises one of your own skills, only yours. Research levels 2 and 3; they cost 100 000 and 200 000."),
        ]),
        new(new("EL ÚLTIMO OBJETIVO", "THE LAST TARGET"),
        [
            new("Has investigado el último objetivo: Iker Varnholt. Cuando ganes el gran hackeo anterior, podrás ir a por él.",
                "You researched the last target: Iker Varnholt. Once you win the great hack before it, you can go for him."),
            new("Gánale y la partida termina. ¡Prepara a tu mejor equipo y el mayor presupuesto que puedas!",
                "Beat him and the game ends. Get your best crew ready and the biggest budget you can!"),
        ]),
    ];
}
