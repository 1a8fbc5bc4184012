namespace ZozaOffice.Game.Shop;

/// <summary>The picture at place 2.</summary>
public sealed class ControladorObjetosDC2 : ControladorObjetosCuadro
{
    protected override int Lugar => 2;
}
