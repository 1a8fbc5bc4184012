/*
 * Names the store's keys in one table, so that a reader and a writer of the same value cannot
 * differ by a typing slip. A single key is a constant; numbered keys are a ClaveSerie, indexed by
 * number. Declarada collects both kinds by reflection over the public static fields, so declaring
 * a field is all the registration a key needs. It must be a public constant or a public
 * ClaveSerie, though: a private field, or a string that is merely readonly, would not be
 * recognised.
 */
namespace ZozaOffice.Game.Core;

/// <summary>Every key the game keeps in the store. The names never change: save files depend on them.
/// A subsystem that needs a key of its own adds it in a part of this class in its own folder.</summary>
public static partial class Claves
{
    // ---- core -------------------------------------------------------------------------------------
    public const string Fase = "Fase";
    public const string Oficina = "Oficina";
    public const string AnimatorNum = "AnimatorNum";
    public const string TutorialBasico = "TutorialBasico";
    /// <summary>
    /// The menu state is a float. ControladorMenuContrato reads it every frame and answers to 0, 2,
    /// 2.1 and 2.11; any other value closes its three panels, so a menu with states of its own can
    /// use the same key.
    /// </summary>
    public const string estadoMenu = "estadoMenu";
    /// <summary>
    /// Shared by the runs, so one value tells which goes on. Carrera.Correr writes its own type
    /// here and Soltar gives it back only over that same type; BotonesGame covers the main buttons
    /// while the type is above Procesos.Ninguno.
    /// </summary>
    public const string TipoProceso = "TipoProceso";
    /// <summary>
    /// BarritaNormal reads it with 0 as the default, so a store without a chosen language uses
    /// language 0.
    /// </summary>
    public const string IdiomaNum = "IdiomaNum";
    public const string ActivarMusica = "ActivarMusica";
    public const string Aviso = "Aviso";
    public const string DerrotaNum = "DerrotaNum";
    // the warning was shown and the player has not closed it yet
    public const string AvisoSinLeer = "AvisoSinLeer";
    /// <summary>
    /// This key and the next are listed again in Cantidades. Declarada passes over that array,
    /// since it is neither a constant nor a ClaveSerie, so a new amount needs its own constant as
    /// well as its entry there.
    /// </summary>
    public const string ZozaDevev = "ZozaDevev";
    public const string PuntosInvestigacion = "PuntosInvestigacion";
    /// <summary>Money and points: a NaN or an infinity in them is damage to the save, not a value.</summary>
    public static readonly string[] Cantidades = [ZozaDevev, PuntosInvestigacion];

    // ---- hacks ------------------------------------------------------------------------------------
    public const string MagnitudHackeo = "MagnitudHackeo";
    public const string TipoHackeo = "TipoHackeo";
    public const string Objetivo = "Objetivo";
    public const string CosteF = "CosteF";
    /// <summary>
    /// Also the prefix of DineroFPlaza, without being a member of it: ClaveSerie.Contiene refuses a
    /// key with no number after the prefix. "DineroF" is this constant and "DineroF1" belongs to
    /// the family; DuracionF and DuracionFPlaza are told apart in the same way.
    /// </summary>
    public const string DineroF = "DineroF";
    public const string DuracionF = "DuracionF";
    public const string ExitoF = "ExitoF";
    public const string HackeoProceso = "HackeoProceso";
    public const string VelHackeoProceso = "VelHackeoProceso";

    // ---- great hacks ------------------------------------------------------------------------------
    public const string TipoGranHackeo = "TipoGranHackeo";
    public const string Presupuesto = "Presupuesto";
    public const string GranHackeoProceso = "GranHackeoProceso";
    public const string VelGranHackeoProceso = "VelGranHackeoProceso";

    // ---- contracts --------------------------------------------------------------------------------
    public const string CalidadContrato = "CalidadContrato";
    public const string OpcionContrato = "OpcionContrato";
    /// <summary>
    /// Number k in this family and the next three describes the same offer, so the four are written
    /// and read with one index. The names are kept in the spelling of
    /// TextosContratos.EmpresasGuardadas and TareasGuardadas, which TextosContratos.Nombre turns
    /// into the shown form.
    /// </summary>
    public static readonly ClaveSerie EmpresaNombre = new("EmpresaNombre", 1, 5);
    public static readonly ClaveSerie TareaNombre = new("TareaNombre", 1, 5);
    public static readonly ClaveSerie DineroContrato = new("DineroContrato", 1, 5);
    public static readonly ClaveSerie DuracionContrato = new("DuracionContrato", 1, 5);
    public const string ContratoProceso = "ContratoProceso";
    public const string VelContratoProceso = "VelContratoProceso";

    // ---- viruses ----------------------------------------------------------------------------------
    public const string TipoVirus = "TipoVirus";
    public const string CosteV = "CosteV";
    public const string DineroV = "DineroV";
    public const string DuracionV = "DuracionV";
    public const string ExitoV = "ExitoV";
    public const string VirusProceso = "VirusProceso";
    public const string VelVirusProceso = "VelVirusProceso";
    /// <summary>
    /// The three virus places: number k here goes with number k of PostVirusProceso, DineroFPlaza
    /// and DuracionFPlaza. A fourth place would need all four ranges widened.
    /// </summary>
    public static readonly ClaveSerie VirusOcupado = new("VirusOcupado", 1, 3);
    public static readonly ClaveSerie PostVirusProceso = new("PostVirusProceso", 1, 3);
    /// <summary>Weekly income of the virus in place k; not the hack's "DineroF".</summary>
    public static readonly ClaveSerie DineroFPlaza = new("DineroF", 1, 3);
    /// <summary>Duration of the virus in place k; not the hack's "DuracionF".</summary>
    public static readonly ClaveSerie DuracionFPlaza = new("DuracionF", 1, 3);

    // ---- research and unlocks ---------------------------------------------------------------------
    public static readonly ClaveSerie OpcionDesbloquear = new("OpcionDesbloquear", 1, 3);
    /// <summary>
    /// Not a member of OpcionDesbloquear, whose members end in a digit from 1 to 3, so it needs a
    /// constant of its own to count as declared.
    /// </summary>
    public const string OpcionDesbloquearG = "OpcionDesbloquearG";
    public const string ProcesoDesbloqueo = "ProcesoDesbloqueo";
    public const string VelocidadDesbloqueo = "VelocidadDesbloqueo";
    /// <summary>Unlock flags and purchase marks by code; 644 is the highest code of the game.</summary>
    public static readonly ClaveSerie Desbloquear = new("Desbloquear", 0, 644);

    // ---- staff ------------------------------------------------------------------------------------
    public static readonly ClaveSerie Ocupado = new("Ocupado", 1, 5);
    public static readonly ClaveSerie Nombre = new("Nombre", 1, 5);
    /// <summary>
    /// The same key as Nombre[5], reached by another route: a write through either is seen by both.
    /// </summary>
    public const string Nombre5 = "Nombre5";
    /// <summary>
    /// Membership is strict about the number: "Sueldo3" belongs, while "Sueldo6" is out of range
    /// and "Sueldo03" is refused for its leading zero.
    /// </summary>
    public static readonly ClaveSerie Sueldo = new("Sueldo", 1, 5);
    public static readonly ClaveSerie Pelo = new("Pelo", 1, 5);
    public static readonly ClaveSerie Ojos = new("Ojos", 1, 5);
    public static readonly ClaveSerie Torso = new("Torso", 1, 5);
    public static readonly ClaveSerie Piernas = new("Piernas", 1, 5);
    public const string PersonaContratar = "PersonaContratar";
    public const string CalidadContr = "CalidadContr";
    /// <summary>
    /// Begins with the prefix of Nombre, yet the two do not mix: for "NombreContratar2", Nombre
    /// finds "Contratar2" where it wants digits and refuses it. Potencia and PotenciaContr are kept
    /// apart likewise.
    /// </summary>
    public static readonly ClaveSerie NombreContratar = new("NombreContratar", 1, 5);
    public static readonly ClaveSerie PotenciaContr = new("PotenciaContr", 1, 5);
    public static readonly ClaveSerie VisibilidadContr = new("VisibilidadContr", 1, 5);
    public static readonly ClaveSerie VelInfeccionContr = new("VelInfeccionContr", 1, 5);
    public static readonly ClaveSerie RoboContr = new("RoboContr", 1, 5);
    public static readonly ClaveSerie SueldoContr = new("SueldoContr", 1, 5);
    public static readonly ClaveSerie PeloContratar = new("PeloContratar", 1, 5);
    public static readonly ClaveSerie OjosContratar = new("OjosContratar", 1, 5);
    public static readonly ClaveSerie TorsoContratar = new("TorsoContratar", 1, 5);
    public static readonly ClaveSerie PiernasContratar = new("PiernasContratar", 1, 5);
    public const string PersonaEmpl = "PersonaEmpl";
    public const string MesaEmoticono = "MesaEmoticono";

    // ---- economy, calendar and skills -------------------------------------------------------------
    public const string Semana = "Semana";
    /// <summary>
    /// Constants are matched whole, so this key does not take in "MesaEmoticono".
    /// </summary>
    public const string Mes = "Mes";
    public const string Ano = "Ano";
    public const string NuevaOficina = "NuevaOficina";
    public static readonly ClaveSerie HabilidadTotal = new("HabilidadTotal", 1, 5);
    /// <summary>
    /// The key strings of a family are built once, when this class is initialised, so indexing
    /// within the range every frame creates no strings. A number outside it builds a new one at
    /// each call.
    /// </summary>
    public static readonly ClaveSerie Potencia = new("Potencia", 1, 5);
    public static readonly ClaveSerie Visibilidad = new("Visibilidad", 1, 5);
    public static readonly ClaveSerie VelInfeccion = new("VelInfeccion", 1, 5);
    public static readonly ClaveSerie Robo = new("Robo", 1, 5);
    public static readonly ClaveSerie PersonaPo = new("PersonaPo", 1, 5);
    public static readonly ClaveSerie PersonaVi = new("PersonaVi", 1, 5);
    public static readonly ClaveSerie PersonaIn = new("PersonaIn", 1, 5);
    public static readonly ClaveSerie PersonaRo = new("PersonaRo", 1, 5);
    public static readonly ClaveSerie TecnoPo = new("TecnoPo", 1, 5);
    public static readonly ClaveSerie TecnoVi = new("TecnoVi", 1, 5);
    public static readonly ClaveSerie TecnoIn = new("TecnoIn", 1, 5);
    public static readonly ClaveSerie TecnoRo = new("TecnoRo", 1, 5);
    public static readonly ClaveSerie PcPo = new("PcPo", 1, 5);
    public static readonly ClaveSerie TvVi = new("TvVi", 1, 5);
    public static readonly ClaveSerie SiRo = new("SiRo", 1, 5);
    public static readonly ClaveSerie TeIn = new("TeIn", 1, 5);
    public static readonly ClaveSerie MeGe = new("MeGe", 1, 5);
    public static readonly ClaveSerie DecPo = new("DecPo", 1, 5);
    public static readonly ClaveSerie DecVi = new("DecVi", 1, 5);
    public static readonly ClaveSerie DecIn = new("DecIn", 1, 5);
    public static readonly ClaveSerie DecRo = new("DecRo", 1, 5);
    /// <summary>
    /// Runs to 8 where its neighbours stop at 5. DecPo[8] would still return "DecPo8", but
    /// Declarada answers false for it, while "DecGe8" is declared.
    /// </summary>
    public static readonly ClaveSerie DecGe = new("DecGe", 1, 8);
    public static readonly ClaveSerie MejorPo = new("MejorPo", 1, 5);
    public static readonly ClaveSerie MejorVi = new("MejorVi", 1, 5);
    public static readonly ClaveSerie MejorIn = new("MejorIn", 1, 5);
    public static readonly ClaveSerie MejorRo = new("MejorRo", 1, 5);
    public static readonly ClaveSerie ViPPo = new("ViPPo", 1, 5);
    public static readonly ClaveSerie ViPVi = new("ViPVi", 1, 5);
    public static readonly ClaveSerie ViPIn = new("ViPIn", 1, 5);
    public static readonly ClaveSerie ViPRo = new("ViPRo", 1, 5);

    // ---- shop, office and tutorial ----------------------------------------------------------------
    public static readonly ClaveSerie pc = new("pc", 1, 5);
    /// <summary>
    /// Case is part of a key, because prefixes are compared ordinally: "tv1" is declared and "Tv1"
    /// is not.
    /// </summary>
    public static readonly ClaveSerie tv = new("tv", 1, 5);
    public static readonly ClaveSerie tr = new("tr", 1, 5);
    public static readonly ClaveSerie si = new("si", 1, 5);
    public static readonly ClaveSerie me = new("me", 1, 5);
    /// <summary>
    /// Four numbers here and in Planta, not five: a loop shared with the families above would reach
    /// "Cuadro5", which Declarada does not recognise.
    /// </summary>
    public static readonly ClaveSerie Cuadro = new("Cuadro", 1, 4);
    public static readonly ClaveSerie Planta = new("Planta", 1, 4);
    public const string Pared = "Pared";
    public const string Suelo = "Suelo";
    public const string Alfombra = "Alfombra";
    public const string TutorialActual = "TutorialActual";
}
