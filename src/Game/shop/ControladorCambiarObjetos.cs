namespace ZozaOffice.Game.Shop;

/// <summary>The equipment shown on desk 1.</summary>
public sealed class ControladorCambiarObjetos : ControladorObjetosMesa
{
    protected override int Mesa => 1;
}
