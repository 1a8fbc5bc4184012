namespace ZozaOffice.Game.Shop;

/// <summary>The plant at place 3.</summary>
public sealed class ControladorObjetosDP3 : ControladorObjetosPlanta
{
    protected override int Lugar => 3;
}
