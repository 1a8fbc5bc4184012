using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Ads;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.GreatHacks;
using ZozaOffice.Game.Hacking;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Partes;

/// <summary>What the ads part publishes: the carrier of the rewarded videos, their behaviour and the clip.</summary>
public sealed record ParteAnuncios(GameObject Anuncios, AdsController Ads, VideoPatrocinado Clip);

/// <summary>Rewarded videos: retries of a failed run and bonuses of money and points, through the
/// advertising service; the desktop service's clip is drawn over the whole window.</summary>
public static class PartesAnuncios
{
    public static ParteAnuncios Construir(Esqueleto e, ParteVirus virus, ParteHackeo hackeo, ParteGranHackeo gran, ParteTienda tienda)
    {
        var s = e.S;
        var carrier = e.Carrier("Anuncios");
        var clip = Clip(e);
        // the command line's switch and the player's setting; a setting turned off later holds at once
        var ajustes = s.Director.Settings;
        var opciones = (s.Director.Service<OpcionesAnuncios>() ?? OpcionesAnuncios.Encendidos).Videos && ajustes.Videos
            ? OpcionesAnuncios.Encendidos : OpcionesAnuncios.Apagados;
        var ads = carrier.Add(new AdsController
        {
            ControladorVirus = virus.Proceso,
            ControladorHackeo = hackeo.Proceso,
            ControladorGranHackeo = gran.Proceso,
            Servicio = opciones.Videos ? new AnunciosSegunAjustes(new ServicioAnunciosLocal(clip), ajustes) : new SinAnuncios(),
        });

        // the retries sit where their runs offer them: the failure menus of viruses and hacks, the great-hack summary
        Tomar(virus.Fallido.Video.ConPista(PistasAnuncios.ReintentoVirus), ads, nameof(AdsController.RewardedVideoVirus));
        virus.Controlador.Reintento = Reintento(s, virus.Fallido.Menu, virus.Fallido.Video, ads, virus.Controlador,
            Procesos.Virus, PistasAnuncios.EsperaMenu);
        Tomar(hackeo.VideoHackeo.ConPista(PistasAnuncios.ReintentoHackeo), ads, nameof(AdsController.RewardedVideoHackeo));
        var hackear = hackeo.Proceso.Get<ControladorHackear>()!;
        hackear.Reintento = Reintento(s, hackeo.MenuFallido, hackeo.VideoHackeo, ads, hackear, Procesos.Hackeo, PistasAnuncios.EsperaMenu);
        var lugarGran = Ui.Empty(s, gran.Menu131, "VideoGranHackeoLugar", gran.HuecoVideo);
        var videoGran = Ui.Button(s, lugarGran, "VideoGranHackeo", gran.HuecoVideo.Local(), TextosAnuncios.ReintentarGratis, ads,
            nameof(AdsController.RewardedVideoGranHackeo), Color.Hex(0xc08a1e), Theme.FontSmall).ConPista(PistasAnuncios.ReintentoGranHackeo);
        gran.Controlador.CubiertaVideo = Ui.Cover(s, videoGran.GameObject, "CubiertaVideoGranHackeo", TextosGranHackeo.TrasFallo, TextosGranHackeo.PistaTrasFallo);
        Reintento(s, gran.Menu131, videoGran, ads, gran.Controlador, Procesos.GranHackeo, PistasAnuncios.Espera);

        // money and points sit in the shop's coin section; with videos off it says none is available
        ads.ZozaDevevText = tienda.ZozaDevevText;
        tienda.VideoZozaDevev.ConPista(PistasAnuncios.Dinero);
        tienda.VideoPuntos.ConPista(PistasAnuncios.Puntos);
        if (opciones.Videos)
        {
            Tomar(tienda.VideoZozaDevev, ads, nameof(AdsController.RewardedVideoZozaDevev));
            Tomar(tienda.VideoPuntos, ads, nameof(AdsController.RewardedVideoPuntosInvestigacion));
            tienda.SinVideos.SetActive(false);
        }
        else
        {
            tienda.VideoZozaDevev.Button.Bind(ads, nameof(AdsController.RewardedVideoZozaDevev));
            tienda.VideoPuntos.Button.Bind(ads, nameof(AdsController.RewardedVideoPuntosInvestigacion));
        }
        return new ParteAnuncios(carrier, ads, clip);
    }

    /// <summary>The video of a retry shows only while videos are offered; over it, the cover of a retry that
    /// another run keeps waiting. It follows them while the place that offers it is open.</summary>
    static VideoReintento Reintento(Scene s, GameObject lugar, Boton video, AdsController ads, Behaviour corrida, float proceso, Texto pista)
    {
        var espera = Ui.Cover(s, video.GameObject, video.GameObject.Name + "Espera", TextosAnuncios.Espera((int)proceso), pista);
        espera.SetActive(false);
        return lugar.Add(new VideoReintento
        {
            Proceso = proceso, Ads = ads, Corrida = corrida, Video = video.GameObject.Parent!, Espera = espera,
            Motivo = s.Find(espera.Name + "Motivo")!.Get<Label>()!,
        });
    }

    static void Tomar(Boton video, AdsController ads, string operacion)
    {
        video.Button.Bind(ads, operacion);
        video.GameObject.SetActive(true);
    }

    // ---- the sponsored clip ----------------------------------------------------------------------------

    static readonly Color Rojo = Color.Hex(0xb3121f), RojoOscuro = Color.Hex(0x4a0710), Crema = Color.Hex(0xfff3e0);

    /// <summary>Thirty seconds of a sponsor's clip over the whole window; it blocks every press under it.</summary>
    static VideoPatrocinado Clip(Esqueleto e)
    {
        var s = e.S;
        var lienzo = Esqueleto.Lienzo;
        var pantalla = Ui.Empty(s, e.ClipLayer, "VideoPatrocinado", lienzo);
        pantalla.Add(new Image { Color = RojoOscuro });
        var franjas = lienzo.Column(6);
        for (int i = 0; i < franjas.Length; i++)
            Ui.Fill(s, pantalla, "Fondo" + Fmt.Plain(i), franjas[i], Color.Hex(0x4a0710 + (uint)(i * 0x0d0204)));

        var burbujas = new GameObject[14];
        var zona = lienzo.Inset(80f, 0f).Row(burbujas.Length);
        for (int i = 0; i < burbujas.Length; i++)
        {
            float d = 10f + (i * 7 % 5) * 5f;
            burbujas[i] = Ui.Fill(s, pantalla, "Burbuja" + Fmt.Plain(i), zona[i].X, lienzo.H - 20f, d, d, Crema.WithAlpha(90), Shape.Circle).GameObject;
        }

        // the bottle, bobbing on its base
        var botella = Ui.Empty(s, pantalla, "Botella", 330f, 640f, 0f, 0f);
        var arte = botella.Add(new Sprite());
        arte.Add(Prim.Round(-70f, -360f, 140f, 360f, 40f, Color.Hex(0x2b0a0a)));
        arte.Add(Prim.Round(-34f, -470f, 68f, 140f, 20f, Color.Hex(0x2b0a0a)));
        arte.Add(Prim.Round(-40f, -500f, 80f, 36f, 8f, Rojo));
        arte.Add(Prim.Round(-74f, -250f, 148f, 110f, 10f, Rojo));
        arte.Add(Prim.Round(-60f, -330f, 20f, 260f, 10f, Crema.WithAlpha(60)));
        var marca = Ui.Label(s, botella, "Marca", -74f, -250f, 148f, 110f, "ZOZA\nCOLA", Theme.FontTitle, TextAlign.Center, Crema);
        marca.Bold = true;

        var cabecera = lienzo.Inset(40f, 24f).Top(44f);
        Ui.Bilingual(s, pantalla, "VideoTitulo", cabecera.Left(520f), TextosAnuncios.Patrocinado, Theme.FontLarge, TextAlign.Left, Crema);
        var cuenta = Ui.Label(s, pantalla, "Cuenta", cabecera.Right(360f), "", Theme.FontLarge, TextAlign.Right, Theme.Gold);
        cuenta.Bold = true;
        var lema = Ui.Label(s, pantalla, "Lema", new Rect(560f, 220f, 660f, 220f), "", Theme.FontHuge, TextAlign.Center, Crema);
        lema.Bold = true;
        var pie = lienzo.Inset(40f, 24f).Bottom(70f);
        Ui.Bilingual(s, pantalla, "VideoRecompensa", pie.Top(30f), TextosAnuncios.Recompensa, Theme.FontBody, color: Crema);
        var progreso = Ui.Bar(s, pantalla, "VideoProgreso", pie.Bottom(20f), Theme.Gold);
        pantalla.SetActive(false);

        return e.Carrier("ClipPatrocinado").Add(new VideoPatrocinado
        {
            Pantalla = pantalla, Cuenta = cuenta, Lema = lema, Progreso = progreso, Burbujas = burbujas, Botella = botella,
        });
    }
}
