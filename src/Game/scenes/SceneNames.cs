namespace ZozaOffice.Game;

public static class SceneNames
{
    public const string Inicio = "Inicio";
    public const string Oficina = "OficinaPruebas";
    public const string Final = "Final";
    /// <summary>The loading screen between the title and the office.</summary>
    public const string Carga = "Carga";
}
