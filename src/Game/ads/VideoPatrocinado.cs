using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Ads;

/// <summary>The sponsored clip of the desktop service: thirty real seconds over the whole window, with a
/// countdown, that cannot be skipped. Game time stands still while it plays, so nothing is lost behind it.</summary>
public sealed class VideoPatrocinado : Behaviour
{
    public const float Duracion = 30f;
    public const float PorLema = 10f;

    public GameObject Pantalla = null!;
    public Label Cuenta = null!, Lema = null!;
    public Slider Progreso = null!;
    /// <summary>Rising bubbles and the bottle that bobs, drawn by the scene.</summary>
    public GameObject[] Burbujas = [];
    public GameObject Botella = null!;

    public bool Reproduciendo;
    public float Transcurrido;
    int segundoMostrado = -1, lemaMostrado = -1, idiomaMostrado = -1;
    System.Numerics.Vector2[] origen = [];
    System.Numerics.Vector2 botellaOrigen;

    public override void Start()
    {
        origen = new System.Numerics.Vector2[Burbujas.Length];
        for (int i = 0; i < Burbujas.Length; i++) origen[i] = Burbujas[i].Position;
        botellaOrigen = Botella.Position;
        Pantalla.SetActive(false);
    }

    public void Reproducir()
    {
        Reproduciendo = true;
        Transcurrido = 0f;
        segundoMostrado = lemaMostrado = -1;
        Pantalla.SetActive(true);
        Progreso.Max = Duracion;
        Director.Clock.Hold(this);
        Mostrar();
    }

    // real time: at 3x the clip would be over in 10 s, and the held clock gives no game time at all
    public override void Update()
    {
        if (!Reproduciendo) return;
        Transcurrido = MathF.Min(Duracion, Transcurrido + RealDeltaTime);
        if (Transcurrido >= Duracion) Terminar();
        else Mostrar();
    }

    void Terminar()
    {
        Reproduciendo = false;
        Pantalla.SetActive(false);
        Director.Clock.Release(this);
    }

    public override void OnDisable()
    {
        if (Reproduciendo) Terminar();
    }

    void Mostrar()
    {
        Progreso.Value = Transcurrido;
        int idioma = Idioma.Num(Store);
        int quedan = (int)MathF.Ceiling(Duracion - Transcurrido);
        if (quedan != segundoMostrado || idioma != idiomaMostrado)
        {
            segundoMostrado = quedan;
            Span<char> buf = stackalloc char[48];
            var antes = TextosAnuncios.Quedan.Para(idioma) ?? TextosAnuncios.Quedan.Es;
            var despues = TextosAnuncios.Segundos.Para(idioma) ?? TextosAnuncios.Segundos.Es;
            antes.AsSpan().CopyTo(buf);
            int n = antes.Length;
            quedan.TryFormat(buf[n..], out int w, default, System.Globalization.CultureInfo.InvariantCulture);
            n += w;
            despues.AsSpan().CopyTo(buf[n..]);
            Cuenta.SetText(buf[..(n + despues.Length)]);
        }
        int lema = Math.Min(TextosAnuncios.Lemas.Length - 1, (int)(Transcurrido / PorLema));
        if (lema != lemaMostrado || idioma != idiomaMostrado)
        {
            lemaMostrado = lema;
            Lema.Text = TextosAnuncios.Lemas[lema].Para(idioma) ?? Lema.Text;
        }
        idiomaMostrado = idioma;

        // bubbles rise and start again at the bottom; the bottle bobs
        for (int i = 0; i < Burbujas.Length; i++)
        {
            float subida = (Transcurrido * (60f + 17f * i) + 41f * i) % 360f;
            Burbujas[i].Position = origen[i] with { Y = origen[i].Y - subida, X = origen[i].X + 8f * MathF.Sin(Transcurrido * 2f + i) };
        }
        Botella.Position = botellaOrigen with { Y = botellaOrigen.Y + 8f * MathF.Sin(Transcurrido * 1.5f) };
    }
}
