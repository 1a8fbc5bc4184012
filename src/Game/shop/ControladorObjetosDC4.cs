namespace ZozaOffice.Game.Shop;

/// <summary>The picture at place 4.</summary>
public sealed class ControladorObjetosDC4 : ControladorObjetosCuadro
{
    protected override int Lugar => 4;
}
