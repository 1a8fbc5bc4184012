using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Presentation;

/// <summary>Lets a pop-up rise a little, fade in and fade out over its life.</summary>
public sealed class PopupAnim : Behaviour
{
    /// <summary>The part that moves; its tree is faded.</summary>
    public GameObject Cuerpo = null!;
    public float Subida = 40f;
    public float Duracion = 4f;
    public float Entrada = 0.2f, Salida = 0.7f;

    float t;
    Vector2 inicio;
    readonly List<Image> imagenes = new();
    readonly List<Label> textos = new();
    readonly List<Sprite> dibujos = new();
    readonly List<byte> alfas = new();
    bool recogido;

    /// <summary>The office-arrival banner, when the scene has one: a pop-up waits, unseen, while it shows.</summary>
    GameObject? cartel;
    AutoDestructor? destructor;

    // every copy shown looks for the banner, and a search walks the whole office: found once a scene
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Scene, GameObject> carteles = new();

    static GameObject? Cartel(Scene scene)
    {
        if (carteles.TryGetValue(scene, out var c) && !c.IsDestroyed && c.Name == AnimacionOficina.NombreCartel) return c;
        var hallado = scene.Find(AnimacionOficina.NombreCartel);
        if (hallado != null) carteles.AddOrUpdate(scene, hallado);
        return hallado;
    }

    public override void Start()
    {
        cartel = Cartel(CurrentScene);
        destructor = GameObject.Get<AutoDestructor>();
        Preparar();
        // a copy shown again starts from where and how its template made it
        t = 0f;
        Aplicar();
    }

    /// <summary>Takes the body's start and its colours; a template that has built its body can call it, so
    /// the copy's first showing allocates nothing either.</summary>
    public PopupAnim Preparar()
    {
        if (recogido) return this;
        inicio = Cuerpo.Position;
        Recoger(Cuerpo);
        recogido = true;
        return this;
    }

    void Recoger(GameObject o)
    {
        foreach (var b in o.Behaviours)
        {
            if (b is Image i) { imagenes.Add(i); alfas.Add(i.Color.A); }
            else if (b is Label l) { textos.Add(l); alfas.Add(l.Color.A); }
            else if (b is Sprite s) { dibujos.Add(s); alfas.Add(s.Tint.A); }
        }
        foreach (var c in o.Children) Recoger(c);
    }

    public override void Update()
    {
        // a banner over the pop-up would hide it; drawn over the banner it hides the banner
        if (cartel is { ActiveInHierarchy: true })
        {
            t = 0f;
            // the count to its end starts when it shows, with a second to spare for the fade
            if (destructor != null) destructor.TiempoEsp = (int)MathF.Ceiling(Duracion) + 1;
        }
        else t += DeltaTime;
        Aplicar();
    }

    void Aplicar()
    {
        float avance = MathF.Min(t / Duracion, 1f);
        // ease-out: quick at first, settling at the top
        float subida = 1f - (1f - avance) * (1f - avance);
        Cuerpo.Position = inicio - new Vector2(0f, Subida * subida);
        float a = 1f;
        if (t < Entrada) a = t / Entrada;
        else if (t > Duracion - Salida) a = MathF.Max(0f, (Duracion - t) / Salida);
        int k = 0;
        foreach (var i in imagenes) i.Color = i.Color.WithAlpha(Escala(alfas[k++], a));
        foreach (var l in textos) l.Color = l.Color.WithAlpha(Escala(alfas[k++], a));
        foreach (var s in dibujos) s.Tint = s.Tint.WithAlpha(Escala(alfas[k++], a));
    }

    static byte Escala(byte alfa, float a) => (byte)(alfa * Math.Clamp(a, 0f, 1f));
}
