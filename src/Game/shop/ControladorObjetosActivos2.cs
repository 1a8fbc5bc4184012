namespace ZozaOffice.Game.Shop;

/// <summary>The equipment shown on desk 2.</summary>
public sealed class ControladorObjetosActivos2 : ControladorObjetosMesa
{
    protected override int Mesa => 2;
}
