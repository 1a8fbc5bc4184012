namespace ZozaOffice.Game.Shop;

/// <summary>The equipment shown on desk 5.</summary>
public sealed class ControladorObjetosActivos5 : ControladorObjetosMesa
{
    protected override int Mesa => 5;
}
