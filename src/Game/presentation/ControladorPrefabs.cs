using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Makes the feedback pop-ups that any behaviour asks for by named message.</summary>
public sealed class ControladorPrefabs : Behaviour
{
    public const string TagPadre = "Prefabs";

    public Prefab MalaSuerteExito = null!, BuenaSuerteExito = null!, SinMonedas = null!, SinPuntos = null!, Comprado = null!;

    public void CreateComprado() => Crear(Comprado);
    public void CreateSinMonedas() => Crear(SinMonedas);
    public void CreateSinPuntos() => Crear(SinPuntos);
    public void CreateBuenaSuerteExito() => Crear(BuenaSuerteExito);

    public void CreateMalaSuerteExito()
    {
        CopiaSuelta(MalaSuerteExito);
        CopiaBajoPadre(MalaSuerteExito);
    }

    void Crear(Prefab plantilla)
    {
        CopiaBajoPadre(plantilla);
        CopiaSuelta(plantilla);
    }

    void CopiaBajoPadre(Prefab plantilla)
    {
        var padre = CurrentScene.FindWithTag(TagPadre);
        CurrentScene.Instantiate(plantilla, GameObject.WorldPosition, GameObject.WorldRotation, padre, worldPositionStays: false);
    }

    void CopiaSuelta(Prefab plantilla) => CurrentScene.Instantiate(plantilla, GameObject.WorldPosition, 0f);

    /// <summary>The templates are not objects of the scene, so there is nothing here to destroy;
    /// each copy removes itself.</summary>
    public void Destroyer() { }
}
