namespace ZozaOffice.Game.Shop;

/// <summary>The picture at place 3.</summary>
public sealed class ControladorObjetosDC3 : ControladorObjetosCuadro
{
    protected override int Lugar => 3;
}
