using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

/// <summary>The title: play, quit, language, music and the clock.</summary>
public static class InicioScene
{
    public static void Build(Scene s)
    {
        var root = Ui.Panel(s, null, "Fondo", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight, Theme.Backdrop, false);
        var escena = root.Add(new ControladorScene());

        // a night skyline of lit office windows
        var ciudad = Ui.Empty(s, root, "Ciudad", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
        float[] alturas = [220, 320, 180, 400, 260, 340, 200, 290, 380, 240, 310, 190, 350, 270];
        float x = 0;
        for (int i = 0; i < alturas.Length; i++)
        {
            float w = 70 + (i * 37) % 50, h = alturas[i];
            var edificio = Ui.Fill(s, ciudad, "Edificio" + i, x, 720 - h, w, h, Color.Hex(i % 2 == 0 ? 0x161c31u : 0x1b2240u));
            for (float wy = 720 - h + 16; wy < 700; wy += 28)
                for (float wx = x + 10; wx < x + w - 14; wx += 20)
                    if (((int)(wx * 7 + wy * 3) + i) % 5 == 0)
                        Ui.Fill(s, edificio.GameObject, "Luz", wx - x, wy - (720 - h), 8, 12, Theme.Gold.WithAlpha(150));
            x += w + 6;
        }

        Ui.Label(s, root, "Titulo", 0, 120, 1280, 90, "ZOZAOFFICE", 72f, color: Theme.Accent);
        Ui.Bilingual(s, root, "Subtitulo", 0, 212, 1280, 40, new Texto("UNA OFICINA DE HACKERS", "AN OFFICE OF HACKERS"), Theme.FontLarge, color: Theme.TextDim);

        Ui.Button(s, root, "Jugar", 490, 300, 300, 72, new Texto("JUGAR", "PLAY"), escena, "Jugar", Theme.ButtonGo, Theme.FontTitle);
        Ui.Button(s, root, "SalirJuego", 540, 392, 200, 52, new Texto("SALIR", "QUIT"), escena, "SalirJuego", Theme.ButtonStop, Theme.FontBody);

        var idioma = s.Create("IdiomaControlador", root).Add(new IdiomaControlador());
        Ui.Button(s, root, "JuegoEspañol", 20, 20, 150, 48, "ESPAÑOL", idioma, "JuegoEspañol", Theme.ButtonQuiet, Theme.FontBody);
        Ui.Button(s, root, "JuegoIngles", 180, 20, 150, 48, "ENGLISH", idioma, "JuegoIngles", Theme.ButtonQuiet, Theme.FontBody);

        Ui.MusicSwitch(s, root, root, "Cambiar", new Rect(340f, 20f, 180f, 48f), Theme.FontBody);
        Ui.Clock(s, root, new Rect(1060f, 14f, 200f, 64f));

        Ui.Label(s, root, "Version", 1080, 692, 190, 20, "v" + GameVersion.Text, Theme.FontSmall, TextAlign.Right, Theme.TextDim);

        // last, so the open panel lies over everything else
        var ajustes = s.Create("ControladorAjustes", root).Add(new ControladorAjustes());
        Ui.Button(s, root, "BotonAjustes", 530, 20, 180, 48, TextosAjustes.Ajustes, ajustes, "Abrir", Theme.ButtonQuiet, Theme.FontBody);
        PanelAjustes.Construir(s, root, ajustes);
        // Esc closes the settings; the title has no game menu to open
        s.Create("ControladorTeclas", root).Add(new ControladorTeclas());
    }
}
