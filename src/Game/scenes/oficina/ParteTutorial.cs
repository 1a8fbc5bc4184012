using ZozaOffice.Engine;

namespace ZozaOffice.Game.Partes;

/// <summary>What the tutorial part publishes: the carrier that the research and the pager send their steps to.</summary>
public sealed record ParteTutorial(GameObject Tutorial);

/// <summary>The tutorial: a step opens as research unlocks each feature.</summary>
public static class PartesTutorial
{
    public static ParteTutorial Construir(Esqueleto e, ParteCore core) => new(Presentation.Ui.Empty(e.S, e.OverlayLayer, "Tutorial", Esqueleto.Lienzo));
}
