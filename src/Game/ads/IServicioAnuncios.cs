namespace ZozaOffice.Game.Ads;

/// <summary>What an advertising service gives for a placement: whether it is an advertisement that can be shown.</summary>
public sealed record ContenidoAnuncio(string Placement, bool EsAnuncio);

/// <summary>The advertising service the rewarded videos come from.</summary>
public interface IServicioAnuncios
{
    void Inicializar(string idJuego, bool modoPrueba);
    /// <summary>Whether videos are offered at all; when not, no video button shows.</summary>
    bool Ofrece { get; }
    bool EstaListo(string placement);
    /// <summary>The placement's content, or null when there is none.</summary>
    ContenidoAnuncio? Contenido(string placement);
    /// <summary>Shows the content; nothing comes back.</summary>
    void Mostrar(ContenidoAnuncio contenido);
}
