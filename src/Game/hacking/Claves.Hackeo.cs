namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    // ---- the running hack: its figures as they were when it started ----------------------------
    public const string CosteHackeo = "CosteHackeo";
    public const string DineroHackeo = "DineroHackeo";
    public const string DuracionHackeo = "DuracionHackeo";
    public const string ExitoHackeo = "ExitoHackeo";
    /// <summary>Rewards of successes drawn but not paid yet, oldest first, separated by spaces.</summary>
    public const string PremiosHackeo = "PremiosHackeo";
    /// <summary>1 while the hack whose draw just failed may be retried by the video.</summary>
    public const string ReintentoHackeo = "ReintentoHackeo";
}
