using ZozaOffice.Engine;

namespace ZozaOffice.Game.Partes;

/// <summary>What the ads part publishes: the carrier of the rewarded videos.</summary>
public sealed record ParteAnuncios(GameObject Anuncios);

/// <summary>Rewarded videos: retries of a failed run and bonuses of money and points.</summary>
public static class PartesAnuncios
{
    public static ParteAnuncios Construir(Esqueleto e, ParteCore core) => new(e.Carrier("Anuncios"));
}
