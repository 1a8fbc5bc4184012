/*
 * Holds the wording of the hack screens as Spanish and English pairs, each made once and shared by
 * its readers. TablasHackeo puts the names of sizes, types and targets in its rows, and
 * ResumenHackeo and TextoHackeo take them from there for their labels. The planner, summary, help,
 * failure and minigame texts are plain constants with no logic. Numbers inside the sentences are
 * literals, so they must be kept in step with the rules they describe.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>The texts of hacks: the names of the choices and the hack branch's panels.</summary>
public static class TextosHackeo
{
    // sizes
    public static readonly Texto MuyPequeno = new("MUY PEQUEÑO", "VERY SMALL");
    /// <summary>
    /// The small and medium sizes have a base reward of 0, so what they pay comes from the type and
    /// the crew's skill; with a skill total of 0 the target's percentage also gives 0.
    /// </summary>
    public static readonly Texto Pequeno = new("PEQUEÑO", "SMALL");
    public static readonly Texto Mediano = new("MEDIANO", "MEDIUM");
    /// <summary>
    /// TextoHackeo shows this in place of a size name when the stored size matches no row, as after
    /// Reseteo stores -1.
    /// </summary>
    public static readonly Texto Magnitud = new("MAGNITUD", "SIZE");

    // types
    public static readonly Texto CuentaTienda = new("CUENTA TIENDAONLINE", "ONLINE SHOP ACCOUNT");
    /// <summary>
    /// One name serves types 0.2, 1.2 and 2.2, which have different rates, so the name alone does
    /// not identify the row; a change of wording here shows in all three size groups.
    /// </summary>
    public static readonly Texto Contrasenas = new("CONTRASEÑAS", "PASSWORDS");
    public static readonly Texto Wifi = new("WIFI", "WIFI");
    public static readonly Texto Email = new("E-MAIL", "E-MAIL");
    public static readonly Texto CuentaVideojuegos = new("CUENTA VIDEOJUEGOS", "GAMING ACCOUNT");
    public static readonly Texto RedesSociales = new("REDES SOCIALES", "SOCIAL MEDIA");
    public static readonly Texto CuentaBancaria = new("CUENTA BANCARIA", "BANK ACCOUNT");
    public static readonly Texto Servidores = new("SERVIDORES", "SERVERS");
    /// <summary>
    /// Stands in for the type name in TextoHackeo while the stored type is in no table.
    /// </summary>
    public static readonly Texto TipoDeHackeo = new("TIPO DE HACKEO", "HACK TYPE");

    // targets
    public static readonly Texto Vecino = new("VECINO", "NEIGHBOUR");
    public static readonly Texto Amigo = new("AMIGO", "FRIEND");
    public static readonly Texto Familiar = new("FAMILIAR", "RELATIVE");
    public static readonly Texto Aleatorio = new("ALEATORIO", "RANDOM PERSON");
    public static readonly Texto JefeDeNegocio = new("JEFE DE NEGOCIO", "BUSINESS OWNER");
    public static readonly Texto Politico = new("POLÍTICO", "POLITICIAN");
    public static readonly Texto Influencer = new("INFLUENCER", "INFLUENCER");
    public static readonly Texto Comercio = new("COMERCIO", "SHOP");
    public static readonly Texto LugarPublico = new("LUGAR PÚBLICO", "PUBLIC PLACE");
    /// <summary>
    /// Its stored value is 0.11, which sorts between 0.1 and 0.2; targets are found by exact value,
    /// so neither the order nor the closeness of the numbers matters.
    /// </summary>
    public static readonly Texto MiniEmpresa = new("MINI EMPRESA", "SMALL BUSINESS");
    /// <summary>
    /// The row with the largest swing: 30 points off the success and 300 % more reward, so 1000
    /// becomes 4000.
    /// </summary>
    public static readonly Texto Famoso = new("FAMOSO", "CELEBRITY");
    /// <summary>
    /// Stands in for the target name in TextoHackeo while no target row matches.
    /// </summary>
    public static readonly Texto Objetivo = new("OBJETIVO", "TARGET");

    // the planner
    public static readonly Texto Preparar = new("PREPARAR HACKEO", "PLAN A HACK");
    /// <summary>
    /// The three numbers follow the order in which EstadisticasHackeo chains its steps: size, type,
    /// target.
    /// </summary>
    public static readonly Texto Paso1 = new("1 · MAGNITUD", "1 · SIZE");
    public static readonly Texto Paso2 = new("2 · TIPO", "2 · TYPE");
    public static readonly Texto Paso3 = new("3 · OBJETIVO", "3 · TARGET");
    public static readonly Texto Borrar = new("EMPEZAR DE CERO", "START OVER");
    public static readonly Texto CambiarTipo = new("CAMBIAR TIPO", "CHANGE TYPE");
    public static readonly Texto Confirmar = new("CONFIRMAR", "CONFIRM");

    // summary
    public static readonly Texto ResumenTitulo = new("RESUMEN DEL HACKEO", "HACK SUMMARY");
    public static readonly Texto Coste = new("COSTE", "COST");
    public static readonly Texto Recompensa = new("RECOMPENSA", "REWARD");
    /// <summary>
    /// Actualizar1 to Actualizar3 cap this figure at 90, so a hack worked out by them never
    /// promises certainty.
    /// </summary>
    public static readonly Texto Exito = new("PROBABILIDAD DE ÉXITO", "CHANCE OF SUCCESS");
    public static readonly Texto Duracion = new("DURACIÓN", "DURATION");
    public static readonly Texto Empezar = new("EMPEZAR HACKEO", "START HACK");
    /// <summary>
    /// Names the three choices that Arrancable requires; with any of them missing from the tables
    /// it refuses the start.
    /// </summary>
    public static readonly Texto SinHackeo = new("Elige magnitud, tipo y objetivo para poder empezar.", "Choose size, type and target to start.");
    public static readonly Texto Puntos = new("Si sale bien: la recompensa y de 1 a 15 puntos de investigación.",
        "On success: the reward and 1 to 15 research points.");

    // the help pages of the three steps
    public static readonly Texto AyudaMagnitud = new("LA MAGNITUD", "THE SIZE");
    /// <summary>
    /// Cost and duration come from the size row alone, as the type and target steps change only the
    /// reward and the success.
    /// </summary>
    public static readonly Texto AyudaMagnitudTexto = new(
        "La magnitud fija el coste, la duración y la probabilidad de partida. Los hackeos grandes dan más pero cuestan más.",
        "The size sets the cost, the duration and the starting chance. Bigger hacks pay more but cost more.");
    public static readonly Texto AyudaTipo = new("EL TIPO", "THE TYPE");
    /// <summary>
    /// The rates apply in proportion and not per full block: type 0.6 (A 25, B 550) with 4000 skill
    /// points adds 2200 to the reward and takes 20 points off the success.
    /// </summary>
    public static readonly Texto AyudaTipoTexto = new(
        "Por cada 1000 puntos de habilidad de tu equipo, el tipo suma +Z a la recompensa; por cada 5000, resta -% a la probabilidad de éxito.",
        "For every 1000 skill points of your crew, the type adds +Z to the reward; for every 5000, it takes -% off the chance of success.");
    public static readonly Texto AyudaObjetivo = new("EL OBJETIVO", "THE TARGET");
    /// <summary>
    /// The two effects differ in kind: a success of 80 with a loss of 10 ends at 70, not 72, while
    /// a reward of 1000 with a bonus of 70 ends at 1700.
    /// </summary>
    public static readonly Texto AyudaObjetivoTexto = new(
        "El objetivo sube la recompensa en un porcentaje y resta puntos a la probabilidad de éxito.",
        "The target raises the reward by a percentage and takes points off the chance of success.");
    public static readonly Texto ColCoste = new("COSTE", "COST");
    public static readonly Texto ColRecompensa = new("RECOMPENSA", "REWARD");
    public static readonly Texto ColExito = new("ÉXITO", "SUCCESS");
    public static readonly Texto ColDuracion = new("SEMANAS", "WEEKS");
    /// <summary>
    /// Built from a single string because the heading has no words to translate; the rate per 1000
    /// skill points is field B of FilaTipo.
    /// </summary>
    public static readonly Texto ColPorMil = Texto.Solo("+ZD");
    /// <summary>
    /// The matching rate per 5000 skill points is field A of FilaTipo.
    /// </summary>
    public static readonly Texto ColPorCincoMil = Texto.Solo("-%");
    public static readonly Texto ColBonus = new("+ RECOMPENSA", "+ REWARD");
    public static readonly Texto ColPenal = new("- ÉXITO", "- SUCCESS");

    // failure menu
    public static readonly Texto FalloTitulo = new("HACKEO FALLIDO", "HACK FAILED");
    public static readonly Texto FalloTexto = new(
        "Te han detectado a tiempo y el golpe no ha salido. Lo invertido se ha perdido.",
        "They caught you in time and the hack did not work. What you spent is gone.");
    public static readonly Texto Cerrar = new("CERRAR", "CLOSE");
    public static readonly Texto Video = new("VER VÍDEO: REINTENTAR GRATIS", "WATCH VIDEO: RETRY FREE");

    // minigame, bar, covers
    public static readonly Texto EnCurso = new("HACKEO EN CURSO", "HACK IN PROGRESS");
    public static readonly Texto PulsaNumero = new("PULSA EL NÚMERO QUE SALE", "PRESS THE NUMBER SHOWN");
}
