using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Ads;

/// <summary>Sits on a place that offers a retry video (a failure menu, the great-hack summary): the video
/// shows only while videos are offered, and while another run keeps the retry from running it lies under
/// a cover that says which run it waits for.</summary>
public sealed class VideoReintento : Behaviour
{
    /// <summary>The process type of the run this video retries.</summary>
    [Key] public float Proceso;
    public AdsController Ads = null!;
    /// <summary>The run whose retry this is; it is an <see cref="IReintentable"/>.</summary>
    public Behaviour Corrida = null!;
    /// <summary>The video's place: the button and its covers.</summary>
    public GameObject Video = null!;
    public GameObject Espera = null!;
    public Label Motivo = null!;

    IReintentable? corrida;
    IdiomaTextoControlador? idioma;
    float motivoDe = -1f;

    IReintentable Run => corrida ??= (IReintentable)Corrida;

    /// <summary>The retry is on offer and waits for another run to end.</summary>
    public bool Esperando => Ads.VideosOfrecidos && Run.Espera(Store);

    public override void OnEnable() => Aplicar();
    public override void Update() => Aplicar();

    void Aplicar()
    {
        bool ofrecido = Ads.VideosOfrecidos;
        Video.SetActive(ofrecido);
        bool espera = ofrecido && Run.Espera(Store);
        Espera.SetActive(espera);
        float tipo = Procesos.Tipo(Store);
        if (!espera || tipo == motivoDe) return;
        // the reason names the run in progress; the label follows the language from its own texts
        motivoDe = tipo;
        var texto = TextosAnuncios.Espera((int)tipo);
        idioma ??= Motivo.GameObject.Get<IdiomaTextoControlador>()!;
        idioma.Textos(texto);
        Motivo.Text = texto.Actual(Store);
    }
}
