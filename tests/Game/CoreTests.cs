/*
 * Tests pop-ups, the clock, the music switch, the frame-time label, the loading screen, the name
 * entry and language labels. Most tests open a game scene through Partida, sometimes with values
 * stored beforehand, step it frame by frame and then read labels, objects or the store. The others
 * register a small scene on a Director of their own, to control exactly what its objects hold.
 * Frame counts stand for time at 60 frames a second.
 */
using System.Numerics;
using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Tests.Game;

public class PopupTests
{
    /// <summary>
    /// Pairs the message sent to the prefabs object with the name its copies carry in the scene.
    /// </summary>
    public static TheoryData<string, string> Messages => new()
    {
        { "CreateComprado", "PopupComprado" },
        { "CreateSinMonedas", "PopupSinMonedas" },
        { "CreateSinPuntos", "PopupSinPuntos" },
        { "CreateBuenaSuerteExito", "PopupBuenaSuerteExito" },
        { "CreateMalaSuerteExito", "PopupMalaSuerteExito" },
    };

    [Theory, MemberData(nameof(Messages))]
    public void Each_message_makes_two_copies_that_remove_themselves_after_four_seconds(string message, string copy)
    {
        // office 1's arrival banner already played: a pop-up waits out a banner (PantallaTests)
        var p = Partida.EnOficina(s => s.SetInt("AnimatorNum", 1));
        p.Frames(2);
        var prefabs = p.Get<ControladorPrefabs>().GameObject;
        var parent = p.Scene.FindWithTag("Prefabs")!;
        Assert.True(p.Scene.Send(prefabs, message));
        p.Frames(1);

        var copies = p.Named(copy);
        Assert.Equal(2, copies.Count);
        // Single fails on none as well as on two, so of the two copies exactly one hangs under the
        // tagged parent and the other has no parent.
        var under = Assert.Single(copies, c => c.Parent == parent);
        var loose = Assert.Single(copies, c => c.Parent == null);
        // the same place on screen: one as a local position under the tagged parent, one at the top level
        Assert.Equal(prefabs.WorldPosition, under.WorldPosition);
        Assert.Equal(prefabs.WorldPosition, loose.Position);
        Assert.Equal(0f, loose.Rotation);

        // With the frame already stepped this makes 231 frames, about 3.85 seconds, when both
        // copies must still be there. The next 20 bring it to 251, about 4.18 seconds, when both
        // must be gone.
        p.Frames(3 * 60 + 50);
        Assert.Equal(2, p.Named(copy).Count);
        p.Frames(20);
        Assert.Empty(p.Named(copy));
        Assert.Empty(p.Log);
    }

    [Fact]
    public void Pop_ups_never_take_a_press_meant_for_what_lies_under_them()
    {
        var p = Partida.EnOficina();
        p.Frames(2);
        var prefabs = p.Get<ControladorPrefabs>().GameObject;
        var centre = prefabs.WorldPosition;
        // Taken before any pop-up exists, so it records what a press at this point reaches without
        // them.
        var before = p.Scene.HitTest(centre);
        p.Scene.Send(prefabs, "CreateSinMonedas");
        p.Scene.Send(prefabs, "CreateBuenaSuerteExito");
        p.Frames(1);
        // Two messages with two copies each. This proves the pop-ups are present, since the hit
        // test would also match if none had appeared.
        Assert.Equal(4, p.Named("PopupSinMonedas").Count + p.Named("PopupBuenaSuerteExito").Count);
        Assert.Equal(before, p.Scene.HitTest(centre));
    }

    /// <summary>
    /// Zero and negative times act alike: the copy is still there after the first frame and gone
    /// after the second. For two seconds it is there after 2 * 60 + 1 = 121 frames and gone after
    /// the 122nd.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(2, 2 * 60 + 1)]
    public void A_copy_lives_as_many_seconds_as_it_is_told(int seconds, int framesToGo)
    {
        var p = Partida.EnOficina();
        p.Frames(1);
        var plantilla = new Prefab("Prueba", s =>
        {
            var o = s.Create("Efimero");
            o.Add(new AutoDestructor { TiempoEsp = seconds });
            return o;
        });
        p.Scene.Instantiate(plantilla, Vector2.Zero, 0f);
        p.Frames(framesToGo);   // the first of them only brings it into the scene
        Assert.Single(p.Named("Efimero"));
        p.Frames(1);
        Assert.Empty(p.Named("Efimero"));
    }

    [Fact]
    public void The_success_pop_up_shows_exactly_the_drawn_effect()
    {
        var p = Partida.EnOficina();
        p.Frames(1);
        // Fixes the effect draws in advance, 18 and then 1, so the test knows which effects must
        // be shown.
        p.Director.Random.Queue("ControladorEfecto", [18, 1]);
        var prefabs = p.Get<ControladorPrefabs>().GameObject;
        p.Scene.Send(prefabs, "CreateBuenaSuerteExito");
        p.Frames(2);
        // The object called Efectos also starts with the prefix, so it has to be left out by name.
        var efectos = p.Scene.Objects.Where(o => o.Name.StartsWith("Efecto") && o.Name != "Efectos").ToList();
        Assert.Equal(36, efectos.Count);
        // Sorting by name puts Efecto1 before Efecto18, so the expected list does not follow the
        // order of the draws.
        Assert.Equal(["Efecto1", "Efecto18"], efectos.Where(o => o.ActiveInHierarchy).Select(o => o.Name).Order());
    }
}

public class ClockMusicTests
{
    [Theory]
    [InlineData(2026, 3, 3, 9, 5, 7, "09:05:07", "2026/03/03")]
    [InlineData(2025, 12, 31, 0, 0, 0, "00:00:00", "2025/12/31")]
    [InlineData(987, 1, 9, 23, 59, 59, "23:59:59", "0987/01/09")]
    public void The_clock_shows_two_digits_for_each_part_and_four_for_the_year(int y, int mo, int d, int h, int mi, int s,
        string time, string day)
    {
        var p = new Partida(SceneNames.Inicio);
        // Set before the first frame, so that the labels are filled from this fixed time and not
        // from the real clock.
        p.Director.Now = () => new DateTime(y, mo, d, h, mi, s);
        p.Frames(1);
        var reloj = p.Get<ControladorHoraReal>();
        Assert.Equal(time, reloj.currentTime.Text);
        Assert.Equal(day, reloj.currentDay.Text);
    }

    [Theory]
    [InlineData(SceneNames.Inicio)]
    [InlineData(SceneNames.Oficina)]
    public void The_switch_mutes_the_track_and_the_next_scene_keeps_it_muted(string scene)
    {
        var p = new Partida(scene);
        p.Frames(1);
        var musica = p.Get<MusicaControlador>();
        var fuente = musica.musicPlayer.Get<AudioSource>()!;
        Assert.False(fuente.Mute);
        musica.Cambiar();
        Assert.True(fuente.Mute);
        // Muting must not stop the track; only the Mute flag changes.
        Assert.True(fuente.Playing);

        // the office hides its bottom bar during the setup; the stored mute applies from its first frame anyway
        p.Director.LoadScene(SceneNames.Oficina);
        p.Frames(1);
        // The behaviour is fetched again because the earlier variables still refer to the scene
        // that was left.
        Assert.True(p.Get<MusicaControlador>().musicPlayer.Get<AudioSource>()!.Mute);
        Assert.Equal("MÚSICA: OFF", p.Get<MusicaControlador>().MusicaEstado.Text);
    }

    /// <summary>
    /// Where a behaviour has object fields they are all filled, mostly with an empty object. The
    /// load therefore fails because of the component missing from that object, not because of a
    /// null field.
    /// </summary>
    [Theory]
    [InlineData("IdiomaTextoControlador", "has no label")]
    [InlineData("Optimizacion", "has no label among its children")]
    [InlineData("MusicaControlador", "has no audio source")]
    [InlineData("Oficina0", "has no text input")]
    public void A_control_missing_from_the_object_a_behaviour_reads_it_from_fails_at_build(string behaviour, string problem)
    {
        var d = new Director(new SaveStore());
        d.Register("Prueba", s =>
        {
            var o = s.Create("Objeto");
            var vacio = s.Create("Vacio");
            switch (behaviour)
            {
                case "IdiomaTextoControlador": o.Add(new IdiomaTextoControlador()); break;
                case "Optimizacion": o.Add(new Optimizacion { Botones = vacio, Hackear01 = vacio, Contrato02 = vacio, Contratar05 = vacio }); break;
                // The label is added to the same object while the fields are being set, which
                // leaves the audio source as the only thing missing.
                case "MusicaControlador": o.Add(new MusicaControlador { musicPlayer = vacio, MusicaEstado = o.Add(new Label()) }); break;
                default:
                    o.Add(new Oficina0
                    {
                        Habitacion0 = vacio, Datos = vacio, Botones = vacio, Mesa5 = vacio, ControladorRopa = vacio,
                        Menu1 = vacio, Menu2 = vacio, Menu3 = vacio, InputField = vacio,
                    });
                    break;
            }
        });
        var e = Assert.Throws<SceneWiringException>(() => d.LoadScene("Prueba"));
        Assert.Contains(behaviour, e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void The_frame_time_settles_on_the_frame_rate_and_stops_rebuilding_its_text()
    {
        var p = new Partida(SceneNames.Oficina, s => s.SetInt("Oficina", 1));
        // Five seconds of equal frames let the figure settle: 1000 / 60 is 16.67, shown as 16.7
        // ms.
        p.Frames(300);
        var label = p.Get<Optimizacion>().GameObject.GetInChildren<Label>();
        Assert.Equal("16.7 ms (60 fps)", label.Text);
        var shown = label.Text;
        p.Frames(10);
        // Same compares references, so a newly built string with equal text would fail here.
        Assert.Same(shown, label.Text);
    }
}

public class CoreSceneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developer_panel_shows_only_in_dev_mode_but_the_grant_comes_in_every_build(bool dev)
    {
        var p = new Partida(SceneNames.Oficina, dev: dev);
        p.Frames(1);
        // The panel object is found in both modes; only whether it is active depends on dev.
        Assert.Equal(dev, p.Scene.Find("PanelDesarrollo")!.ActiveInHierarchy);
        Assert.Equal(1000f, p.Store.GetFloat("ZozaDevev"));
        Assert.Equal(10f, p.Store.GetFloat("PuntosInvestigacion"));
        Assert.Empty(p.Log);
    }

    [Fact]
    public void The_loading_screen_shows_its_progress_and_hands_over_to_the_office()
    {
        var p = new Partida(SceneNames.Carga);
        var loading = p.Get<Loading>();
        var seen = new List<float>();
        var texts = new List<string>();
        // The limit of 120 frames ends the loop if the office never loads, and the scene name
        // check after it then fails.
        for (int i = 0; i < 120 && p.Scene.Name == SceneNames.Carga; i++)
        {
            p.Frames(1);
            // The scene can change during the step, so the loop stops before recording a value
            // that belongs to the finished screen.
            if (p.Scene.Name != SceneNames.Carga) break;
            seen.Add(loading.progressImage.FillAmount);
            // the general form: "2.5%", never the float's full digits ("2.5000002%")
            var shown = loading.percentText.Text;
            Assert.Matches(@"^\d{1,2}(\.\d+)?%$", shown);
            Assert.True(shown.Count(char.IsAsciiDigit) <= 7, shown);
            texts.Add(shown);
        }
        Assert.Contains("2.5%", texts);
        Assert.Contains("45%", texts);
        Assert.Equal(SceneNames.Oficina, p.Scene.Name);
        // The first recorded frame must show an empty bar.
        Assert.Equal(0f, seen[0]);
        // The variable still refers to the loading screen that was left. Its final state is read
        // here because the loop stops before recording it.
        Assert.Equal(1f, loading.progressImage.FillAmount);
        Assert.Equal("100%", loading.percentText.Text);
        // it only grows, and holds below 0.9 until activation is allowed
        for (int i = 1; i < seen.Count; i++) Assert.True(seen[i] >= seen[i - 1]);
        Assert.Contains(seen, f => f > 0f && f < 0.9f);
    }
}

/// <summary>The name entry of the new-game setup, fed as the window feeds it: a click to focus, then
/// characters, Backspace and Enter.</summary>
public class NameEntryTests
{
    /// <summary>
    /// Starts the setup at phase 3, where the name field is on screen after half a second, and
    /// clicks it. The tests can type at once, because the field is already checked to have the
    /// focus.
    /// </summary>
    static (Partida p, TextInput entrada) PasoDelNombre()
    {
        var p = new Partida(SceneNames.Oficina, s => s.SetInt("Fase", 3));
        p.Wait(0.5);
        var campo = p.Get<Oficina0>().InputField;
        Assert.True(campo.ActiveInHierarchy);
        var entrada = campo.Get<TextInput>()!;
        p.Scene.Click(campo.ScreenRect.Center);
        Assert.True(entrada.Focused);
        return (p, entrada);
    }

    /// <summary>
    /// Refused characters are dropped one by one and the rest is kept, so "日本 €" leaves just its
    /// space. The long name is cut after 9 + 1 + 2 + 1 + 3 = 16 characters, spaces included.
    /// </summary>
    [Theory]
    [InlineData("Ana María", "Ana María")]
    [InlineData("Zoe 2", "Zoe 2")]
    [InlineData("R2-D2!\t@", "R2D2")]                       // letters, digits and spaces only
    [InlineData("Ñandú Óscar Ü", "Ñandú Óscar Ü")]
    [InlineData("日本 €", " ")]                              // beyond the font's 256 characters
    [InlineData("Bartolomé de las Casas", "Bartolomé de las")] // 16 at most
    public void The_name_takes_letters_digits_and_spaces_up_to_16(string typed, string shown)
    {
        var (p, entrada) = PasoDelNombre();
        entrada.Type(typed);
        Assert.Equal(shown, entrada.Text);
        p.SinErrores();
    }

    [Fact]
    public void Backspace_takes_back_the_last_character_and_Enter_saves_the_name()
    {
        var (p, entrada) = PasoDelNombre();
        entrada.Type("Anas");
        entrada.Backspace();
        Assert.Equal("Ana", entrada.Text);
        // Typing and deleting change only the field; the store receives the name on Submit.
        Assert.Equal("", p.Store.GetString("Nombre5"));
        entrada.Submit();
        Assert.Equal("Ana", p.Store.GetString("Nombre5"));
        // Five presses for three letters, so the last two meet an empty field and must do nothing.
        // The saved name must survive the deletion.
        for (int i = 0; i < 5; i++) entrada.Backspace();
        Assert.Equal("", entrada.Text);
        Assert.Equal("Ana", p.Store.GetString("Nombre5"));
        p.SinErrores();
    }
}

public class LanguageLabelTests
{
    /// <summary>
    /// The registered callback runs when the scene loads and assigns o, so o must not be read
    /// before LoadScene. The tick then gives the label a frame to show its first text.
    /// </summary>
    static (Director d, GameObject o, Label l, IdiomaTextoControlador t) Etiqueta()
    {
        var d = new Director(new SaveStore());
        GameObject o = null!;
        d.Register("Prueba", s =>
        {
            o = s.Create("Etiqueta");
            o.Add(new Label());
            o.Add(new IdiomaTextoControlador { EspañolText = "Hola", EnglishText = "Hello" });
        });
        d.LoadScene("Prueba");
        d.Tick(1 / 60.0);
        return (d, o, o.Get<Label>()!, o.Get<IdiomaTextoControlador>()!);
    }

    // each way the shown text can go stale without the label asking the store every frame
    public static TheoryData<string, string> Cambios => new()
    {
        { "english", "Hello" },
        { "english then reset", "Hola" },
        { "english while hidden", "Hello" },
        { "unknown language", "Hola" },
        { "new texts", "Adiós" },
        { "new texts while hidden", "Adiós" },
        { "english in another scene", "Hello" },
    };

    /// <summary>
    /// The label starts in Spanish, one change is made, and a single shared tick follows the
    /// switch. A label that needs more than that one frame to catch up fails.
    /// </summary>
    [Theory, MemberData(nameof(Cambios))]
    public void A_label_shows_the_stored_language_a_frame_after_it_changes(string cambio, string visto)
    {
        var (d, o, l, t) = Etiqueta();
        Assert.Equal("Hola", l.Text);
        switch (cambio)
        {
            case "english": d.Store.SetInt(Claves.IdiomaNum, 1); break;
            // The tick in between lets the label turn English first, so the reset has something to
            // undo. With the stored language deleted, Spanish must return.
            case "english then reset": d.Store.SetInt(Claves.IdiomaNum, 1); d.Tick(1 / 60.0); d.Store.DeleteAll(); break;
            // A whole frame passes while the object is hidden, so the label has to catch up once
            // it is shown again.
            case "english while hidden": o.SetActive(false); d.Store.SetInt(Claves.IdiomaNum, 1); d.Tick(1 / 60.0); o.SetActive(true); break;
            // A number with no language of its own must show the Spanish text.
            case "unknown language": d.Store.SetInt(Claves.IdiomaNum, 7); break;
            case "new texts": t.Textos(new Texto("Adiós", "Bye")); break;
            case "new texts while hidden": o.SetActive(false); t.Textos(new Texto("Adiós", "Bye")); o.SetActive(true); break;
            case "english in another scene":
                d.LoadScene("Prueba");
                d.Tick(1 / 60.0);
                // Loading again builds a new object, so l must move to the new label; the old one
                // belongs to the scene that was left.
                l = d.Current!.Find("Etiqueta")!.Get<Label>()!;
                d.Store.SetInt(Claves.IdiomaNum, 1);
                break;
        }
        d.Tick(1 / 60.0);
        Assert.Equal(visto, l.Text);
    }
}
