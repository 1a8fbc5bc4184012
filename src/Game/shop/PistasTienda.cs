/*
 * Builds the shop's tooltips as Spanish and English pairs, with prices and bonuses taken from the
 * buying classes and Bonos rather than typed into the sentences. Methods make a new text on each
 * call from a kind, type, price or skill, while the static fields are built once, when the class
 * is initialised. The small private tables supply the words and are indexed directly, so a kind or
 * type outside them throws. Nothing here reads the store, so a text cannot tell what the player
 * already owns.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Shop;

/// <summary>The tooltips of the shop's items: what each costs and which skill it raises.</summary>
public static class PistasTienda
{
    // by kind, in the order of Bonos: pc, tv, keyboard, chair, table
    static readonly Texto[] Habilidad =
    [
        new("la Potencia", "Power"), new("la Visibilidad", "Visibility"), new("la Velocidad de infección", "Infection speed"),
        new("el Robo", "Theft"), new("las cuatro habilidades", "all four skills"),
    ];

    /// <summary>A desk button: where the next purchase goes.</summary>
    public static Texto Mesa(int mesa) => mesa == 5
        ? new("Tu propia mesa: lo que compres aquí sube tus habilidades.", "Your own desk: what you buy here raises your skills.")
        : new($"La mesa {Fmt.Plain(mesa)}: lo que compres aquí sube las habilidades de quien se sienta en ella.",
            $"Desk {Fmt.Plain(mesa)}: what you buy here raises the skills of whoever sits at it.");

    /// <summary>A move: what it costs and where it takes the company.</summary>
    public static Texto Mudanza(int oficina, int precio) =>
        new($"Cuesta {Fmt.Money(precio)} ZD: la empresa se muda a la oficina {Fmt.Plain(oficina)}, con más sitio, más investigaciones y facturas más altas.",
            $"Costs {Fmt.Money(precio)} ZD: the company moves to office {Fmt.Plain(oficina)}, with more room, more research and higher bills.");

    /// <summary>An office upgrade level: its cost and the skill it raises for everyone.</summary>
    public static Texto NivelOficina(int precio, float valor, Texto habilidad) =>
        new($"Cuesta {Fmt.Money(precio)} ZD y da +{Fmt.G(valor)} de {habilidad.Es} a todo el equipo; sustituye al nivel anterior.",
            $"Costs {Fmt.Money(precio)} ZD and gives everyone +{Fmt.G(valor)} {habilidad.En}; it replaces the level before.");

    /// <summary>
    /// The tooltip of one equipment tier. The wording depends on the price and not on the tier: a
    /// price of 0 gives the basic-equipment sentence, which names no cost, and any other price
    /// gives the sentence with cost and bonus. Equipo(3, 0, 0) therefore speaks of basic equipment
    /// and Theft, while Equipo(3, 2, 500) says that it costs 500 ZD, as Fmt.Money writes it, and
    /// gives its bonus to Theft.
    /// </summary>
    public static Texto Equipo(int kind, int tier, int precio)
    {
        // Formatted once and used in both languages, so the Spanish and English sentences cannot
        // show different figures.
        string bono = Fmt.G(Bonos.Tier(kind, tier)), coste = Fmt.Money(precio);
        // kind has to be 0 to 4 in the order of Bonos. This is not the order of the tabs in
        // ControladorTienda, where keyboards come second and screens third: here screens are 1 and
        // keyboards are 2.
        var h = Habilidad[kind];
        return precio == 0
            ? new Texto($"El equipo básico: +{bono} a {h.Es} de su mesa.", $"The basic equipment: +{bono} to its desk's {h.En}.")
            : new Texto($"Cuesta {coste} ZD y da +{bono} a {h.Es} de la mesa donde se pone.",
                $"Costs {coste} ZD and gives +{bono} to {h.En} of the desk it goes on.");
    }

    // ---- the column of sections and the guide ----------------------------------------------------------
    public static readonly Texto SeccionEquipo = new("Equipo para cada mesa: ordenadores, teclados, pantallas, sillas y mesas; suben las habilidades de quien se sienta.",
        "Equipment for each desk: computers, keyboards, screens, chairs and tables; they raise the skills of whoever sits there.");
    /// <summary>
    /// The price is read once, when the class is initialised, whereas PestanaDecoracion and Adorno
    /// read it on each call.
    /// </summary>
    public static readonly Texto SeccionDecoracion = new(
        $"Cuadros y plantas de {Fmt.Money(ComprarDecoracion.PrecioArticulo)} ZD: cada uno sube las cuatro habilidades de todo el equipo.",
        $"Pictures and plants at {Fmt.Money(ComprarDecoracion.PrecioArticulo)} ZD: each raises all four skills of the whole crew.");
    /// <summary>
    /// Room finishes take their price from ComprarHab, so it can differ from the decoration price
    /// above.
    /// </summary>
    public static readonly Texto SeccionHabitacion = new(
        $"Suelos, paredes y alfombras de {Fmt.Money(ComprarHab.PrecioArticulo)} ZD: cambian el aspecto de la oficina, no las habilidades.",
        $"Floors, walls and carpets at {Fmt.Money(ComprarHab.PrecioArticulo)} ZD: they change how the office looks, not the skills.");
    /// <summary>
    /// The number of areas is written into the words and not counted from any data, so adding an
    /// area means editing both languages.
    /// </summary>
    public static readonly Texto SeccionOficina = new("La mudanza a una oficina mayor y las cuatro zonas que suben una habilidad de todo el equipo.",
        "The move to a bigger office and the four areas that raise one skill of the whole crew.");
    /// <summary>
    /// Shows the first and last entries of PrecioNivel, which reads as a range only while the
    /// levels run from cheapest to dearest. An empty array would make the class initialiser throw,
    /// and then none of the texts here could be used.
    /// </summary>
    public static readonly Texto SeccionVida = new(
        $"Vehículo, casa, tecnología y lujo: de {Fmt.Money(ComprarViP.PrecioNivel[0])} a {Fmt.Money(ComprarViP.PrecioNivel[^1])} ZD, suben una habilidad solo tuya.",
        $"Vehicle, house, technology and luxury: {Fmt.Money(ComprarViP.PrecioNivel[0])} to {Fmt.Money(ComprarViP.PrecioNivel[^1])} ZD, they raise one skill of yours only.");
    public static readonly Texto SeccionMonedas = new("Vídeos que dan dinero o puntos de investigación gratis.", "Videos that give money or research points for free.");
    public static readonly Texto Guia = new("Qué habilidad sube cada cosa de la tienda, y de quién.", "Which skill each thing in the shop raises, and whose.");

    // ---- equipment ----------------------------------------------------------------------------------
    // by kind, in the order of Bonos
    static readonly Texto[] Plural =
    [
        new("Ordenadores", "Computers"), new("Pantallas", "Screens"), new("Teclados y ratones", "Keyboards and mice"), new("Sillas", "Chairs"), new("Mesas", "Tables"),
    ];

    /// <summary>An equipment tab: the price range of its tiers and the skill they raise.</summary>
    public static Texto PestanaEquipo(int kind)
    {
        // One row of prices per kind, picked with the same number that indexes Plural and
        // Habilidad.
        var precios = ComprarObjeto.Precios[kind];
        // The range starts at index 1 and leaves out the first price. A row of 0, 100, 250 and 900
        // would read as 100 to 900. The row needs at least two prices, in rising order for the
        // sentence to hold; with exactly two, both ends are the same figure.
        string desde = Fmt.Money(precios[1]), hasta = Fmt.Money(precios[^1]);
        // The two tables run in parallel, so a new kind needs an entry at the same place in each.
        // Kind 1 pairs Screens with Visibility, and kind 2 pairs Keyboards and mice with Infection
        // speed.
        var (p, h) = (Plural[kind], Habilidad[kind]);
        return new Texto($"{p.Es} de {desde} a {hasta} ZD: suben {h.Es} de quien se sienta en la mesa.",
            $"{p.En} from {desde} to {hasta} ZD: they raise the {h.En} of whoever sits at the desk.");
    }

    /// <summary>
    /// Names neither item nor price, so one text serves whatever is picked; the line beside the
    /// button carries those details.
    /// </summary>
    public static readonly Texto ComprarEquipo = new("Compra lo elegido para la mesa elegida; la línea de al lado dice qué es y lo que cuesta.",
        "Buys what you picked for the chosen desk; the line beside it says what it is and what it costs.");

    // ---- decoration -----------------------------------------------------------------------------------
    static readonly Texto[] Adornos = [new("Cuadros verticales", "Portrait pictures"), new("Cuadros horizontales", "Landscape pictures"), new("Plantas", "Plants")];

    /// <summary>A decoration tab: 0 upright pictures, 1 wide pictures, 2 plants.</summary>
    public static Texto PestanaDecoracion(int tipo)
    {
        // Types 0 and 1 are both pictures and share one bonus, and only type 2 takes the plant
        // bonus. Type 1 gives "Landscape pictures" with Bonos.Cuadro. Other numbers pass this line
        // with the picture bonus but throw at Adornos just below.
        string precio = Fmt.Money(ComprarDecoracion.PrecioArticulo), bono = Fmt.G(tipo == 2 ? Bonos.Planta : Bonos.Cuadro);
        return new Texto($"{Adornos[tipo].Es}: {precio} ZD cada uno, +{bono} a las cuatro habilidades de cada persona del equipo.",
            $"{Adornos[tipo].En}: {precio} ZD each, +{bono} to all four skills of every person in the crew.");
    }

    /// <summary>A picture or a plant card.</summary>
    public static Texto Adorno(bool planta)
    {
        // A flag is enough here because upright and wide pictures have the same bonus and the
        // sentence does not name the item.
        string precio = Fmt.Money(ComprarDecoracion.PrecioArticulo), bono = Fmt.G(planta ? Bonos.Planta : Bonos.Cuadro);
        return new Texto($"Cuesta {precio} ZD y da +{bono} a las cuatro habilidades de cada persona del equipo, en el sitio que elijas.",
            $"Costs {precio} ZD and gives +{bono} to all four skills of every person in the crew, at the spot you choose.");
    }

    /// <summary>
    /// Emptying a spot is quoted at the same PrecioArticulo as filling it, so a change to that
    /// price alters both texts.
    /// </summary>
    public static readonly Texto Quitar = new(
        $"Cuesta {Fmt.Money(ComprarDecoracion.PrecioArticulo)} ZD: deja vacío el sitio elegido, y su bono se va con lo que había.",
        $"Costs {Fmt.Money(ComprarDecoracion.PrecioArticulo)} ZD: empties the chosen spot, and its bonus goes with what was there.");

    /// <summary>A spot of the office for a decoration.</summary>
    public static Texto Lugar(int lugar) => new(
        $"El sitio {Fmt.Plain(lugar)} de la oficina; la línea de abajo dice qué hay ahora.",
        $"Spot {Fmt.Plain(lugar)} of the office; the line below says what is there now.");

    /// <summary>
    /// Like ComprarEquipo, free of figures, so it stays valid for each picture, plant and spot.
    /// </summary>
    public static readonly Texto ComprarAdorno = new("Pone lo elegido en el sitio elegido; la línea de al lado dice qué es y lo que cuesta.",
        "Puts what you picked at the chosen spot; the line beside it says what it is and what it costs.");

    // ---- the room ------------------------------------------------------------------------------------
    static readonly Texto[] Acabados = [new("el suelo", "the floor"), new("las paredes", "the walls"), new("la alfombra", "the carpet")];

    /// <summary>A room tab, or one of its cards: 0 floors, 1 walls, 2 carpets.</summary>
    public static Texto PestanaHabitacion(int tipo) => new(
        $"Cambia {Acabados[tipo].Es} de toda la oficina por {Fmt.Money(ComprarHab.PrecioArticulo)} ZD; no sube habilidades.",
        $"Changes {Acabados[tipo].En} of the whole office for {Fmt.Money(ComprarHab.PrecioArticulo)} ZD; it raises no skill.");

    /// <summary>
    /// The tooltip of one finish. tipo picks the phrase from Acabados (0 floor, 1 walls, 2 carpet),
    /// and the phrase brings its own article, so "la alfombra" fits the Spanish sentence unchanged.
    /// The price is the same for the three types.
    /// </summary>
    public static Texto Acabado(int tipo) => new(
        $"Cuesta {Fmt.Money(ComprarHab.PrecioArticulo)} ZD y cambia {Acabados[tipo].Es} de la oficina; solo cambia su aspecto.",
        $"Costs {Fmt.Money(ComprarHab.PrecioArticulo)} ZD and changes {Acabados[tipo].En} of the office; it only changes how it looks.");

    public static readonly Texto ComprarAcabado = new("Pone lo elegido en la oficina; la línea de al lado dice qué hay y lo que cuesta.",
        "Puts what you picked in the office; the line beside it says what is there and what it costs.");

    // ---- office upgrades ----------------------------------------------------------------------------------
    public static readonly Texto PestanaMudanza = new(
        $"Mudarse a una oficina mayor: la 2 cuesta {Fmt.Money(ComprarMeO.PrecioOficina2)} ZD y la 3, {Fmt.Money(ComprarMeO.PrecioOficina3)} ZD.",
        $"Move to a bigger office: office 2 costs {Fmt.Money(ComprarMeO.PrecioOficina2)} ZD and office 3, {Fmt.Money(ComprarMeO.PrecioOficina3)} ZD.");

    /// <summary>An upgrade area's tab: its three levels and the skill they raise for everyone.</summary>
    public static Texto PestanaZona(Texto habilidad) => new(
        $"Tres niveles, de {Fmt.Money(ComprarMeO.PrecioNivel[0])} a {Fmt.Money(ComprarMeO.PrecioNivel[^1])} ZD, que dan de +{Fmt.G(ComprarMeO.ValorNivel[0])} a +{Fmt.G(ComprarMeO.ValorNivel[^1])} de {habilidad.Es} a todo el equipo.",
        $"Three levels, {Fmt.Money(ComprarMeO.PrecioNivel[0])} to {Fmt.Money(ComprarMeO.PrecioNivel[^1])} ZD, that give everyone +{Fmt.G(ComprarMeO.ValorNivel[0])} to +{Fmt.G(ComprarMeO.ValorNivel[^1])} {habilidad.En}.");

    /// <summary>
    /// Describes the button that leads to the question, not the payment. The balance and bills it
    /// promises are the figures CuentasMudanza writes, so the two have to change together.
    /// </summary>
    public static readonly Texto ComprarMudanza = new("Compra la mudanza elegida; antes te enseña tu saldo tras mudarte y las facturas de la oficina nueva.",
        "Buys the chosen move; first it shows your balance after the move and the new office's bills.");
    /// <summary>
    /// Serves the levels of an area with one text; the cost and bonus of a particular level come
    /// from NivelOficina.
    /// </summary>
    public static readonly Texto ComprarNivel = new("Compra el nivel elegido; la línea de al lado dice el nivel de ahora y lo que cuesta.",
        "Buys the chosen level; the line beside it says the level now and what it costs.");
    /// <summary>
    /// The text for the step that pays, as against ComprarMudanza, which first shows the figures.
    /// </summary>
    public static readonly Texto Mudarse = new("Paga la mudanza y la empresa pasa a la oficina nueva: más sitio y facturas más altas.",
        "Pays for the move and the company goes to the new office: more room and higher bills.");

    // ---- personal life --------------------------------------------------------------------------------------
    /// <summary>A personal-life area's tab: its two levels and the skill they raise for the player.</summary>
    public static Texto PestanaVida(Texto habilidad) => new(
        $"Dos niveles, de {Fmt.Money(ComprarViP.PrecioNivel[0])} y {Fmt.Money(ComprarViP.PrecioNivel[^1])} ZD, que te dan +{Fmt.G(ComprarViP.ValorNivel[0])} o +{Fmt.G(ComprarViP.ValorNivel[^1])} de {habilidad.Es} solo a ti.",
        $"Two levels, {Fmt.Money(ComprarViP.PrecioNivel[0])} and {Fmt.Money(ComprarViP.PrecioNivel[^1])} ZD, that give you alone +{Fmt.G(ComprarViP.ValorNivel[0])} or +{Fmt.G(ComprarViP.ValorNivel[^1])} {habilidad.En}.");

    /// <summary>A personal-life level: its cost and the skill it raises for the player alone.</summary>
    public static Texto NivelVida(int precio, float valor, Texto habilidad) =>
        new($"Cuesta {Fmt.Money(precio)} ZD y te da +{Fmt.G(valor)} de {habilidad.Es} solo a ti; sustituye al nivel anterior.",
            $"Costs {Fmt.Money(precio)} ZD and gives you alone +{Fmt.G(valor)} {habilidad.En}; it replaces the level before.");
}
