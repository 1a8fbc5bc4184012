/*
 * Keeps the wording of contracts as Spanish and English pairs, apart from the spelling that goes
 * into a save. Clients and tasks each have two parallel tables, one shown and one stored, and
 * Nombre crosses from the stored text to the shown one by position. A new client or task must
 * therefore go into both tables at the same index. The tables by quality or draw start with a
 * filler, so those numbers index them directly.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Contracts;

/// <summary>The texts of contracts: titles by quality, clients and tasks, and the contract menu's panels.
/// Client and task names are stored as the rules spell them; only what is shown follows the language.</summary>
public static class TextosContratos
{
    /// <summary>
    /// Quality 1, 2 or 3 is the index; entry 0 holds no title, so a caller must have a real quality
    /// before it reads one.
    /// </summary>
    public static readonly Texto[] Titulos =
    [
        default,
        new("Contrato Pequeño", "Small Contract"),
        new("Contrato Mediano", "Medium Contract"),
        new("Contrato Grande", "Big Contract"),
    ];

    /// <summary>Clients by draw, 1 to 19.</summary>
    public static readonly Texto[] Empresas =
    [
        default,
        new("PizzaBienRica", "TastyPizza"),
        new("Anvorgesas Guays", "Cool Burgerz"),
        new("Restaurante Molón", "Groovy Restaurant"),
        new("ModaMucho", "MuchFashion"),
        new("Zapatillas Molonas", "Groovy Sneakers"),
        new("Vestidos Vestibles", "Wearable Dresses"),
        new("Tecnología Avanzada", "Advanced Technology"),
        new("Móviles Estáticos", "Static Mobiles"),
        new("Pantallas Grandes", "Big Screens"),
        new("Panadería Empanada", "Breaded Bakery"),
        new("Charcutería Manolo", "Manolo's Deli"),
        new("Pescadería Pescada", "Fishy Fishmonger"),
        new("Banco Rico", "Rich Bank"),
        new("Servicios Servidos", "Served Services"),
        new("Telefonía Telefónica", "Phony Phones"),
        new("Imprenta Impresionada", "Impressed Printers"),
        new("Librería Empapelada", "Papered Bookshop"),
        new("Instrumentos Acústicos", "Acoustic Instruments"),
        new("Altavoces Bajos", "Low Speakers"),
    ];
    /// <summary>What a save holds for each client: the rules' own spelling, never changed.</summary>
    public static readonly string[] EmpresasGuardadas =
    [
        "",
        "PizzaBienRica",
        "Anvorgesas Guays",
        "Restaurante Molon",
        "ModaMucho",
        "Zapatillas Molonas",
        "Vestidos Vestibles",
        "Tecnologia Avanzada",
        "Moviles Estaticos",
        "Pantallas Grandes",
        "Panaderia Empanada",
        "Charcuteria Manolo",
        "Pescaderia Pescada",
        "Banco Rico",
        "Servicios Servidos",
        "Telefonia Telefonica",
        "Imprenta Impresionada",
        "Libreria Empapelada",
        "Instrumentos Acusticos",
        "Altavoces Bajos",
    ];

    /// <summary>Tasks by draw, 1 to 12.</summary>
    public static readonly Texto[] Tareas =
    [
        default,
        new("Página Web", "Web Page"),
        new("Antivirus", "Antivirus"),
        new("Servidores", "Servers"),
        new("Sistema Operativo", "Operating System"),
        new("Diseñar Aplicación", "App Design"),
        new("Reparación Informática", "Computer Repair"),
        new("Diseñar Software", "Software Design"),
        new("Diseño Gráfico", "Graphic Design"),
        new("Componer Música", "Music Composing"),
        new("Telecomunicación", "Telecommunications"),
        new("Diseño Web", "Web Design"),
        new("Navegador Personalizado", "Custom Browser"),
    ];
    /// <summary>What a save holds for each task: the rules' own spelling, never changed.</summary>
    public static readonly string[] TareasGuardadas =
    [
        "",
        "Pagina Web",
        "Antivirus",
        "Servidores",
        "Sistema Operativo",
        "Diseñar Aplicacion",
        "Reparacion Informatica",
        "Diseñar Software",
        "Diseño Grafico",
        "Componer Musica",
        "Telecomunicacion",
        "Diseño Web",
        "Navegador Personalizado",
    ];

    /// <summary>The shown name of a stored client or task (the forms above, as the rules write them):
    /// its spelt Spanish or English form, the stored text itself when it is not in the table.</summary>
    public static string Nombre(Texto[] tabla, string[] guardadas, string guardado, int idioma)
    {
        // Finds the position in guardadas and reads the same position in tabla, so the two must be
        // a matching pair and tabla at least as long. It starts at 1 to pass over the filler. The
        // stored "Moviles Estaticos" is found at 8, and Empresas[8] gives "Móviles Estáticos" or
        // "Static Mobiles". The comparison is ordinal, so accents and case count. When Para has no
        // text for the language, the stored one is shown.
        for (int i = 1; i < guardadas.Length; i++)
            if (string.Equals(guardadas[i], guardado, StringComparison.Ordinal)) return tabla[i].Para(idioma) ?? guardado;
        // An unknown name is shown as it is rather than refused, so a save with a client or task
        // outside the tables still displays something.
        return guardado;
    }

    // menu
    public static readonly Texto Contratos = new("CONTRATOS", "CONTRACTS");
    public static readonly Texto Oferta = new("OFERTA", "OFFER");
    public static readonly Texto Cliente = new("CLIENTE", "CLIENT");
    public static readonly Texto Tarea = new("TAREA", "TASK");
    public static readonly Texto Pago = new("PAGO", "PAY");
    public static readonly Texto Duracion = new("DURACIÓN", "DURATION");
    public static readonly Texto Aceptar = new("ACEPTAR CONTRATO", "ACCEPT CONTRACT");
    /// <summary>
    /// The five offers here are the numbers 1 to 5 of the contract key families in Claves; changing
    /// that range means changing this text, ElegirCalidadTexto and the tooltips in PistasContratos.
    /// </summary>
    public static readonly Texto SinOferta = new("No hay oferta. Busca clientes para recibir cinco ofertas.",
        "No offer yet. Look for clients to get five offers.");
    public static readonly Texto BuscarClientes = new("BUSCAR CLIENTES", "FIND CLIENTS");
    /// <summary>
    /// A missed stop in the minigame costs steps, not the contract, which is why the text can
    /// promise that it never fails.
    /// </summary>
    public static readonly Texto Siempre = new("Un contrato no cuesta nada y nunca falla: cobras al terminar.",
        "A contract costs nothing and never fails: you are paid when it is done.");
    public static readonly Texto ElegirCalidadTexto = new("Elige el tamaño de los clientes: recibirás cinco ofertas nuevas en lugar de las de ahora.",
        "Choose the size of your clients: you will get five new offers in place of the current ones.");
    /// <summary>
    /// Shares its index with CalidadDetalle, Titulos and PistasContratos.Tamaños: 2 is the medium
    /// client in all four, so they are reordered or extended together.
    /// </summary>
    public static readonly Texto[] CalidadBoton =
    [
        default,
        new("PEQUEÑO", "SMALL"),
        new("MEDIANO", "MEDIUM"),
        new("GRANDE", "BIG"),
    ];
    /// <summary>
    /// These ranges are typed text, while PistasContratos.Calidad reads its own from
    /// ControladorContrato.Clientes. When that table changes, these lines must be edited by hand,
    /// or the button and its tooltip will disagree.
    /// </summary>
    public static readonly Texto[] CalidadDetalle =
    [
        default,
        new("100 - 1000 ZD · 1 a 2 semanas", "100 - 1000 ZD · 1 to 2 weeks"),
        new("500 - 5000 ZD · 2 a 3 semanas", "500 - 5000 ZD · 2 to 3 weeks"),
        new("2500 - 25 000 ZD · 3 a 4 semanas", "2500 - 25 000 ZD · 3 to 4 weeks"),
    ];
    public static readonly Texto Ayuda = new("CÓMO FUNCIONA UN CONTRATO", "HOW A CONTRACT WORKS");
    /// <summary>
    /// By these figures a contract of 2 weeks is 60 steps, about a minute without the minigame.
    /// From step 20 a good stop leads to 25 and a bad one to 17. The numbers are plain text in both
    /// languages and follow no constant, so a change in the run's pace or in the minigame's steps
    /// has to be repeated here.
    /// </summary>
    public static readonly Texto AyudaTexto = new(
        "El contrato avanza un paso cada segundo: 30 pasos por semana. En el minijuego, una barra recorre la pista: para la barra dentro de la zona marcada y el contrato avanza 5 pasos; fuera de la zona, retrocede 3. Al terminar cobras el pago acordado, aunque luego mires otras ofertas.",
        "The contract moves on one step a second: 30 steps a week. In the minigame a bar runs along the track: stop it inside the marked zone and the contract moves on 5 steps; outside it, it goes back 3. When it is done you get the agreed pay, even if you look at other offers meanwhile.");

    // minigame, bar, covers
    public static readonly Texto EnCurso = new("CONTRATO EN CURSO", "CONTRACT IN PROGRESS");
    public static readonly Texto Minijuego = new("PARA LA BARRA EN LA ZONA", "STOP THE BAR IN THE ZONE");
    public static readonly Texto Parar = new("¡YA!", "NOW!");
    /// <summary>
    /// The labels of the covers go in pairs with the hints below: CubiertaOficina2 with
    /// PistaOficina2, CubiertaOficina3 with PistaOficina3. The office number is typed in each, so a
    /// change of the unlocking office touches both.
    /// </summary>
    public static readonly Texto CubiertaOficina2 = new("DESDE LA OFICINA 2", "FROM OFFICE 2");
    public static readonly Texto CubiertaOficina3 = new("DESDE LA OFICINA 3", "FROM OFFICE 3");
    /// <summary>
    /// Quotes the shop entry by its shown name in each language; if that entry is renamed, the
    /// player is sent to a label that no longer exists.
    /// </summary>
    public static readonly Texto PistaOficina2 = new("Estos clientes llegan cuando te mudas a la oficina 2 (Tienda: Mejorar Oficina).",
        "These clients come when you move to office 2 (Shop: Improve Office).");
    public static readonly Texto PistaOficina3 = new("Estos clientes llegan cuando te mudas a la oficina 3 (Tienda: Mejorar Oficina).",
        "These clients come when you move to office 3 (Shop: Improve Office).");
}
