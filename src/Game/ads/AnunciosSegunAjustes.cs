using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Game.Ads;

/// <summary>A service that follows the videos setting while the office runs: turned off, it is never
/// ready, so no video starts and none is granted.</summary>
public sealed class AnunciosSegunAjustes(IServicioAnuncios servicio, Settings ajustes) : IServicioAnuncios
{
    public void Inicializar(string idJuego, bool modoPrueba) => servicio.Inicializar(idJuego, modoPrueba);
    public bool Ofrece => ajustes.Videos && servicio.Ofrece;
    public bool EstaListo(string placement) => ajustes.Videos && servicio.EstaListo(placement);
    public ContenidoAnuncio? Contenido(string placement) => ajustes.Videos ? servicio.Contenido(placement) : null;
    public void Mostrar(ContenidoAnuncio contenido)
    {
        if (ajustes.Videos) servicio.Mostrar(contenido);
    }
}
