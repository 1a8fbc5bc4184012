namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    // The creation run keeps its own copy of the figures it was started with, so browsing kinds
    // while it runs changes nothing of it.
    public const string VirusEnCursoTipo = "VirusEnCursoTipo";
    public const string VirusEnCursoCoste = "VirusEnCursoCoste";
    public const string VirusEnCursoDinero = "VirusEnCursoDinero";
    public const string VirusEnCursoExito = "VirusEnCursoExito";
    public const string VirusEnCursoDuracion = "VirusEnCursoDuracion";
    /// <summary>1 while the last creation draw failed and its retry has not been used or declined.</summary>
    public const string VirusFallido = "VirusFallido";
    /// <summary>Research-point grants of successful creations not paid yet.</summary>
    public const string VirusPendiente = "VirusPendiente";
}
