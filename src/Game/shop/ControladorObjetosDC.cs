namespace ZozaOffice.Game.Shop;

/// <summary>The picture at place 1.</summary>
public sealed class ControladorObjetosDC : ControladorObjetosCuadro
{
    protected override int Lugar => 1;
}
