namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    // ---- the running research, fixed when it starts ------------------------------------------------
    /// <summary>Which option panel (1 to 3) runs the research; 0 when none runs.</summary>
    public const string PanelDesbloqueo = "PanelDesbloqueo";
    /// <summary>The option number of the running research.</summary>
    public const string NumeroDesbloqueo = "NumeroDesbloqueo";
    /// <summary>The unlock code the running research sets when it ends.</summary>
    public const string CodigoDesbloqueo = "CodigoDesbloqueo";
}
