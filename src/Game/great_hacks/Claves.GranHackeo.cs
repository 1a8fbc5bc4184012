namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    // The target and figures a great hack was started with: browsing during the run changes nothing of it.
    public const string GranHackeoEnCursoObjetivo = "GranHackeoEnCursoObjetivo";
    public const string GranHackeoEnCursoCoste = "GranHackeoEnCursoCoste";
    public const string GranHackeoEnCursoDinero = "GranHackeoEnCursoDinero";
    public const string GranHackeoEnCursoExito = "GranHackeoEnCursoExito";
    public const string GranHackeoEnCursoDuracion = "GranHackeoEnCursoDuracion";
    /// <summary>1 while the last great-hack draw failed and its retry has not been used.</summary>
    public const string GranHackeoFallido = "GranHackeoFallido";
    /// <summary>Grants of won great hacks not paid yet, and the money they will pay.</summary>
    public const string GranHackeoPendiente = "GranHackeoPendiente";
    public const string GranHackeoPendienteDinero = "GranHackeoPendienteDinero";
}
