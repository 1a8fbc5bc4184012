/*
 * Holds the wording of the shop and office pages as fixed Spanish and English pairs, Spanish
 * first. Nothing here picks a language: a reader asks a Texto for the current one, as
 * ConfirmarDespido does with Actual(Store), so a language change needs no rebuilding of these
 * fields. Names that belong to a numbered choice sit in arrays and are found by position alone, so
 * their order is part of the contract with the code that indexes them. Amounts inside sentences
 * are plain text and do not follow the numbers the game charges.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Every text of the shop and the offices.</summary>
public static class TextosTienda
{
    public static readonly Texto Tienda = new("TIENDA", "SHOP");
    public static readonly Texto Comprar = new("COMPRAR", "BUY");
    /// <summary>
    /// Capitals for a label on its own; YaComprado below has the same meaning in lower case, to run
    /// on inside a line.
    /// </summary>
    public static readonly Texto Comprado = new("COMPRADO", "BOUGHT");
    public static readonly Texto Guia = new("GUÍA", "GUIDE");
    public static readonly Texto GuiaTitulo = new("QUÉ MEJORA CADA COSA", "WHAT EACH THING RAISES");
    public static readonly Texto Cerrar = new("CERRAR", "CLOSE");

    // ---- sections ---------------------------------------------------------------------------------
    public static readonly Texto Equipo = new("EQUIPO", "EQUIPMENT");
    /// <summary>
    /// The capitals are typed into both strings, accents included, so a new section title has to be
    /// written in capitals too.
    /// </summary>
    public static readonly Texto Decoracion = new("DECORACIÓN", "DECORATION");
    public static readonly Texto Habitacion = new("HABITACIÓN", "ROOM");
    public static readonly Texto Oficina = new("OFICINA", "OFFICE");
    public static readonly Texto VidaPersonal = new("VIDA PERSONAL", "PERSONAL LIFE");
    public static readonly Texto Monedas = new("MONEDAS", "COINS");

    // ---- skills -----------------------------------------------------------------------------------
    public static readonly Texto Potencia = new("Potencia", "Power");
    /// <summary>
    /// The four skill names must stay above Habilidades. Static fields are initialised in the order
    /// they are written, so an array placed before them would be filled with nulls.
    /// </summary>
    public static readonly Texto Visibilidad = new("Visibilidad", "Visibility");
    public static readonly Texto VelInfeccion = new("Vel. infección", "Infection speed");
    public static readonly Texto Robo = new("Robo", "Theft");
    /// <summary>
    /// Stands in for a list of skill names inside a line, hence the lower case. The word "four" is
    /// the length of Habilidades and would become wrong if a skill were added there.
    /// </summary>
    public static readonly Texto Todas = new("las cuatro", "all four");

    /// <summary>The skills in key order Po, Vi, In, Ro.</summary>
    public static readonly Texto[] Habilidades = [Potencia, Visibilidad, VelInfeccion, Robo];

    // ---- equipment --------------------------------------------------------------------------------
    /// <summary>Kind names in display order pc, tv, tr, si, me.</summary>
    public static readonly Texto[] Tipos =
    [
        new("PC", "PC"), new("TV", "TV"), new("TECLADO Y RATÓN", "KEYBOARD & MOUSE"), new("SILLA", "CHAIR"), new("MESA", "TABLE"),
    ];
    /// <summary>The item words of the research texts, in display order.</summary>
    public static readonly Texto[] PalabraTipo =
        [Texto.Solo("PC"), Texto.Solo("TV"), new("Teclado y ratón", "Keyboard and mouse"), new("Silla", "Chair"), new("Mesa", "Table")];
    /// <summary>
    /// Eight names, at indexes 0 to 7, with "Básico" at 0 and "Tridimensional" at 7. A name
    /// inserted in the middle would shift the later ones onto other tiers. Texto.Solo takes one
    /// string, for names that read the same in both languages.
    /// </summary>
    public static readonly Texto[] Tiers =
    [
        new("Básico", "Basic"), Texto.Solo("Advance"), Texto.Solo("AdvancePlus"), Texto.Solo("Gaming"),
        Texto.Solo("Gaming Extreme"), Texto.Solo("Naza"), new("Hacker Hackeado", "Hacked Hacker"), new("Tridimensional", "3D"),
    ];
    public static readonly Texto Investiga = new("INVESTIGA", "RESEARCH");
    /// <summary>
    /// The desk as a place to put things, so the English is DESK. The same Spanish word in Tipos is
    /// the piece of furniture on sale and reads TABLE there; the two cannot share one entry.
    /// </summary>
    public static readonly Texto Mesa = new("MESA", "DESK");
    public static readonly Texto TuMesa = new("TU MESA", "YOUR DESK");
    /// <summary>
    /// A lower-case ending for a line that has already named the desk. MesaAusente is the full
    /// sentence for the same situation.
    /// </summary>
    public static readonly Texto MesaFuera = new("no está en esta oficina", "not in this office");
    public static readonly Texto EnLaMesa = new("EN LA MESA", "ON THE DESK");
    /// <summary>
    /// The three prompts differ in the second choice they ask for: a desk here, a spot in
    /// EligeSitio, and nothing more in Elige.
    /// </summary>
    public static readonly Texto EligeArticulo = new("Elige un artículo y una mesa", "Pick an item and a desk");
    public static readonly Texto EligeSitio = new("Elige un artículo y un sitio", "Pick an item and a spot");
    public static readonly Texto Elige = new("Elige un artículo", "Pick an item");
    /// <summary>
    /// Needs the item's name in front of it to make a sentence; YaEstaEnMesa stands alone.
    /// </summary>
    public static readonly Texto YaEnMesa = new("ya está en esa mesa", "is already on that desk");

    // why a purchase is refused
    public static readonly Texto EligeAntes = new("Elige antes qué comprar", "Pick what to buy first");
    /// <summary>
    /// The {0} takes the desk number through string.Format, and both languages must keep it or the
    /// number is lost in one of them. For desk 3 the English reads "Desk 3 is not in this office:
    /// pick another". A literal brace added to either string would have to be doubled.
    /// </summary>
    public static readonly Texto MesaAusente = new("La mesa {0} no está en esta oficina: elige otra", "Desk {0} is not in this office: pick another");
    public static readonly Texto YaEstaEnMesa = new("Ya está en esa mesa", "It is already on that desk");
    /// <summary>
    /// The decoration counterpart of YaEstaEnMesa: desks hold equipment, spots hold pictures and
    /// plants.
    /// </summary>
    public static readonly Texto YaEstaEnSitio = new("Ya está en ese sitio", "It is already in that spot");
    public static readonly Texto YaLoTienes = new("Ya lo tienes puesto", "You already have it");
    /// <summary>
    /// Covers lower levels as well as the equal one, so it fits a refusal of level 2 both at level
    /// 2 and at level 3. YaMudado is worded the same way for offices.
    /// </summary>
    public static readonly Texto YaTienesNivel = new("Ya tienes ese nivel o uno mejor", "You already have that level or a better one");
    public static readonly Texto YaMudado = new("Ya estás en esa oficina o en una mejor", "You are already in that office or a better one");
    /// <summary>
    /// Worded for an attempt to go from office 1 straight to office 3.
    /// </summary>
    public static readonly Texto AntesOficina2 = new("Primero múdate a la oficina 2", "Move to office 2 first");
    /// <summary>
    /// Differs from AhoraHay only in its first letter: this one goes inside a line, the other
    /// begins one.
    /// </summary>
    public static readonly Texto Ahora = new("ahora", "now");
    public static readonly Texto AhoraHay = new("Ahora", "Now");
    public static readonly Texto Gratis = new("gratis", "free");

    // ---- decoration -------------------------------------------------------------------------------
    public static readonly Texto Verticales = new("CUADROS VERTICALES", "PORTRAIT PICTURES");
    /// <summary>
    /// LANDSCAPE is the orientation of the frame, as the Spanish shows, and not the subject of the
    /// picture.
    /// </summary>
    public static readonly Texto Horizontales = new("CUADROS HORIZONTALES", "LANDSCAPE PICTURES");
    public static readonly Texto Plantas = new("PLANTAS", "PLANTS");
    public static readonly Texto Quitar = new("QUITAR", "REMOVE");
    public static readonly Texto Sitio = new("SITIO", "SPOT");
    public static readonly Texto Vacio = new("vacío", "empty");
    /// <summary>
    /// Five names, as in CuadrosH, but NombresPlantas has six, so a loop over decorations has to
    /// take its limit from the array it reads.
    /// </summary>
    public static readonly Texto[] CuadrosV =
    [
        new("Retrato", "Portrait"), new("Cohete", "Rocket"), new("Calavera", "Skull"), new("Bosque", "Forest"), new("Faro", "Lighthouse"),
    ];
    public static readonly Texto[] CuadrosH =
    [
        new("Atardecer", "Sunset"), new("Montañas", "Mountains"), new("Ciudad", "City"), new("Código", "Code"), new("Abstracto", "Abstract"),
    ];
    /// <summary>
    /// Has no entry for an empty spot; Vacio and Quitar supply the words for that.
    /// </summary>
    public static readonly Texto[] NombresPlantas =
    [
        Texto.Solo("Cactus"), Texto.Solo("Monstera"), new("Sansevieria", "Snake plant"), new("Bonsái", "Bonsai"), new("Palmera", "Palm"), new("Orquídea", "Orchid"),
    ];
    /// <summary>
    /// Follows an item's name, while YaEstaEnSitio is the complete sentence.
    /// </summary>
    public static readonly Texto YaEnSitio = new("ya está en ese sitio", "is already in that spot");
    public static readonly Texto SitioVacio = new("ese sitio ya está vacío", "that spot is already empty");
    public static readonly Texto SinSitios = new("Esta oficina no tiene sitios para decorar: muda la empresa", "This office has no spots to decorate: move the company");

    // ---- room -------------------------------------------------------------------------------------
    public static readonly Texto Suelos = new("SUELOS", "FLOORS");
    public static readonly Texto Paredes = new("PAREDES", "WALLS");
    public static readonly Texto Alfombras = new("ALFOMBRAS", "CARPETS");
    /// <summary>
    /// Eight floors, at indexes 0 to 7. The walls and carpets also have eight each, so an index
    /// taken from the wrong array would not fail but would show a wrong name.
    /// </summary>
    public static readonly Texto[] NombresSuelos =
    [
        new("Roble", "Oak"), new("Nogal", "Walnut"), new("Baldosa gris", "Grey tiles"), new("Ajedrez", "Chessboard"),
        new("Moqueta azul", "Blue carpet tiles"), new("Hormigón", "Concrete"), new("Mármol", "Marble"), new("Espiga", "Herringbone"),
    ];
    public static readonly Texto[] NombresParedes =
    [
        new("Crema", "Cream"), new("Gris claro", "Light grey"), new("Azul noche", "Night blue"), new("Ladrillo", "Brick"),
        new("Salvia", "Sage"), new("Paneles blancos", "White panels"), new("Madera oscura", "Dark wood"), new("Ciruela", "Plum"),
    ];
    /// <summary>
    /// Index 0 is "Sin alfombra", so having no carpet is a choice like the others and the real
    /// carpets begin at 1. Removing that entry would move every carpet down by one.
    /// </summary>
    public static readonly Texto[] NombresAlfombras =
    [
        new("Sin alfombra", "No carpet"), new("Persa", "Persian"), new("Redonda", "Round"), new("Rayas", "Stripes"),
        new("Pelo largo", "Shaggy"), new("Geométrica", "Geometric"), new("Cebra", "Zebra"), new("Neón", "Neon"),
    ];
    public static readonly Texto EnUso = new("EN USO", "IN USE");
    public static readonly Texto YaPuesto = new("ya está puesto", "is already in place");

    // ---- office -----------------------------------------------------------------------------------
    public static readonly Texto Mudanza = new("MUDANZA", "MOVE");
    public static readonly Texto ZonaID = new("ZONA I+D", "R&D ZONE");
    public static readonly Texto Descanso = new("DESCANSO", "REST AREA");
    public static readonly Texto Biblioteca = new("BIBLIOTECA", "LIBRARY");
    public static readonly Texto Servidores = new("SERVIDORES", "SERVERS");
    public static readonly Texto Oficina2 = new("OFICINA 2", "OFFICE 2");
    public static readonly Texto Oficina3 = new("OFICINA 3", "OFFICE 3");
    /// <summary>
    /// The rent of 500 is repeated in ConfirmarOficina2, so both have to change together. The two
    /// employees agree with the two hiring places that ControladorContratarCalidad gives offices
    /// other than 3.
    /// </summary>
    public static readonly Texto Oficina2Detalle = new("Oficina gaming: dos empleados, cuadros y plantas. Alquiler 500 al mes.",
        "Gaming office: two employees, pictures and plants. Rent 500 a month.");
    /// <summary>
    /// The rent of 5000 appears again in ConfirmarOficina3, and the four employees match the four
    /// hiring places of office 3.
    /// </summary>
    public static readonly Texto Oficina3Detalle = new("Planta de empresa: cuatro empleados y toda la decoración. Alquiler 5000 al mes.",
        "Company floor: four employees and every decoration. Rent 5000 a month.");
    public static readonly Texto Nivel = new("NIVEL", "LEVEL");
    public static readonly Texto NivelActual = new("Nivel actual", "Current level");
    public static readonly Texto ParaTodos = new("para todos", "for everyone");
    public static readonly Texto ParaTi = new("para ti", "for you");
    /// <summary>
    /// Stops just before the office number, which has to be added after it with a space.
    /// </summary>
    public static readonly Texto EstasEn = new("Estás en la oficina", "You are in office");
    public static readonly Texto YaComprado = new("ya comprado", "already bought");
    /// <summary>
    /// Same words as Mudanza but a separate entry, so the title of the question can change without
    /// touching the section name.
    /// </summary>
    public static readonly Texto ConfirmarTitulo = new("MUDANZA", "MOVE");
    /// <summary>
    /// Price and rent are typed in, 20 000 and 500, with a space as the thousands mark in both
    /// languages. There is no placeholder, so a change of price means editing both strings.
    /// </summary>
    public static readonly Texto ConfirmarOficina2 = new(
        "Mudar la empresa a la oficina 2 por 20 000 ZD. El alquiler sube a 500 al mes y no se puede volver atrás.",
        "Move the company to office 2 for 20 000 ZD. Rent rises to 500 a month and there is no going back.");
    public static readonly Texto ConfirmarOficina3 = new(
        "Mudar la empresa a la oficina 3 por 200 000 ZD. El alquiler sube a 5000 al mes y no se puede volver atrás.",
        "Move the company to office 3 for 200 000 ZD. Rent rises to 5000 a month and there is no going back.");
    public static readonly Texto Cancelar = new("CANCELAR", "CANCEL");
    /// <summary>
    /// The button's verb, where Mudanza is the noun; English has MOVE for both.
    /// </summary>
    public static readonly Texto Mudarse = new("MUDARSE", "MOVE");

    // ---- personal life ----------------------------------------------------------------------------
    public static readonly Texto Vehiculo = new("VEHÍCULO", "VEHICLE");
    public static readonly Texto Casa = new("CASA", "HOUSE");
    public static readonly Texto Tecnologia = new("TECNOLOGÍA", "TECHNOLOGY");
    public static readonly Texto Lujo = new("LUJO", "LUXURY");

    // ---- coins ------------------------------------------------------------------------------------
    public static readonly Texto VideoDinero = new("VÍDEO: DINERO", "VIDEO: MONEY");
    public static readonly Texto VideoPuntos = new("VÍDEO: PUNTOS", "VIDEO: POINTS");
    /// <summary>
    /// The 5 is only text, so the reward given for the video has to be kept equal to it by hand.
    /// </summary>
    public static readonly Texto VideoPuntosDetalle = new("+5 puntos de investigación", "+5 research points");
    public static readonly Texto SinVideos = new("No hay vídeos disponibles ahora mismo", "No videos are available right now");
    public static readonly Texto MonedasDetalle = new("Mira un vídeo para ganar ZozaDevev o puntos de investigación.",
        "Watch a video to earn ZozaDevev or research points.");
}
