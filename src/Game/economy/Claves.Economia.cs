namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    /// <summary>Months the balance could not cover while a run went on; each takes the defeat path
    /// once that run has ended.</summary>
    public const string DerrotaPendiente = "DerrotaPendiente";
}
