using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>How an operation's end says what its success won, on the banner it has just sent for.</summary>
public static class Exitos
{
    public static void Detallar(Behaviour quien, Texto detalle) =>
        quien.CurrentScene.FindBehaviour<ControladorPrefabs>()?.DetallarExito(detalle);

    /// <summary>A virus's weekly income and for how many weeks, then its research points.</summary>
    public static void Virus(Behaviour quien, float porSemana, float semanas)
    {
        string dinero = Fmt.Money(porSemana), cuantas = Fmt.G(semanas);
        var unidad = TextosCore.UnidadSemanas(semanas);
        var t = TextosPopups.GanadoVirus;
        Detallar(quien, new Texto(t.Es.Replace("{0}", dinero).Replace("{1}", cuantas + unidad.Es),
            t.En.Replace("{0}", dinero).Replace("{1}", cuantas + unidad.En)));
    }

    /// <summary>Money, and the research points that follow it a few seconds later.</summary>
    public static void DineroYPuntos(Behaviour quien, float dinero) =>
        Detallar(quien, Rechazos.Con(TextosPopups.GanadoConPuntos, Fmt.Money(dinero)));
}

/// <summary>Makes the feedback pop-ups that any behaviour asks for by named message.</summary>
public sealed class ControladorPrefabs : Behaviour
{
    public const string TagPadre = "Prefabs";

    public Prefab MalaSuerteExito = null!, BuenaSuerteExito = null!, SinMonedas = null!, SinPuntos = null!, Comprado = null!;

    // the last pair of copies made, and when: the one who sent for them can still fill in their detail
    GameObject? ultimaA, ultimaB;
    Prefab? ultimaPlantilla;
    long ultimoFrame = -1;

    public void CreateComprado() => Crear(Comprado);
    public void CreateSinMonedas() => Crear(SinMonedas);
    public void CreateSinPuntos() => Crear(SinPuntos);
    public void CreateBuenaSuerteExito() => Crear(BuenaSuerteExito);

    public void CreateMalaSuerteExito()
    {
        var suelta = CopiaSuelta(MalaSuerteExito);
        Recordar(MalaSuerteExito, CopiaBajoPadre(MalaSuerteExito), suelta);
    }

    /// <summary>The detail line of the banner that is up: what a success won, or what a refusal lacks.</summary>
    public Label? DetalleUltimo => ultimaB?.FindChild("Cuerpo")?.FindChild("Detalle")?.Get<Label>();

    /// <summary>Writes the detail of the success banner made in this frame. False when there is none.</summary>
    public bool DetallarExito(Texto detalle) => Detallar(BuenaSuerteExito, detalle);

    /// <summary>Writes what is missing into the "not enough" banner made in this frame, so one refused press
    /// gives one message. False when no such banner was made now.</summary>
    public bool DetallarFalta(Texto motivo) => Detallar(SinMonedas, motivo) || Detallar(SinPuntos, motivo);

    bool Detallar(Prefab plantilla, Texto detalle)
    {
        if (ultimoFrame != CurrentScene.Frame || !ReferenceEquals(ultimaPlantilla, plantilla)) return false;
        Poner(ultimaA, detalle);
        Poner(ultimaB, detalle);
        return true;
    }

    void Poner(GameObject? copia, Texto detalle)
    {
        var linea = copia?.FindChild("Cuerpo")?.FindChild("Detalle");
        if (linea == null) return;
        linea.Get<IdiomaTextoControlador>()?.Textos(detalle);
        if (linea.Get<Label>() is { } label) label.Text = detalle.Actual(Store);
    }

    void Crear(Prefab plantilla) => Recordar(plantilla, CopiaBajoPadre(plantilla), CopiaSuelta(plantilla));

    void Recordar(Prefab plantilla, GameObject a, GameObject b)
    {
        ultimaPlantilla = plantilla;
        ultimaA = a;
        ultimaB = b;
        ultimoFrame = CurrentScene.Frame;
    }

    GameObject CopiaBajoPadre(Prefab plantilla)
    {
        var padre = CurrentScene.FindWithTag(TagPadre);
        return CurrentScene.Instantiate(plantilla, GameObject.WorldPosition, GameObject.WorldRotation, padre, worldPositionStays: false);
    }

    GameObject CopiaSuelta(Prefab plantilla) => CurrentScene.Instantiate(plantilla, GameObject.WorldPosition, 0f);

    /// <summary>The templates are not objects of the scene, so there is nothing here to destroy;
    /// each copy removes itself.</summary>
    public void Destroyer() { }
}
