/*
 * Checks hiring, the mood symbols over the desks, the idle moves of the people and the name shown
 * under the pointer. Chance is controlled by queueing draws under the name of the class that will
 * take them, so the order of the queued numbers must match the order in which that class draws.
 * Each test prepares the store, starts an office game, queues draws where it needs them, lets time
 * run and then reads the store and the scene. A change in the number or order of draws in the game
 * code shifts what each queued number means here.
 */
using System.Numerics;
using Xunit;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Staff;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

public class HiringTests
{
    /// <summary>Draws one batch of the quality with the first candidate's skills queued, the rest left to chance.</summary>
    static Partida Lote(int calidad, params int[] primero)
    {
        var p = Partida.EnOficina(s => s.SetFloat(Claves.CalidadContr, calidad));
        p.Frames(2);
        // The queue must be filled before Contratar runs, as the draws are taken during that call.
        // The first four are the candidate's skills.
        p.Director.Random.Queue(nameof(ControladorContratarEmpl), primero);
        p.Get<ControladorContratarEmpl>().Contratar();
        return p;
    }

    /// <summary>
    /// Rows of four equal skills show the steps directly: 1 pays 50, 30 pays 400, 69 pays 600 and
    /// 70 pays 800. The mixed last row is then 800 + 400 + 800 + 400 = 2400.
    /// </summary>
    public static TheoryData<int, int[], float> Sueldos => new()
    {
        // quality, the four skills, the monthly salary
        { 1, [9, 10, 29, 30], 750f },
        { 1, [1, 1, 1, 1], 200f },
        { 1, [30, 30, 30, 30], 1600f },
        { 2, [20, 49, 50, 60], 1800f },
        { 3, [70, 70, 70, 70], 3200f },
        { 3, [69, 69, 69, 69], 2400f },
        { 3, [90, 40, 89, 41], 2400f },
    };

    [Theory, MemberData(nameof(Sueldos))]
    public void A_salary_is_the_sum_of_the_steps_of_the_four_skills(int calidad, int[] habilidades, float sueldo)
    {
        var p = Lote(calidad, habilidades);
        Assert.Equal(sueldo, p.Store.GetFloat(Claves.SueldoContr[1]));
        // The fourth skill drawn is the one stored under RoboContr, which ties the order of the
        // draws to the keys.
        Assert.Equal(habilidades[3], p.Store.GetFloat(Claves.RoboContr[1]));
        p.SinErrores();
    }

    [Fact]
    public void A_skill_above_ninety_adds_nothing()
    {
        // The top step includes 90 itself, and 90 is also the highest skill a batch can draw.
        Assert.Equal(800f, ControladorContratarEmpl.PasoSueldo(90f));
        Assert.Equal(0f, ControladorContratarEmpl.PasoSueldo(90.5f));
        Assert.Equal(0f, ControladorContratarEmpl.PasoSueldo(105f));
    }

    /// <summary>
    /// A candidate takes its draws in this order: four skills, first name, surname, hair, eyes,
    /// torso, legs. Each failing row ends with the bad number, so the values before it must be good
    /// for the draw under test to be reached at all.
    /// </summary>
    public static TheoryData<int, int[], bool> Extremos => new()
    {
        // quality, the draws of the first candidate up to the one tested, whether that last one is in range
        { 1, [1, 30, 1, 30], true },
        { 1, [31], false },
        { 1, [0], false },
        { 2, [20, 60, 20, 60], true },
        { 2, [19], false },
        { 2, [61], false },
        { 3, [40, 90, 40, 90], true },
        { 3, [91], false },
        { 3, [39], false },
        // first name 1 to 47 and surname 1 to 31
        { 1, [5, 5, 5, 5, 1, 31], true },
        { 1, [5, 5, 5, 5, 47, 1], true },
        { 1, [5, 5, 5, 5, 48], false },
        { 1, [5, 5, 5, 5, 1, 32], false },
        // hair 1 to 12, eyes 1 to 5, torso 1 to 4, legs 1 to 5: the last variant of each is never drawn
        { 1, [5, 5, 5, 5, 1, 1, 12, 5, 4, 5], true },
        { 1, [5, 5, 5, 5, 1, 1, 1, 1, 1, 1], true },
        { 1, [5, 5, 5, 5, 1, 1, 13], false },
        { 1, [5, 5, 5, 5, 1, 1, 1, 6], false },
        { 1, [5, 5, 5, 5, 1, 1, 1, 1, 5], false },
        { 1, [5, 5, 5, 5, 1, 1, 1, 1, 1, 6], false },
    };

    [Theory, MemberData(nameof(Extremos))]
    public void Every_draw_of_a_candidate_stays_in_its_range_both_ends_included(int calidad, int[] draws, bool valido)
    {
        var p = Partida.EnOficina(s => s.SetFloat(Claves.CalidadContr, calidad));
        p.Frames(2);
        // A queued number is checked against the range the caller asks for. One outside it throws,
        // which is how these rows find the limits without reading them from the code.
        p.Director.Random.Queue(nameof(ControladorContratarEmpl), draws);
        var empl = p.Get<ControladorContratarEmpl>();
        // A valid row needs no assertion: if any range were narrower than expected, the call would
        // throw.
        if (valido) empl.Contratar();
        else Assert.Throws<DrawOutOfRangeException>(empl.Contratar);
    }

    [Fact]
    public void A_batch_paid_without_the_money_shows_the_no_money_pop_up_and_draws_nobody()
    {
        // One coin less than the 5000 a batch of the first quality costs.
        var p = Partida.EnOficina(s => s.SetFloat(Claves.ZozaDevev, 4999f));
        p.Frames(2);
        p.Get<ControladorContratarCalidad>().Calidad1();
        p.Frames(1);
        Assert.Equal(2, p.Named("PopupSinMonedas").Count);
        Assert.Equal(4999f, p.Store.GetFloat(Claves.ZozaDevev));
        // No name stored for the first candidate means the refusal came before any draw was kept.
        Assert.False(p.Store.Has(StoreKind.String, Claves.NombreContratar[1]));
        p.SinErrores();
    }

    [Fact]
    public void Office_three_counts_places_three_and_four_as_free_offices_one_and_two_do_not()
    {
        // Places 1 and 2 are taken in all three cases, so only the office number can change the
        // result.
        foreach (var (oficina, pagado) in new[] { (1, false), (2, false), (3, true) })
        {
            var p = Partida.EnOficina(s =>
            {
                s.SetInt(Claves.Oficina, oficina);
                s.SetFloat(Claves.ZozaDevev, 5000f);
                s.SetInt(Claves.Ocupado[1], 1);
                s.SetInt(Claves.Ocupado[2], 1);
            });
            p.Frames(2);
            p.Get<ControladorContratarCalidad>().Calidad1();
            Assert.Equal(pagado ? 0f : 5000f, p.Store.GetFloat(Claves.ZozaDevev));
            // The menu state tells the two ends apart: 5.11 after a batch is paid, 5.111 when
            // there is no free place and nothing is charged.
            Assert.Equal(pagado ? 5.11f : 5.111f, p.Store.GetFloat(Claves.estadoMenu));
        }
    }
}

public class MoodTests
{
    /// <summary>
    /// One showing makes two copies, so the tests expect 2 or 0.
    /// </summary>
    static int Copias(Partida p, string simbolo) => p.Named("Emoticono" + simbolo).Count;

    [Fact]
    public void The_first_symbol_comes_after_ten_seconds_over_the_desk_stored_before_in_two_copies()
    {
        var p = Partida.EnOficina(s =>
        {
            s.SetInt(Claves.MesaEmoticono, 2);
            s.SetInt(Claves.Ocupado[2], 1);
        });
        // next countdown, idle draw (4: happy), busy draw, desk
        p.Director.Random.Queue(nameof(ControladorEmoticonos), [12, 4, 0, 3]);
        // At ten seconds nothing has happened yet, and the stored desk is still 2. The symbol
        // comes within the next two frames.
        p.Wait(10.0);
        Assert.Equal(0, Copias(p, "Feliz"));
        Assert.Equal(2, p.Store.GetInt(Claves.MesaEmoticono));
        p.Frames(2);
        // The pass stores the desk it drew, 3, for the next symbol, while the one just made stands
        // over desk 2.
        Assert.Equal(3, p.Store.GetInt(Claves.MesaEmoticono));
        var copias = p.Named("EmoticonoFeliz");
        Assert.Equal(2, copias.Count);
        var padre = p.Scene.FindWithTag(ControladorPrefabsEmoticonos.TagPadre);
        // One copy hangs from the tagged parent and the other has no parent at all. Both must be
        // found by name and both must go away in time.
        Assert.Single(copias, c => c.Parent == padre);
        Assert.Single(copias, c => c.Parent == null);
        // made where the maker stood: over desk 2, drawn for the symbol before
        var mesa2 = p.Scene.Find("Mesa2")!.WorldPosition;
        Assert.All(copias, c => Assert.Equal(mesa2, c.WorldPosition));
        // desk 3 is free, so the maker now waits over the player's desk
        Assert.Equal(p.Scene.Find("Mesa5")!.WorldPosition, p.Get<EmoticonPostition>().GameObject.WorldPosition);
        // the copies remove themselves
        p.Wait(3.5);
        Assert.Equal(0, Copias(p, "Feliz"));
        // a desk number no desk has sends the maker to the player's desk too
        p.Store.SetInt(Claves.MesaEmoticono, 9);
        // The maker's place follows the stored desk on the next frame, without waiting for another
        // symbol.
        p.Frames(1);
        Assert.Equal(p.Scene.Find("Mesa5")!.WorldPosition, p.Get<EmoticonPostition>().GameObject.WorldPosition);
        p.SinErrores();
    }

    [Fact]
    public void A_symbol_shown_again_rises_and_fades_from_the_start_and_lives_its_whole_seconds_again()
    {
        // Queue order for each pass is next countdown, idle draw, busy draw, desk. The office is
        // idle, so the 4 is used and the 0 only fills the busy place.
        var p = Partida.EnOficina();
        // two passes that both show the happy face, over the player's desk
        p.Director.Random.Queue(nameof(ControladorEmoticonos), [10, 4, 0, 1, 12, 4, 0, 1]);
        // two frames into each showing
        List<GameObject> Mostrar()
        {
            // Steps one frame at a time to catch the start of the showing. The limit of 1200
            // frames, 20 seconds, makes a missing symbol fail the count below instead of looping
            // forever.
            for (int i = 0; i < 20 * 60 && Copias(p, "Feliz") == 0; i++) p.Frames(1);
            p.Frames(2);
            return p.Named("EmoticonoFeliz");
        }
        var primera = Mostrar();
        Assert.Equal(2, primera.Count);
        // This body is kept and read again in the second showing. It must be back at the same
        // place and tint as two frames into the first, not where its rise and fade ended.
        var cuerpo = primera[0].FindChild("Cuerpo")!;
        var alInicio = (cuerpo.Position, cuerpo.Get<Sprite>()!.Tint);
        p.Wait(3.5);
        Assert.Equal(0, Copias(p, "Feliz"));
        var segunda = Mostrar();
        Assert.Equal(2, segunda.Count);
        Assert.Equal(alInicio, (cuerpo.Position, cuerpo.Get<Sprite>()!.Tint));
        // Two frames have already passed, so this reaches about 2.93 seconds of life and the next
        // wait about 3.03. The life of three seconds must end between them.
        p.Wait(2.9);
        Assert.Equal(2, Copias(p, "Feliz"));
        p.Wait(0.1);
        Assert.Equal(0, Copias(p, "Feliz"));
        p.SinErrores();
    }

    public static TheoryData<float, int, string?> Conjuntos => new()
    {
        // process type, draw, symbol shown (none for 0)
        { 0f, 1, "Sleep" }, { 0f, 3, "Confundido" }, { 0f, 5, "Triste" }, { 0f, 8, "MuyTriste" }, { 0f, 0, null },
        { 2f, 1, "Exclamacion" }, { 2f, 2, "Dinero" }, { 0.1f, 3, "Idea" }, { 0.5f, 6, "Esperar" }, { 4f, 8, "MuyEnfadado" },
    };

    [Theory, MemberData(nameof(Conjuntos))]
    public void Idle_and_busy_offices_show_their_own_moods(float tipo, int draw, string? simbolo)
    {
        var p = Partida.EnOficina();
        // The same draw is queued for idle and for busy, so only the process type can decide which
        // symbol appears.
        p.Director.Random.Queue(nameof(ControladorEmoticonos), [10, draw, draw, 1]);
        // set just before the symbol: a run without its progress keys would end and clear it
        p.Wait(9.9);
        // In the rows, type 0 is idle and anything above it, even 0.1, is busy.
        p.Store.SetFloat(Claves.TipoProceso, tipo);
        p.Wait(0.2);
        string[] todos = ["Sleep", "Esperar", "Exclamacion", "Dinero", "Idea", "Confundido", "Feliz", "Triste", "Enfadado", "MuyFeliz", "MuyTriste", "MuyEnfadado"];
        // Every known symbol is checked, not only the expected one, so a second mood shown by
        // mistake fails too. With null, all of them must be absent.
        foreach (var t in todos) Assert.Equal(t == simbolo ? 2 : 0, Copias(p, t));
        // a pass with nothing to show still starts the next countdown
        Assert.Equal(10, p.Get<ControladorEmoticonos>().TiempoEsp);
    }

    [Fact]
    public void Each_body_plays_its_idle_move_on_its_own_count_also_after_its_desk_was_hidden()
    {
        var p = Partida.EnOficina(s =>
        {
            s.SetInt(Claves.Oficina, 2);
            s.SetInt(Claves.Ocupado[2], 1);
        });
        // The #2 addresses the one body at desk 2, leaving the other bodies to their own draws.
        // The first move comes after 3 seconds, the next after a count of 4.
        p.Director.Random.Queue("AnimacionCuerpos#2", [3, 4, 9, 9]);
        var animador = p.Scene.Find("Persona2")!.Get<Animator>()!;
        p.Wait(3.2);
        Assert.Equal(1, animador.PlayCount);
        Assert.Equal(AnimacionCuerpos.Estado, animador.State);
        // half way through the move the person sits up
        var torso = animador.GameObject.FindChild("TorsoG")!;
        p.Wait(0.5);
        Assert.True(torso.Position.Y > 0f);
        p.Wait(1.0);
        // Once the move is over, the torso must return exactly to its place, or each play would
        // shift the body a little.
        Assert.Equal(Vector2.Zero, torso.Position);

        // the company moves to the first office, where desk 2 is hidden, and back: the count goes on
        var mesa = p.Scene.Find("Mesa2")!;
        p.Store.SetInt(Claves.Oficina, 1);
        p.Wait(1.1);
        Assert.False(mesa.ActiveInHierarchy);
        p.Wait(6);
        // Six seconds is longer than the count of 4, so a count that kept running under the hidden
        // desk would have played the move by now.
        Assert.Equal(1, animador.PlayCount);
        p.Store.SetInt(Claves.Oficina, 2);
        p.Wait(1.1);
        Assert.True(mesa.ActiveInHierarchy);
        p.Wait(4);
        // Exactly 2: the rest of the count of 4 has run out, and the 9 drawn after it is too long
        // for a third.
        Assert.Equal(2, animador.PlayCount);
        p.SinErrores();
    }
}

public class NameTagTests
{
    [Fact]
    public void The_pointer_over_a_person_shows_their_name_over_the_desk_and_nowhere_else()
    {
        // Desk 3 gets a name but is not marked as occupied, which lets the test tell an empty desk
        // from a nameless one.
        var p = Partida.EnOficina(s =>
        {
            s.SetInt(Claves.Fase, 0);
            s.SetInt(Claves.Oficina, 3);
            s.SetInt(Claves.Ocupado[2], 1);
            s.SetString(Claves.Nombre[2], "Ana Lopez");
            s.SetString(Claves.Nombre[3], "Nadie");
        });
        p.Wait(1.2);
        var tag = p.Get<NombreEnMesa>();
        var figura = p.Scene.Find("Mesa2")!.FindChild("Persona2")!;
        // The pointer works in screen coordinates, so the middle of the figure has to be converted
        // through the camera.
        p.Director.Input.PointerPosition = p.Scene.Camera.WorldToScreen(figura.WorldRect.Center);
        p.Frames(1);
        Assert.True(tag.Etiqueta.ActiveInHierarchy);
        Assert.Equal("Ana Lopez", tag.Texto.Text);
        // the plate sits above the figure
        Assert.True(tag.Etiqueta.ScreenRect.Y + tag.Etiqueta.ScreenRect.H <= p.Scene.Camera.WorldToScreen(figura.WorldRect.Center).Y);

        // nobody at desk 3, whatever name is stored there
        var libre = p.Scene.Find("Mesa3")!.FindChild("Persona3")!;
        // The same approach over desk 3, so the only differences that count are the desk and its
        // missing occupant.
        p.Director.Input.PointerPosition = p.Scene.Camera.WorldToScreen(libre.WorldRect.Center);
        p.Frames(1);
        Assert.False(tag.Etiqueta.ActiveInHierarchy);

        // a menu between the pointer and the office hides it
        p.Director.Input.PointerPosition = p.Scene.Camera.WorldToScreen(figura.WorldRect.Center);
        // The pointer is back on the person whose name did show, so the open menu alone must be
        // what hides it.
        p.Store.SetFloat(Claves.estadoMenu, 5f);
        p.Frames(2);
        Assert.False(tag.Etiqueta.ActiveInHierarchy);
        p.SinErrores();
    }

    [Fact]
    public void A_hand_edited_name_longer_than_any_drawn_is_cut_to_fit()
    {
        // A long name that still fits comes back unchanged, without dots.
        Assert.Equal("Maximiliano Iturrigorribarrigoikoerrotakoetxea",
            NombreMostrado.Recortar("Maximiliano Iturrigorribarrigoikoerrotakoetxea"));
        var largo = NombreMostrado.Recortar(new string('x', 300));
        // The dots count towards the limit, so a cut name keeps Maximo less three of its own
        // characters.
        Assert.Equal(NombreMostrado.Maximo, largo.Length);
        Assert.EndsWith("...", largo);
    }
}
