using System.Numerics;

namespace ZozaOffice.Game.Shop;

/// <summary>Where things stand in one office's room, in world units (y up): the room's inner bounds,
/// the desks 1 to 5, the picture and plant places 1 to 4 and the carpet. Index 0 of the arrays is unused.</summary>
public sealed class DistribucionOficina
{
    public float Izquierda, Derecha, Abajo, Arriba;
    public Vector2[] Mesas = new Vector2[6];
    public Vector2[] Cuadros = new Vector2[5];
    public Vector2[] Plantas = new Vector2[5];
    public Vector2 Alfombra;

    public float Ancho => Derecha - Izquierda;
    public float Alto => Arriba - Abajo;
    public Vector2 Centro => new((Izquierda + Derecha) / 2f, (Abajo + Arriba) / 2f);
}
