namespace ZozaOffice.Game.Ads;

/// <summary>The desktop service: local and always ready, it plays a sponsored clip drawn by the game
/// itself over the whole window.</summary>
public sealed class ServicioAnunciosLocal(VideoPatrocinado clip) : IServicioAnuncios
{
    public string IdJuego { get; private set; } = "";
    public bool ModoPrueba { get; private set; }

    public void Inicializar(string idJuego, bool modoPrueba) => (IdJuego, ModoPrueba) = (idJuego, modoPrueba);

    public bool Ofrece => true;

    // the clip covers the window: while one plays no other can be asked for
    public bool EstaListo(string placement) => !clip.Reproduciendo;

    public ContenidoAnuncio? Contenido(string placement) => new(placement, true);

    public void Mostrar(ContenidoAnuncio contenido) => clip.Reproducir();
}

/// <summary>The service when videos are turned off: never ready, so every video button does nothing.</summary>
public sealed class SinAnuncios : IServicioAnuncios
{
    public void Inicializar(string idJuego, bool modoPrueba) { }
    public bool Ofrece => false;
    public bool EstaListo(string placement) => false;
    public ContenidoAnuncio? Contenido(string placement) => null;
    public void Mostrar(ContenidoAnuncio contenido) { }
}

/// <summary>What the program tells the office about videos (a command-line switch turns them off).</summary>
public sealed record OpcionesAnuncios(bool Videos)
{
    public static readonly OpcionesAnuncios Encendidos = new(true);
    public static readonly OpcionesAnuncios Apagados = new(false);
}
