using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Game;

public class PistasTests
{
    [Theory]
    [InlineData(SceneNames.Oficina)]
    [InlineData(SceneNames.Inicio)]
    [InlineData(SceneNames.Final)]
    public void Every_button_and_cover_has_a_tooltip_in_both_languages(string escena)
    {
        var p = escena == SceneNames.Oficina ? Partida.EnOficina(dev: true) : new Partida(escena);
        p.Frames(2);
        var sin = new List<string>();
        foreach (var b in p.Scene.AllBehaviours.OfType<Button>())
            if (!Pistas.De(b.GameObject, out var t) || string.IsNullOrWhiteSpace(t.Es) || string.IsNullOrWhiteSpace(t.En))
                sin.Add(b.GameObject.Name);
        Assert.Empty(sin);
        // a cover (the shade and its reason) says what opens it
        foreach (var o in p.Scene.Objects.Where(o => o.Children.Any(c => c.Name == o.Name + "Motivo")))
            Assert.True(o.Get<Pista>() != null, $"{o.Name} has no tooltip");
    }

    [Fact]
    public void Under_the_pointer_a_cover_speaks_for_what_it_covers_and_a_figure_for_itself()
    {
        var p = Partida.EnOficina(s => s.SetInt(Claves.Fase, 0));
        p.Frames(2);
        var menu = p.Get<ControladorMenuHackeo>();
        menu.Activar1();
        p.Frames(1);
        var puerta = p.Scene.Find("Activar12")!;
        var cubierta = p.Scene.Find("HackeoDes040")!;
        cubierta.SetActive(true);
        Assert.True(Pistas.En(p.Scene, puerta.ScreenRect.Center, out var t));
        Assert.Equal(TextosHackeoCubierta(), t);

        var reloj = p.Get<ControladorHoraReal>().GameObject;
        Assert.True(Pistas.En(p.Scene, reloj.ScreenRect.Center, out t));
        Assert.Equal(PistasCore.Reloj, t);
        // the figure's tooltip takes no press from under it
        Assert.Null(p.Scene.Receiver(reloj.ScreenRect.Center));

        // a sign alone says what it does
        var cerrar = p.Scene.Find("Menu1Cerrar")!;
        Assert.True(Pistas.En(p.Scene, cerrar.ScreenRect.Center, out t));
        Assert.Equal("Cerrar (Esc)", t.Es);
    }

    static Texto TextosHackeoCubierta() => ZozaOffice.Game.Hacking.TextosHackeo.CubiertaHackear;

    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(1270f, 100f)]
    [InlineData(100f, 715f)]
    [InlineData(1279f, 719f)]
    public void The_tooltip_box_stays_inside_the_window(float x, float y)
    {
        var r = Tooltips.Place(new Vector2(360f, 90f), new Vector2(x, y));
        Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.W <= Camera2D.CanvasWidth && r.Y + r.H <= Camera2D.CanvasHeight, $"{r}");
        // beside the pointer, not under it
        Assert.False(r.Contains(new Vector2(x, y)));
    }
}
