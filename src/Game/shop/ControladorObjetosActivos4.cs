namespace ZozaOffice.Game.Shop;

/// <summary>The equipment shown on desk 4.</summary>
public sealed class ControladorObjetosActivos4 : ControladorObjetosMesa
{
    protected override int Mesa => 4;
}
