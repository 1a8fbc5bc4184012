/*
 * Moves and fades a banner by reading the animator's state time each frame, so the position is
 * computed afresh and no progress is kept here. Start must run first, since it records the resting
 * position and background opacity that Update works from.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>Draws the office arrival animation: a banner that slides in, holds and slides out
/// while its animator is in the state "Animation".</summary>
public sealed class AnimacionOficina : Behaviour
{
    public const float Duracion = 2.5f;
    public const string NombreCartel = "CartelOficina";
    const float Deslizar = 0.4f;

    static readonly Texto[] Titulos = [new("OFICINA 1", "OFFICE 1"), new("OFICINA 2", "OFFICE 2"), new("OFICINA 3", "OFFICE 3")];

    public Animator Animador = null!;
    /// <summary>The banner, shown only while the animation plays.</summary>
    public GameObject Cartel = null!;
    public Label Titulo = null!;
    public Image Fondo = null!;

    /// <summary>
    /// Play count whose title is already set; -1 matches no count from zero up, so the first play
    /// writes its title.
    /// </summary>
    int reproducciones = -1;
    Vector2 reposo;
    byte alfaFondo;

    public override void Start()
    {
        reposo = Cartel.Position;
        alfaFondo = Fondo.Color.A;
        Cartel.SetActive(false);
    }

    public override void Update()
    {
        bool enCurso = Animador.State == "Animation" && Animador.StateTime < Duracion;
        Cartel.SetActive(enCurso);
        if (!enCurso) return;
        if (reproducciones != Animador.PlayCount)
        {
            reproducciones = Animador.PlayCount;
            // Clamped because the number indexes Titulos: a stored 0 gives office 1 and a 7 gives
            // office 3.
            int oficina = Math.Clamp(Store.GetInt(Claves.Oficina, 1), 1, 3);
            Titulo.Text = Titulos[oficina - 1].Actual(Store);
        }
        float t = Animador.StateTime;
        float x;
        // Enters from the left and leaves to the right: at 0.2 s Suave(0.5) is 0.5, half a canvas
        // left of rest, and at 2.3 s it is half a canvas to the right.
        if (t < Deslizar) x = -Camera2D.CanvasWidth * Suave(1f - t / Deslizar);
        else if (t > Duracion - Deslizar) x = Camera2D.CanvasWidth * Suave((t - (Duracion - Deslizar)) / Deslizar);
        else x = 0f;
        Cartel.Position = reposo + new Vector2(x, 0f);
        float a = t < Deslizar ? t / Deslizar : t > Duracion - Deslizar ? (Duracion - t) / Deslizar : 1f;
        Fondo.Color = Fondo.Color.WithAlpha((byte)(alfaFondo * Math.Clamp(a, 0f, 1f)));
    }

    /// <summary>
    /// Eases both ends of the slide: 0 stays 0, 1 stays 1, and the speed is zero at each.
    /// </summary>
    static float Suave(float u) => u * u * (3f - 2f * u);
}
