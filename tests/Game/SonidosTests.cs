/*
 * Checks which sounds the game asks for, what the synthesized effects look like as samples, and
 * how the queue between the two behaves when nobody empties it. The game only puts names into the
 * director's queue; nothing is played here, and the tests take the names out and compare them.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Game;

public class SonidosTests
{
    /// <summary>
    /// Empties the queue as it reads, so each call returns only what was asked for since the call
    /// before.
    /// </summary>
    static List<string> Oidos(Director d)
    {
        var list = new List<string>();
        while (d.Sounds.TryTake(out var n)) list.Add(n);
        return list;
    }

    [Fact]
    public void Presses_pop_ups_the_payroll_and_the_warning_each_ask_for_their_sound()
    {
        var p = Partida.EnOficina(s =>
        {
            s.SetFloat(Claves.Semana, 4f);
            s.SetFloat(Claves.Sueldo[1], 100f);
        });
        p.Frames(2);
        // Throws away anything asked for while the scene started.
        Oidos(p.Director);

        var menu = p.Scene.AllBehaviours.OfType<Button>().First(b => b.Operation == "Activar" && b.Target is BotonesGame);
        p.Scene.Click(menu.GameObject.ScreenRect.Center);
        Assert.Equal([Sonidos.Clic], Oidos(p.Director));

        var prefabs = p.Get<ControladorPrefabs>().GameObject;
        (string mensaje, string sonido)[] casos =
        [
            ("CreateComprado", Sonidos.Compra), ("CreateSinMonedas", Sonidos.SinDinero), ("CreateSinPuntos", Sonidos.SinDinero),
            ("CreateBuenaSuerteExito", Sonidos.Exito), ("CreateMalaSuerteExito", Sonidos.Fallo),
        ];
        foreach (var (mensaje, sonido) in casos)
        {
            p.Scene.Send(prefabs, mensaje);
            // One message must give exactly one sound, whatever number of objects the pop-up is
            // made of.
            Assert.Equal([sonido], Oidos(p.Director));
        }

        // week 4 ends: the month's bills, which the empty balance cannot cover, so the warning opens
        p.Wait(30.1);
        // Sorted on both sides, because the order of the two sounds is not part of the rule.
        Assert.Equal(new[] { Sonidos.Aviso, Sonidos.Nomina }.Order(), Oidos(p.Director).Order());
        p.SinErrores();
    }

    [Fact]
    public void Each_effect_is_short_its_own_and_fades_in_and_out_without_a_click()
    {
        var hechos = new List<short[]>();
        foreach (var name in Sonidos.Todos)
        {
            var pcm = EffectSynth.Render(name);
            // Between a fiftieth of a second and one second of samples.
            Assert.InRange(pcm.Length, ChipTune.SampleRate / 50, ChipTune.SampleRate);
            // A first or last sample far from zero would be heard as a click. The cast to int
            // matters: Math.Abs on the lowest short value throws.
            Assert.True(Math.Abs((int)pcm[0]) < 2000 && Math.Abs((int)pcm[^1]) < 2000, name);
            // Rules out an effect that is silent or nearly so.
            Assert.Contains(pcm, v => Math.Abs((int)v) > 3000);
            Assert.DoesNotContain(hechos, h => h.AsSpan().SequenceEqual(pcm));
            hechos.Add(pcm);
        }
    }

    [Fact]
    public void A_game_that_nobody_plays_keeps_only_the_last_sixteen()
    {
        var q = new SoundCues();
        for (int i = 0; i < 40; i++) q.Play(i.ToString());
        var left = new List<string>();
        while (q.TryTake(out var n)) left.Add(n);
        // Of 0 to 39, the oldest 24 are dropped and 24 to 39 come out in the order they were asked
        // for. Asked still counts the dropped ones.
        Assert.Equal(Enumerable.Range(24, 16).Select(i => i.ToString()), left);
        Assert.Equal(40, q.Asked);
    }
}
