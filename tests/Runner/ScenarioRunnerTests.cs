/*
 * Feeds scripts to a ScenarioRunner and checks its exit code and its output lines. The code is 0
 * when all expectations hold, 1 when some fail, 2 when a command cannot be carried out and 3 when
 * a restart finds the save damaged. A failed expectation lets the script go on, while a script
 * error stops it. Most tests go through RunnerFixture, so they use its scene and read the save
 * file once the host is closed. The screenshot test wraps a host of its own.
 */
using ZozaOffice.Engine;
using ZozaOffice.Scenario;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Runner;

public class ScenarioRunnerTests
{
    [Fact]
    public void A_passing_script_drives_the_scene_and_keeps_values_across_a_restart()
    {
        using var f = new RunnerFixture();
        // Sumar runs twice, once by invoke and once by press, so Cuenta and the slider reach 2.
        // The waits and frames bracket the 1.5 s timer to a single frame: Listo is still 0 after
        // two frames and 1 after the third, so anything that adds game time before them shifts the
        // result. After the restart the stored values are back, but the panel, opened earlier, is
        // hidden again because the scene is built anew.
        var result = f.Run("""
            # comments and blank lines are skipped

            seed 3
            expect scene Prueba
            set float ZozaDevev 1510.5
            set string Nombre5 "Ana María"
            frames 1
            expect text ControladorPrueba.Texto 1510.5
            expect float ZozaDevev 1510.5
            expect float ZozaDevev 1510 ~0.5
            expect string Nombre5 "Ana María"
            invoke ControladorPrueba.Sumar
            press ControladorPrueba.Sumar   # through the hit test
            expect int Cuenta 2
            expect slider ControladorPrueba.Barra 2 10
            expect hidden ControladorPrueba.Panel
            expect pressable ControladorPrueba.Sumar
            expect covered ControladorPrueba.Tapado
            press ControladorPrueba.Abrir
            expect shown ControladorPrueba.Panel
            press ControladorPrueba.Oculto
            expect int Oculto 1
            wait 0.02
            expect int Corto 1
            expect int Listo 0
            wait 1.4
            frames 2
            expect int Listo 0
            frames 1
            expect int Listo 1
            draw Puesto#2 7
            invoke Puesto#2.Tirar
            expect int Tirada2 7
            restart
            expect scene Prueba
            expect int Cuenta 2
            expect float ZozaDevev 1510.5
            expect string Nombre5 "Ana María"
            expect int Listo 1
            expect hidden ControladorPrueba.Panel
            """);
        Assert.True(result.ExitCode == 0, string.Join("\n", result.Output));
        // Counts the expect lines only: 17 before the restart and 6 after it. Adding one to the
        // script changes this number.
        Assert.Equal(["23 passed, 0 failed"], result.Output);
        Assert.Empty(f.Errors);

        // Run has closed the host by now, so this reads what a later start would find.
        Assert.True(SaveFile.TryLoad(f.SavePath, out var onDisk, out var error), error?.Message);
        Assert.Equal(2, onDisk.GetInt("Cuenta"));
        Assert.Equal(1510.5f, onDisk.GetFloat("ZozaDevev"));
    }

    [Fact]
    public void Draws_queued_but_never_made_fail_the_script()
    {
        using var f = new RunnerFixture();
        // Two draws are queued and Tirar makes one, taking the 4. The 5 left over counts as a
        // failure, reported under "end" because no single line is to blame.
        var result = f.Run("""
            draw Puesto#1 4 5
            invoke Puesto#1.Tirar
            expect int Tirada1 4
            """);
        Assert.Equal(1, result.ExitCode);
        Assert.Equal(["end: expected the draws queued for Puesto#1 to be made, got 1 left", "1 passed, 1 failed"], result.Output);
    }

    [Fact]
    public void A_failed_expectation_is_reported_by_line_and_the_script_goes_on()
    {
        using var f = new RunnerFixture();
        var result = f.Run("""
            invoke ControladorPrueba.Sumar
            expect int Cuenta 3
            expect int Cuenta 1
            set float ZozaDevev 1.201
            expect float ZozaDevev 1.2
            expect hidden ControladorPrueba.Texto
            """);
        Assert.Equal(1, result.ExitCode);
        Assert.Equal(
        [
            "line 2: expected int Cuenta 3, got 1",
            "line 5: expected float ZozaDevev 1.2, got 1.201",
            "line 6: expected ControladorPrueba.Texto hidden, got shown",
            "1 passed, 3 failed",
        ], result.Output);
    }

    [Fact]
    public void Absent_tells_a_key_never_written_from_one_written_as_0_and_each_kind_apart()
    {
        using var f = new RunnerFixture();
        var result = f.Run("""
            expect absent int Cuenta
            expect int Cuenta 0
            set int Cero 0
            set float Nada 0
            set string Vacia ""
            expect absent int Cero
            expect absent float Nada
            expect absent string Vacia
            expect absent float Cero
            expect absent string Cero
            restart
            expect absent int Cero
            expect absent int Cuenta
            """);
        Assert.Equal(1, result.ExitCode);
        Assert.Equal(
        [
            "line 6: expected absent int Cero, got 0",
            "line 7: expected absent float Nada, got 0",
            "line 8: expected absent string Vacia, got \"\"",
            "line 12: expected absent int Cero, got 0",
            "5 passed, 4 failed",
        ], result.Output);
    }

    [Theory]
    [InlineData("expect int Cuenta 0\nbailar", 2, "unknown command \"bailar\"")]
    [InlineData("invoke Nadie.Sumar", 1, "unknown target \"Nadie\"")]
    [InlineData("expect shown Nadie.Panel", 1, "unknown target \"Nadie\"")]
    [InlineData("invoke ControladorPrueba.Nada", 1, "no operation Nada")]
    [InlineData("scene Nada", 1, "unknown scene \"Nada\"")]
    [InlineData("frames 2\npress ControladorPrueba.Oculto", 2, "hidden")]
    [InlineData("press ControladorPrueba.Tapado", 1, "covered by \"Tapa\"")]
    [InlineData("press ControladorPrueba.Cerrar", 1, "no control is bound")]
    [InlineData("press ControladorPrueba.Apagado", 1, "not interactable")]
    [InlineData("invoke Puesto.Tirar", 1, "pick one with #K")]
    [InlineData("draw Puesto 3", 1, "pick one with #K")]
    [InlineData("draw Puesto#1 10\ninvoke Puesto#1.Tirar", 2, "outside 0 to 9")]
    [InlineData("expect text ControladorPrueba.Vacio Hola", 1, "not a label")]
    [InlineData("expect slider ControladorPrueba.Texto 1 2", 1, "not a slider")]
    [InlineData("wait pronto", 1, "not a number")]
    [InlineData("type hola", 1, "no text input")]
    [InlineData("expect absent bool Cuenta", 1, "unknown kind \"bool\"")]
    [InlineData("expect absent int", 1, "a kind and one key")]
    public void A_script_error_stops_the_run_with_exit_2_naming_the_line(string script, int line, string message)
    {
        using var f = new RunnerFixture();
        // Nothing sets Cuenta to 5, so this added line would fail if it were reached. The "0
        // failed" below therefore proves that the run stopped at the error.
        var result = f.Run(script + "\nexpect int Cuenta 5");
        Assert.Equal(2, result.ExitCode);
        var error = Assert.Single(result.Output, l => l.StartsWith($"line {line}: "));
        Assert.Contains(message, error);
        Assert.Matches(@"^\d+ passed, 0 failed$", result.Output[^1]);
    }

    /// <summary>A window whose screenshots cannot be written (a read-only or missing drive).</summary>
    sealed class SinDisco(IScenarioHost inner) : IScenarioHost
    {
        public Director Director => inner.Director;
        public void Advance() => inner.Advance();
        public void Restart() => inner.Restart();
        /// <summary>
        /// Has to be true for the runner to get as far as calling Screenshot, where the write
        /// fails.
        /// </summary>
        public bool CanScreenshot => true;
        public void Screenshot(string path) => throw new IOException("read-only file system");
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_a_script_error_naming_the_line()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(folder.SavePath, 0);
        var result = new ScenarioRunner(new SinDisco(host), _ => { }).Run(["frames 1", "screenshot /sololectura/inicio.png", "frames 1"]);
        Assert.Equal(2, result.ExitCode);
        var error = Assert.Single(result.Output, l => l.StartsWith("line 2: "));
        Assert.Contains("/sololectura/inicio.png", error);
        Assert.Equal("0 passed, 0 failed", result.Output[^1]);
    }

    [Fact]
    public void A_save_file_damaged_before_a_restart_ends_the_run_with_exit_3_and_is_left_alone()
    {
        using var f = new RunnerFixture();
        // Romper saves Cuenta 4 and then breaks the file, so the restart is the first to read it.
        // The last line is never checked.
        var result = f.Run("""
            set int Cuenta 4
            invoke ControladorPrueba.Romper
            restart
            expect int Cuenta 4
            """);
        Assert.Equal(3, result.ExitCode);
        Assert.Contains(result.Output, l => l.Contains(f.SavePath) && l.Contains("damaged"));
        // The host has been closed since, so this also shows that closing did not write the game
        // over the damaged file.
        Assert.Equal("{ \"version\": 1, \"ints\": { \"Cuenta\": ", File.ReadAllText(f.SavePath));
    }

    [Fact]
    public void A_damaged_save_file_stops_the_program_before_it_starts_and_is_left_byte_for_byte()
    {
        using var f = new RunnerFixture();
        byte[] garbage = [0x7B, 0x22, 0xFF, 0x00, 0x0A, 0xC3];
        File.WriteAllBytes(f.SavePath, garbage);
        // Here the exception leaves Run itself, unlike damage found at a restart, which ends in a
        // result with exit code 3.
        var e = Assert.Throws<SaveDamagedException>(() => f.Run("expect int Cuenta 0"));
        Assert.Contains(f.SavePath, e.Message);
        Assert.Equal(garbage, File.ReadAllBytes(f.SavePath));
        // The refused start must leave no other file beside the save, such as a backup, a lock or
        // a temporary file.
        Assert.DoesNotContain(Directory.GetFiles(Path.GetDirectoryName(f.SavePath)!), p => p != f.SavePath);
    }
}
