namespace ZozaOffice.Game.Shop;

/// <summary>The plant at place 2.</summary>
public sealed class ControladorObjetosDP2 : ControladorObjetosPlanta
{
    protected override int Lugar => 2;
}
