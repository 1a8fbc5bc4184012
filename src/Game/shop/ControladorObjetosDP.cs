namespace ZozaOffice.Game.Shop;

/// <summary>The plant at place 1.</summary>
public sealed class ControladorObjetosDP : ControladorObjetosPlanta
{
    protected override int Lugar => 1;
}
