using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

/// <summary>Where things land on the office's canvas: what the panels leave of the room, what a pop-up
/// leaves of the arrival banner.</summary>
public class PantallaTests
{
    static Rect Of(Partida o, string name) => o.Named(name).Single().ScreenRect;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_office_frames_its_whole_room_clear_of_the_panels(int oficina)
    {
        var o = Partida.EnOficina(s =>
        {
            s.SetInt("Oficina", oficina);
            s.SetInt("AnimatorNum", oficina);
        });
        o.Wait(1.1);
        var sala = o.Get<ColocarOficina>().Salas[oficina];
        var cam = o.Scene.Camera;
        var a = cam.WorldToScreen(new(sala.Izquierda, sala.Arriba));
        var b = cam.WorldToScreen(new(sala.Derecha, sala.Abajo));
        var room = new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);

        // the tutorial column (shown with every step), the virus column, the goal line and the bottom bar
        var tutorial = Of(o, "MarcoTutorial");
        float x0 = tutorial.X + tutorial.W, x1 = Of(o, "ColumnaVirus").X;
        var linea = Of(o, "FondoLineaEstado");
        float y0 = linea.Y + linea.H, y1 = Of(o, "BarraInferior").Y;
        Assert.True(room.X >= x0 && room.X + room.W <= x1 && room.Y >= y0 && room.Y + room.H <= y1,
            $"office {oficina}: the room at {room} is not inside the free part x {x0}..{x1}, y {y0}..{y1}");
        // nor framed small: it fills the free width or the free height
        Assert.True(room.W >= 0.9f * (x1 - x0) || room.H >= 0.9f * (y1 - y0), $"office {oficina}: the room is only {room.W} x {room.H}");
        // and the player can zoom back out to it
        Assert.InRange(cam.OrthographicSize, 1f, ZozaOffice.Game.Partes.PartesPresentacion.ZoomOutMax);
    }

    [Fact]
    public void Every_lock_cover_hides_the_whole_control_it_covers()
    {
        var o = Partida.EnOficina();
        o.Frames(1);
        var orden = new Dictionary<GameObject, int>();
        var objs = o.Scene.Objects;
        for (int i = 0; i < objs.Count; i++) orden[objs[i]] = i;

        int cubiertas = 0;
        var fallos = new List<string>();
        foreach (var c in objs)
        {
            // a cover carries its reason as a child named after it
            if (!EsCubierta(c) || c.Parent == null) continue;
            cubiertas++;
            var cara = c.Get<Image>()!;
            if (cara.Color.A != 255) fallos.Add($"{c.Name} lets {255 - cara.Color.A}/255 of the control through");
            // the control under it: its siblings laid on the same rectangle, and all they draw
            foreach (var hermano in c.Parent.Children)
            {
                // covers of one control for different reasons show one at a time
                if (EsCubierta(hermano) || hermano.ScreenRect != c.ScreenRect) continue;
                foreach (var parte in Arbol(hermano))
                    if (orden[parte] > orden[c] && parte.Behaviours.Any(b => b is Image or Label or Button or Sprite))
                        fallos.Add($"{parte.Name} is drawn over the cover {c.Name}");
            }
        }
        Assert.True(cubiertas > 40, $"only {cubiertas} covers found");
        Assert.Empty(fallos);
    }

    static bool EsCubierta(GameObject o) => o.FindChild(o.Name + "Motivo") != null;

    static IEnumerable<GameObject> Arbol(GameObject o)
    {
        yield return o;
        foreach (var c in o.Children)
            foreach (var d in Arbol(c)) yield return d;
    }

    [Fact]
    public void A_pop_up_waits_unseen_while_the_arrival_banner_shows_and_then_plays_whole()
    {
        // a company's first frames in office 1 play its arrival banner
        var o = Partida.EnOficina(s => s.SetInt("AnimatorNum", 0));
        o.Frames(3);
        var cartel = o.Named(AnimacionOficina.NombreCartel).Single();
        o.Scene.Invoke(o.Get<ControladorPrefabs>(), Operations.Find(typeof(ControladorPrefabs), nameof(ControladorPrefabs.CreateComprado))!);
        o.Frames(2);
        var caras = Caras(o);
        Assert.Equal(2, caras.Count);
        int mostrado = 0;
        while (cartel.ActiveInHierarchy)
        {
            Assert.All(caras, c => Assert.Equal(0, c.Color.A));
            o.Frames(1);
            Assert.True(++mostrado < 60 * 4, "the banner never went");
        }
        o.Wait(0.5);
        Assert.All(caras, c => Assert.True(c.Color.A > 0, "the pop-up did not show after the banner"));
        // its whole life after the banner: still there near its end, gone after it
        o.Wait(3.2);
        Assert.Equal(2, Caras(o).Count);
        o.Wait(2.0);
        Assert.Empty(Caras(o));
    }

    static List<Image> Caras(Partida o)
    {
        var caras = new List<Image>();
        foreach (var p in o.Named("PopupComprado"))
            caras.Add(p.FindChild("Cuerpo")!.Get<Image>()!);
        return caras;
    }
}
