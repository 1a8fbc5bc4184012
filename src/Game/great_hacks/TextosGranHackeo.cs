/*
 * Labels, help lines and tooltips in Spanish and English, Spanish first. Fixed wording is built
 * once and shared, while texts that name the previous target are methods that build a new Texto
 * from the name they are given. The cover text upper-cases that name with invariant rules, so the
 * result does not depend on the machine's culture.
 */
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>The texts of the great-hack branch and its light minigame.</summary>
public static class TextosGranHackeo
{
    public static readonly Texto Objetivo = new("OBJETIVO", "TARGET");
    public static readonly Texto Presupuesto = new("PRESUPUESTO", "BUDGET");
    /// <summary>
    /// Weeks fall in steps, not smoothly: Calcular gives 4 below 50000, 3 from 50000 and 2 from
    /// 75000.
    /// </summary>
    public static readonly Texto PresupuestoAyuda = new(
        "Más presupuesto: más recompensa, más éxito y menos semanas.",
        "A bigger budget: more reward, more success and fewer weeks.");
    public static readonly Texto Siguiente = new("SIGUIENTE", "NEXT");
    public static readonly Texto Resumen = new("RESUMEN DEL GRAN HACKEO", "GREAT HACK SUMMARY");
    public static readonly Texto Coste = new("COSTE", "COST");
    public static readonly Texto Recompensa = new("RECOMPENSA", "REWARD");
    public static readonly Texto Exito = new("ÉXITO", "SUCCESS");
    public static readonly Texto Duracion = new("DURACIÓN", "DURATION");
    public static readonly Texto Empezar = new("EMPEZAR GRAN HACKEO", "START GREAT HACK");
    /// <summary>
    /// The amounts are plain text, not read from the run's settings, so a change to the minigame's
    /// steps must be repeated here in both languages.
    /// </summary>
    public static readonly Texto Luz = new("VERDE: +1   ROJO: -5", "GREEN: +1   RED: -5");
    public static readonly Texto Completado = new("YA COMPLETADO", "ALREADY DONE");
    public static readonly Texto TrasFallo = new("SOLO TRAS UN FALLO", "ONLY AFTER A FAILURE");
    /// <summary>
    /// The budget meant is the failed run's own; FigurasGranHackeo.EnCurso names the keys that keep
    /// a run's figures apart from later choices.
    /// </summary>
    public static readonly Texto PistaTrasFallo = new("Tras un gran hackeo que falla, un vídeo lo repite gratis, con su presupuesto.",
        "After a great hack fails, a video runs it again for free, with its budget.");
    public static readonly Texto PistaCompletado = new("Ya has ganado este gran hackeo y no se repite: elige otro objetivo.",
        "You have won this great hack already and it does not come back: pick another target.");

    /// <summary>The tooltip of a target that waits for the great hack before it.</summary>
    public static Texto PistaCompleta(string anterior) => new("Gana antes el gran hackeo de " + anterior + ".", "Win the great hack on " + anterior + " first.");

    /// <summary>Why the start is covered while the great hack before it is not done.</summary>
    public static Texto Completa(string anterior) => new("COMPLETA: " + anterior.ToUpperInvariant(), "COMPLETE: " + anterior.ToUpperInvariant());
}
