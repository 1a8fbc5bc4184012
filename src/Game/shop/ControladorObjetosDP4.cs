namespace ZozaOffice.Game.Shop;

/// <summary>The plant at place 4.</summary>
public sealed class ControladorObjetosDP4 : ControladorObjetosPlanta
{
    protected override int Lugar => 4;
}
