/*
 * Builds the closing scene by stacking six text panels in one place and leaving only the first one
 * active. Textos, the panel names and the fields of FinalControlador are matched by position, so
 * their order is the order of the story. The finished panels go to FinalControlador, while the
 * button back to the title calls the scene controller on the root.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game;

/// <summary>The closing scene after the last great hack: six panels, then back to the title.</summary>
public static class FinalScene
{
    /// <summary>
    /// Needs at least as many entries as there are panel names in Build, or the loop there runs
    /// past its end. The sixth entry is the farewell, which gets its own style.
    /// </summary>
    static readonly Texto[] Textos =
    [
        new("Lo habéis conseguido. La oficina de hackers ha dado el último gran hackeo y el mundo entero habla de vosotros.",
            "You did it. The office of hackers has pulled off the last great hack, and the whole world is talking about you."),
        new("Empezasteis en una habitación vacía, con un ordenador viejo y mil ZozaDevev en el bolsillo.",
            "You started in an empty room, with an old computer and a thousand ZozaDevev in your pocket."),
        new("Hackeo a hackeo, virus a virus y contrato a contrato, aquella pequeña oficina se convirtió en una leyenda.",
            "Hack by hack, virus by virus and contract by contract, that little office became a legend."),
        new("Los nueve grandes objetivos han caído. Ya no queda ningún sistema que se os resista.",
            "The nine great targets have fallen. There is no system left that can stand in your way."),
        new("Ahora toca desaparecer: borrar las huellas, apagar las pantallas y disfrutar del botín.",
            "Now it is time to vanish: wipe the traces, switch off the screens and enjoy the loot."),
        new("GRACIAS POR JUGAR A ZOZAOFFICE", "THANKS FOR PLAYING ZOZAOFFICE"),
    ];

    public static void Build(Scene s)
    {
        var root = Ui.Panel(s, null, "Fondo", 0, 0, Camera2D.CanvasWidth, Camera2D.CanvasHeight, Theme.Backdrop, false);
        var escena = root.Add(new ControladorScene());
        Ui.Label(s, root, "Titulo", 0, 90, 1280, 80, "ZOZAOFFICE", Theme.FontHuge, color: Theme.Accent);
        Ui.Bilingual(s, root, "Subtitulo", 0, 170, 1280, 40, new Texto("EL ÚLTIMO GRAN HACKEO", "THE LAST GREAT HACK"), Theme.FontLarge, color: Theme.Gold);

        // These names become the object names and the stem of the label names. The numbers in them
        // are not indexes: Texto21 is the third panel and takes Textos[2].
        string[] nombres = ["Texto10", "Texto11", "Texto21", "Texto31", "Texto41", "Texto51"];
        var paneles = new GameObject[nombres.Length];
        for (int i = 0; i < nombres.Length; i++)
        {
            var p = Ui.Panel(s, root, nombres[i], 190, 250, 900, 260);
            // True only for i = 5, which gives the farewell the title font and the accent colour.
            bool ultimo = i == nombres.Length - 1;
            Ui.Bilingual(s, p, nombres[i] + "Texto", 40, 20, 820, 220, Textos[i],
                ultimo ? Theme.FontTitle : Theme.FontLarge, color: ultimo ? Theme.Accent : Theme.Text);
            // Counts from 1, so the first panel reads 1 / 6. The 6 is fixed text and does not
            // follow the length of nombres.
            Ui.Label(s, p, nombres[i] + "Numero", 780, 222, 100, 28, Fmt.Plain(i + 1) + " / 6", Theme.FontSmall,
                Engine.UI.TextAlign.Right, Theme.TextDim);
            // The panels share the same rectangle, so two active ones would overlap.
            p.SetActive(i == 0);
            paneles[i] = p;
        }
        // Waits until the loop has filled the array, as the controller receives each panel by its
        // own field.
        root.Add(new FinalControlador
        {
            Texto10 = paneles[0], Texto11 = paneles[1], Texto21 = paneles[2], Texto31 = paneles[3], Texto41 = paneles[4],
            Texto51 = paneles[5], Scene = root,
        });
        Ui.MusicSwitch(s, root, root, "Cambiar", new Rect(20f, 640f, 180f, 56f), Theme.FontSmall);
        Ui.Button(s, root, "SalirOficina", 1040, 640, 220, 56, new Texto("VOLVER AL TÍTULO", "BACK TO TITLE"), escena, "SalirOficina",
            Theme.ButtonQuiet, Theme.FontSmall).ConPista(PistasCore.Salir);
    }
}
