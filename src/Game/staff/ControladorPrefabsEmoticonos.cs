using ZozaOffice.Engine;

namespace ZozaOffice.Game.Staff;

/// <summary>Makes the mood symbols where it stands: each request makes two copies, one of them under the
/// object tagged "PrefabsE". The copies go by themselves and are shown again by a later request.</summary>
public sealed class ControladorPrefabsEmoticonos : Behaviour
{
    public const string TagPadre = "PrefabsE";

    public Prefab Sleep = null!, Esperar = null!, Exclamacion = null!, Dinero = null!, Idea = null!, Confundido = null!,
        Feliz = null!, Triste = null!, Enfadado = null!, MuyFeliz = null!, MuyTriste = null!, MuyEnfadado = null!;
    public int TiempoEsp = 4;

    /// <summary>Makes the copies ahead, when the office is built: a symbol lives 3 s and one comes every 10 s
    /// at the least, so two copies of each are all there ever are, and the first frame of play need not make them.</summary>
    public void Abastecer()
    {
        foreach (var p in (Prefab[])[Sleep, Esperar, Exclamacion, Dinero, Idea, Confundido, Feliz, Triste, Enfadado, MuyFeliz, MuyTriste, MuyEnfadado])
            CurrentScene.Stock(p, 2);
    }

    public void CreateSleep() => Crear(Sleep);
    public void CreateEsperar() => Crear(Esperar);
    public void CreateExclamacion() => Crear(Exclamacion);
    public void CreateDinero() => Crear(Dinero);
    public void CreateIdea() => Crear(Idea);
    public void CreateConfundido() => Crear(Confundido);
    public void CreateFeliz() => Crear(Feliz);
    public void CreateTriste() => Crear(Triste);
    public void CreateEnfadado() => Crear(Enfadado);
    public void CreateMuyFeliz() => Crear(MuyFeliz);
    public void CreateMuyTriste() => Crear(MuyTriste);
    public void CreateMuyEnfadado() => Crear(MuyEnfadado);

    void Crear(Prefab plantilla)
    {
        var donde = GameObject.WorldPosition;
        CurrentScene.Spawn(plantilla, donde, 0f);
        // its coordinates become local ones under the parent, not its place in the world
        CurrentScene.Spawn(plantilla, donde, GameObject.WorldRotation, CurrentScene.FindWithTag(TagPadre), worldPositionStays: false);
    }
}
