namespace ZozaOffice.Game.Core;

public static partial class Claves
{
    // ---- the running contract: its pay and duration as they were when it started ----------------
    public const string ContratoDinero = "ContratoDinero";
    public const string ContratoDuracion = "ContratoDuracion";
}
