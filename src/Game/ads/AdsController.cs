using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Ads;

/// <summary>The rewarded videos: asks the advertising service for a video and grants its reward as soon
/// as the video has been asked for.</summary>
public sealed class AdsController : Behaviour, IWired
{
    public const float Periodo = 1f;
    public const float Puntos = 5f;
    /// <summary>The money video's reward by office, 1 to 3.</summary>
    public static readonly float[] DineroPorOficina = [0f, 1000f, 7500f, 20000f];

    string store_id = "zozaoffice-escritorio";
    string video_ad = "video";
    string rewarded_video_ad = "rewardedVideo";
    public bool testMode = true;
    public float PuntosInvestigacion, ZozaDevev;
    public float ZozaDevevCompra = 0f;
    public int Oficina;
    public Label ZozaDevevText = null!;
    public GameObject ControladorVirus = null!, ControladorHackeo = null!, ControladorGranHackeo = null!;
    /// <summary>The service the videos come from, chosen when the scene is built.</summary>
    public IServicioAnuncios Servicio = null!;

    /// <summary>Whether videos are offered now (the setting can turn them off while the office runs).</summary>
    public bool VideosOfrecidos => Servicio.Ofrece;

    public string Placement => rewarded_video_ad;
    public string Intersticial => video_ad;

    public override void Start()
    {
        Servicio.Inicializar(store_id, testMode);
        Refrescar();
        Repetir("Actualizar", Periodo, Refrescar);
    }

    void Refrescar()
    {
        LeerOficina();
        Cifras.Dinero(ZozaDevevText, ZozaDevevCompra, "+", " ZD");
    }

    void LeerOficina()
    {
        Oficina = Store.GetInt(Claves.Oficina, 0);
        if (Oficina >= 1 && Oficina < DineroPorOficina.Length) ZozaDevevCompra = DineroPorOficina[Oficina];
    }

    /// <summary>Shows a video if the service has one; false, and nothing shown, otherwise.</summary>
    bool MostrarVideo()
    {
        if (!Servicio.EstaListo(rewarded_video_ad)) return false;
        var contenido = Servicio.Contenido(rewarded_video_ad);
        if (contenido == null || !contenido.EsAnuncio) return false;
        Servicio.Mostrar(contenido);
        return true;
    }

    // a retry is asked of its own run first: with no failed draw to retry, no video is shown
    static bool Reintentable(GameObject run) => run.Get<IReintentable>() is { PuedeReintentar: true };

    void Reintento(GameObject run)
    {
        if (!Reintentable(run) || !MostrarVideo()) return;
        Send(run, nameof(IReintentable.RecompensaVideo));
    }

    public void RewardedVideoVirus() => Reintento(ControladorVirus);
    public void RewardedVideoHackeo() => Reintento(ControladorHackeo);
    public void RewardedVideoGranHackeo() => Reintento(ControladorGranHackeo);

    public void RewardedVideoZozaDevev()
    {
        if (!MostrarVideo()) return;
        // the office as it is now, not as the last refresh saw it
        LeerOficina();
        ZozaDevev = Cartera.Ganar(Store, FuenteIngreso.Videos, ZozaDevevCompra);
    }

    public void RewardedVideoPuntosInvestigacion()
    {
        if (!MostrarVideo()) return;
        PuntosInvestigacion = Cartera.GanarPuntos(Store, Puntos);
    }

    public void CheckWiring(List<string> problems)
    {
        if (Servicio == null) problems.Add($"AdsController.Servicio is not set (object \"{GameObject.Name}\")");
    }
}
