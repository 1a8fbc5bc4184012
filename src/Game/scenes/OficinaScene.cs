using ZozaOffice.Engine;
using ZozaOffice.Game.Partes;

namespace ZozaOffice.Game;

/// <summary>The office scene, where the whole game is played, built from one part per subsystem.
/// A part gets what it wires to from the parts before it, so the order below is the order that works.</summary>
public static class OficinaScene
{
    public static void Build(Scene scene)
    {
        var e = new Esqueleto(scene);
        var core = PartesCore.Construir(e);
        var economia = PartesEconomia.Construir(e, core);
        var figuras = PartesFiguras.Construir(e);
        var personal = PartesPersonal.Construir(e, core, figuras);
        var virus = PartesVirus.Construir(e, core);
        var hackeo = PartesHackeo.Construir(e, core);
        var gran = PartesGranHackeo.Construir(e, core);
        var contratos = PartesContratos.Construir(e, core);
        var investigacion = PartesInvestigacion.Construir(e, core);
        var tienda = PartesTienda.Construir(e, core, personal);
        PartesOficinas.Construir(e);
        PartesPuertas.Construir(e, virus, hackeo, gran, contratos, personal, tienda);
        PartesProcesos.Cablear(e, core);
        PartesTutorial.Construir(e, investigacion);
        PartesAnuncios.Construir(e, virus, hackeo, gran, tienda);
        PartesPresentacion.Construir(e);
        var finanzas = PartesFinanzas.Construir(e, core, economia);
        PartesComodidades.Construir(e, core, economia, finanzas);
    }
}
