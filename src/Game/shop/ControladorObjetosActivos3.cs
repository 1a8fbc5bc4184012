namespace ZozaOffice.Game.Shop;

/// <summary>The equipment shown on desk 3.</summary>
public sealed class ControladorObjetosActivos3 : ControladorObjetosMesa
{
    protected override int Mesa => 3;
}
