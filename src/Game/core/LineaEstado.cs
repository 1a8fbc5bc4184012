using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Tutorial;

namespace ZozaOffice.Game.Core;

/// <summary>The line under the status bar: that the game is paused, else the goal for new players.</summary>
public sealed class LineaEstado : Behaviour
{
    public Label Linea = null!;
    /// <summary>The strip behind the line, shown only while there is something to read.</summary>
    public GameObject Fondo = null!;
    public ControladorObjetivo Objetivo = null!;

    // what the line shows now; the text is rebuilt only when one of them changes
    bool shownPausa;
    string? shownObjetivo;
    int shownIdioma = int.MinValue;

    public override void Update()
    {
        bool pausa = Director.Clock.Paused;
        int idioma = Idioma.Num(Store);
        var objetivo = Objetivo.Actual?.Para(idioma) ?? Objetivo.Actual?.Es;
        if (pausa == shownPausa && ReferenceEquals(objetivo, shownObjetivo) && idioma == shownIdioma) return;
        shownPausa = pausa;
        shownObjetivo = objetivo;
        shownIdioma = idioma;
        if (pausa)
        {
            Linea.Text = TextosObjetivos.EnPausa.Para(idioma) ?? TextosObjetivos.EnPausa.Es;
            Linea.Color = Theme.Gold;
        }
        else
        {
            Linea.Text = objetivo == null ? "" : string.Concat(TextosObjetivos.Prefijo.Para(idioma) ?? TextosObjetivos.Prefijo.Es, objetivo);
            Linea.Color = Objetivo.Urgente ? Theme.Danger : Theme.Accent;
        }
        Fondo.SetActive(Linea.Text.Length > 0);
    }
}
