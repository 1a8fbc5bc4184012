using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>Program-drawn decoration: ten pictures (five upright, five wide), six potted plants and seven
/// carpets. World units, y up. A picture is centred on its nail; a plant stands on its origin; a carpet
/// is centred where it lies.</summary>
public static partial class DecorArt
{
    public const int CuadrosPorTipo = 5, Plantas = 6, Alfombras = 8;
    public const float AnchoV = 1.0f, AltoV = 1.36f, AnchoH = 1.76f, AltoH = 1.12f;
    public const float AnchoAlfombra = 4.6f, AltoAlfombra = 1.5f;

    static readonly Color Oro = Color.Hex(0xd9a93a), OroOscuro = Color.Hex(0x8f6a1e);
    static readonly Color Negro = Color.Hex(0x15171f), Blanco = Color.Hex(0xf4f1ea);
    static readonly Color Sombra = Color.Hex(0x000000, 70);
}
