/*
 * Lays out the settings window as six equal rows, a caption on the left and its control on the
 * right, and wires it to a ControladorAjustes that the caller has already created. Construir binds
 * the buttons to operations of that controller by name and stores in it the labels and buttons it
 * needs to reach later. The layer must exist beforehand, since the shade hangs from it, and the
 * window is left hidden.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

/// <summary>The settings panel, the same in the title and in the office.</summary>
public static class PanelAjustes
{
    public static readonly Rect Area = new(320f, 96f, 640f, 530f);

    /// <summary>Builds the panel of an existing settings behaviour under a screen layer.</summary>
    public static ControladorAjustes Construir(Scene s, GameObject capa, ControladorAjustes ajustes)
    {
        var shade = Ui.Shade(s, capa, "AjustesFondo");
        var menu = Ui.MenuPanel(s, shade, "Ajustes", Area, TextosAjustes.Ajustes, ajustes, "Cerrar");
        // The controller gets the shade rather than the inner panel, so switching it takes the
        // backdrop and the window together.
        ajustes.Panel = shade;

        var cuerpo = menu.Cuerpo.Inset(28f, 18f);
        // Six rows of 52 with gaps of 12 use 372 units from the top; the closing note takes the
        // bottom 30, so a seventh row must fit between them.
        var filas = cuerpo.Stack(6, 52f, 12f);
        const float etiquetaW = 270f;
        var p = menu.Panel;

        // Splits row i at 270 units: the control takes what lies to the right, and the caption
        // ends 12 units before it.
        Rect Control(int i) => filas[i] with { X = filas[i].X + etiquetaW, W = filas[i].W - etiquetaW };
        void Etiqueta(int i, string name, Texto t) =>
            Ui.Bilingual(s, p, name, filas[i].Left(etiquetaW - 12f), t, Theme.FontBody, TextAlign.Left);

        // Builds one volume row and returns its value label for the controller to keep. The
        // operations menos and mas travel as strings, so renaming them in the controller gives no
        // compile error here. Row 0 is the music, and i == 0 selects its hints.
        Label Volumen(int i, string name, Texto t, string menos, string mas)
        {
            Etiqueta(i, name + "Titulo", t);
            var c = Control(i);
            Ui.Button(s, p, name + "Menos", c.Left(56f), "-", ajustes, menos, Theme.ButtonQuiet, Theme.FontTitle)
                .ConPista(PistasCore.Volumen(i == 0, mas: false, ControladorAjustes.PasoVolumen));
            Ui.Button(s, p, name + "Mas", c.Right(56f), "+", ajustes, mas, Theme.ButtonFace, Theme.FontTitle)
                .ConPista(PistasCore.Volumen(i == 0, mas: true, ControladorAjustes.PasoVolumen));
            // The inset of 64 leaves 8 units between the value and each 56-wide button.
            return Ui.Label(s, p, name + "Valor", c.Inset(64f, 0f), "80 %", Theme.FontLarge, color: Theme.Gold);
        }

        ajustes.MusicaValor = Volumen(0, "Musica", TextosAjustes.VolumenMusica, "MenosMusica", "MasMusica");
        ajustes.EfectosValor = Volumen(1, "Sonidos", TextosAjustes.VolumenEfectos, "MenosEfectos", "MasEfectos");

        Etiqueta(2, "PantallaTitulo", TextosAjustes.PantallaCompleta);
        var pantalla = Ui.Button(s, p, "Pantalla", Control(2), TextosAjustes.Desactivado.Es, ajustes, "CambiarPantalla", Theme.ButtonQuiet)
            .ConPista(PistasCore.Pantalla);
        (ajustes.Pantalla, ajustes.PantallaValor) = (pantalla.Button, pantalla.Texto);

        Etiqueta(3, "EscalaTitulo", TextosAjustes.Escala);
        var escalas = Control(3).Row(3, 10f);
        // An empty object over the caption carries the hint, so it covers the left of the row as
        // well as the three buttons.
        Ui.Empty(s, p, "EscalaZona", filas[3].Left(etiquetaW - 12f)).ConPista(PistasCore.Escala);
        ajustes.Escala100 = Ui.Button(s, p, "Escala100", escalas[0], "100 %", ajustes, "PonerEscala100", Theme.ButtonQuiet)
            .ConPista(PistasCore.Escala).Button;
        ajustes.Escala125 = Ui.Button(s, p, "Escala125", escalas[1], "125 %", ajustes, "PonerEscala125", Theme.ButtonQuiet)
            .ConPista(PistasCore.Escala).Button;
        ajustes.Escala150 = Ui.Button(s, p, "Escala150", escalas[2], "150 %", ajustes, "PonerEscala150", Theme.ButtonQuiet)
            .ConPista(PistasCore.Escala).Button;

        Etiqueta(4, "IdiomaTitulo", TextosAjustes.Idioma);
        var idiomas = Control(4).Row(2, 10f);
        // the names of the languages are written in their own language
        ajustes.BotonEspañol = Ui.Button(s, p, "AjustesEspañol", idiomas[0], "ESPAÑOL", ajustes, "JuegoEspañol", Theme.ButtonQuiet).ConPista(PistasCore.Espanol).Button;
        ajustes.BotonIngles = Ui.Button(s, p, "AjustesIngles", idiomas[1], "ENGLISH", ajustes, "JuegoIngles", Theme.ButtonQuiet).ConPista(PistasCore.Ingles).Button;

        Etiqueta(5, "VideosTitulo", TextosAjustes.Videos);
        var videos = Ui.Button(s, p, "Videos", Control(5), TextosAjustes.Activado.Es, ajustes, "CambiarVideos", Theme.ButtonQuiet)
            .ConPista(PistasCore.Videos);
        (ajustes.VideosBoton, ajustes.VideosValor) = (videos.Button, videos.Texto);

        Ui.Bilingual(s, p, "AjustesAparte", cuerpo.Bottom(30f), TextosAjustes.AparteDeLaPartida, Theme.FontSmall, color: Theme.TextDim);
        shade.SetActive(false);
        return ajustes;
    }
}
