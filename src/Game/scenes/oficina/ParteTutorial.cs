using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Tutorial;

namespace ZozaOffice.Game.Partes;

/// <summary>What the tutorial part publishes: the carrier that the research and the pager send their steps to.</summary>
public sealed record ParteTutorial(GameObject Tutorial, ControladorTutorial Controlador);

/// <summary>The tutorial: a step opens as research unlocks each feature. It stands in a column at the left
/// of the menus, under the losses panel and under every panel, and takes no press but its own button's,
/// so the game stays playable while a step is open.</summary>
public static class PartesTutorial
{
    /// <summary>The column beside the menus; the right one holds the virus slots and the videos.</summary>
    public static readonly Rect Columna = new(6f, 126f, 180f, 508f);
    const float Cabecera = 30f, Titulo = 50f, Boton = 48f, Contador = 22f;
    const float Retardo = 0.03f;

    public static ParteTutorial Construir(Esqueleto e, ParteInvestigacion investigacion)
    {
        var s = e.S;
        // under every panel (menus, the shop, the developer panel, the arrival banner): a step never hides a control
        var raiz = Ui.Empty(s, e.CameraLayer, "Tutorial", Esqueleto.Lienzo);
        var marco = Ui.Panel(s, raiz, "MarcoTutorial", Columna, Theme.PanelDeep);
        marco.Get<Image>()!.RaycastTarget = false;
        marco.SetActive(false);
        var local = Columna.Local();

        Ui.Fill(s, marco, "LineaTutorial", local.Inset(8f, 0f) with { Y = Cabecera, H = 2f }, Theme.PanelEdge);
        var controlador = raiz.Add(new ControladorTutorial());
        var zonaPaso = local.Below(Cabecera + 4f).Inset(10f, 0f);
        for (int n = 1; n <= ControladorTutorial.Pasos; n++) Poner(controlador, n, Paso(e, marco, raiz, zonaPaso, n));

        // the two language sets follow the language only; their headers show with the frame
        var cabecera = Columna.Inset(10f, 6f).Top(Cabecera - 6f);
        var es = Ui.Empty(s, raiz, "EspañolTutorial", cabecera);
        var en = Ui.Empty(s, raiz, "EnglishTutorial", cabecera);
        var cabeceraEs = Escribir(s, es, "CabeceraEs", cabecera.Local(), TextosTutorial.Cabecera.Es, Theme.Accent);
        var cabeceraEn = Escribir(s, en, "CabeceraEn", cabecera.Local(), TextosTutorial.Cabecera.En, Theme.Accent);
        cabeceraEs.SetActive(false);
        cabeceraEn.SetActive(false);
        controlador.Marco = [marco, cabeceraEs, cabeceraEn];
        raiz.Add(new TutorialIdioma { EspañolTutorial = es, EnglishTutorial = en });

        foreach (var opcion in investigacion.Opciones)
            if (opcion != null) opcion.ControladorTutorial = raiz;
        return new ParteTutorial(raiz, controlador);
    }

    /// <summary>One step: its title, its pages (Spanish and English) and the button that turns them.</summary>
    static GameObject Paso(Esqueleto e, GameObject marco, GameObject raiz, Rect zona, int n)
    {
        var s = e.S;
        var datos = TextosTutorial.Pasos[n];
        string sufijo = Fmt.Plain(n);
        var paso = Ui.Empty(s, marco, "Tutorial" + sufijo, zona);
        paso.SetActive(false);
        var local = zona.Local();
        Ui.Bilingual(s, paso, "TituloTutorial" + sufijo, local.Top(Titulo), datos.Titulo, Theme.FontBody, TextAlign.Left, Theme.Gold).Bold = true;
        var pager = paso.Add(new ControladorTextos { Paso = n, CantidadMax = datos.Paginas.Length, ControladorTutorial = raiz });
        var zonaPagina = local.Below(Titulo, 6f) with { H = local.H - Titulo - 6f - Boton - 10f };
        int total = datos.Paginas.Length;
        for (int k = 1; k <= total; k++)
        {
            var texto = datos.Paginas[k - 1];
            var pagina = Ui.Empty(s, paso, "Text" + Fmt.Plain(k), zonaPagina);
            pagina.SetActive(k == 1);
            var cuerpo = zonaPagina.Local() with { H = zonaPagina.H - Contador };
            var esp = Escribir(s, pagina, "Español", cuerpo, texto.Es, Theme.Text);
            var eng = Escribir(s, pagina, "English", cuerpo, texto.En, Theme.Text);
            pagina.Add(new IdiomaPagina { Español = esp, English = eng });
            Ui.Label(s, pagina, "Pagina", zonaPagina.Local().Bottom(Contador), Fmt.Plain(k) + " / " + Fmt.Plain(total), Theme.FontSmall,
                TextAlign.Right, Theme.TextDim);
            Pagina(pager, k, pagina);
        }
        Ui.Button(s, paso, "SumarTutorial" + sufijo, local.Bottom(Boton), TextosTutorial.Siguiente, pager, "SumarTutorial", Theme.ButtonFace)
            .ConPista(PistasTutorial.Siguiente);
        return paso;
    }

    /// <summary>A label that types its text in, top-aligned so the lines stay put while they appear.</summary>
    static GameObject Escribir(Scene s, GameObject parent, string name, Rect r, string texto, Color color)
    {
        var l = Ui.Label(s, parent, name, r, "", Theme.FontSmall, TextAlign.Left, color);
        l.AlignTop = true;
        l.GameObject.Add(new LetrasAparecer { fullText = texto, delay = Retardo });
        return l.GameObject;
    }

    static void Poner(ControladorTutorial c, int n, GameObject paso)
    {
        switch (n)
        {
            case 1: c.Tutorial1 = paso; break;
            case 2: c.Tutorial2 = paso; break;
            case 3: c.Tutorial3 = paso; break;
            case 4: c.Tutorial4 = paso; break;
            case 5: c.Tutorial5 = paso; break;
            case 6: c.Tutorial6 = paso; break;
            case 7: c.Tutorial7 = paso; break;
            case 8: c.Tutorial8 = paso; break;
            case 9: c.Tutorial9 = paso; break;
            case 10: c.Tutorial10 = paso; break;
            case 11: c.Tutorial11 = paso; break;
            case 12: c.Tutorial12 = paso; break;
            case 13: c.Tutorial13 = paso; break;
            default: throw new ArgumentOutOfRangeException(nameof(n));
        }
    }

    static void Pagina(ControladorTextos p, int k, GameObject pagina)
    {
        switch (k)
        {
            case 1: p.Text1 = pagina; break;
            case 2: p.Text2 = pagina; break;
            case 3: p.Text3 = pagina; break;
            case 4: p.Text4 = pagina; break;
            case 5: p.Text5 = pagina; break;
            case 6: p.Text6 = pagina; break;
            case 7: p.Text7 = pagina; break;
            case 8: p.Text8 = pagina; break;
            case 9: p.Text9 = pagina; break;
            case 10: p.Text10 = pagina; break;
            case 11: p.Text11 = pagina; break;
            case 12: p.Text12 = pagina; break;
            case 13: p.Text13 = pagina; break;
            case 14: p.Text14 = pagina; break;
            case 15: p.Text15 = pagina; break;
            default: throw new ArgumentOutOfRangeException(nameof(k));
        }
    }
}
