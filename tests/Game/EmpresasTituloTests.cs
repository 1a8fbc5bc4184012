/*
 * Drives the real title scene over a temporary save folder and checks which company rows appear
 * and what a press leads to. The tests write saves with Con, then Abrir builds the company list,
 * the director and the scene around that folder. Every press goes through Pulsar, which also runs
 * one frame, so the assertions read the state after the scene has reacted. Continuing or starting
 * a company is seen as a request in Companies.Pending, while a deletion is seen in the files and
 * in the rows that remain. The last test builds a director without the company list and expects
 * the plain title.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game;
using ZozaOffice.Game.Core;
using ZozaOffice.Host;
using ZozaOffice.Tests.Support;

namespace ZozaOffice.Tests.Game;

/// <summary>The title over a save folder: its companies listed, continued, started and deleted through
/// presses on the real title scene.</summary>
public class EmpresasTituloTests
{
    /// <summary>
    /// Companies and D stay null until Abrir has run, so Texto, Activo and Pulsar work only after
    /// it. Con and Abrir return the object itself, which lets a test chain them in one using
    /// declaration.
    /// </summary>
    sealed class Titulo : IDisposable
    {
        public readonly TempFolder Tmp = new();
        public Companies Companies = null!;
        public Director D = null!;

        public Titulo Con(int numero, int oficina, float dinero)
        {
            // Only the office, the money and the year are written; the other keys stay absent. The
            // year is 2 so that the detail line has a known figure to show.
            var s = new SaveStore();
            s.SetInt(Claves.Oficina, oficina);
            s.SetFloat(Claves.ZozaDevev, dinero);
            s.SetFloat(Claves.Ano, 2f);
            File.WriteAllText(SaveSlots.PathFor(Tmp.Root, numero), SaveFile.Serialize(s));
            return this;
        }

        public Titulo Abrir(int idioma = 0)
        {
            Companies = new Companies(Tmp.Root);
            var store = new SaveStore();
            // The language goes into the director's store and not into a company's save: 0 gives
            // the Spanish texts, 1 the English ones.
            store.SetInt(Claves.IdiomaNum, idioma);
            D = new Director(store);
            // The list has to be provided before the title loads: a director without IEmpresas
            // gets the title with the Jugar button and no company rows.
            D.Provide<IEmpresas>(Companies);
            Companies.Director = D;
            GameScenes.Register(D);
            D.LoadScene(SceneNames.Inicio);
            D.Tick(1.0 / 60);
            return this;
        }

        public Scene S => D.Current!;
        public string Texto(string name) => S.Find(name)!.Get<Label>()!.Text;
        public bool Activo(string name) => S.Find(name)!.ActiveInHierarchy;

        public void Pulsar(string name)
        {
            var o = S.Find(name)!;
            Assert.True(o.ActiveInHierarchy, name + " is not shown");
            // Click returns the button that took the press, so this fails when another object lies
            // over the centre of the one asked for.
            Assert.Equal(o.Get<Button>(), S.Click(o.ScreenRect.Center));
            D.Tick(1.0 / 60);
        }

        public void Dispose()
        {
            // A request still pending can hold the lock on a save, so it is released before the
            // folder that contains the save goes away. The null checks cover a test that stops
            // before Abrir and one that leaves nothing pending.
            Companies?.TakePending()?.Lock?.Dispose();
            Tmp.Dispose();
        }
    }

    [Theory]
    [InlineData(0, "EMPRESA 1 · Oficina 2", "EMPRESA 2 · Oficina 3", "jugada ")]
    [InlineData(1, "COMPANY 1 · Office 2", "COMPANY 2 · Office 3", "last played ")]
    public void Each_company_shows_its_office_money_date_and_last_play_and_the_second_one_opens(int idioma, string first, string second, string played)
    {
        using var t = new Titulo().Con(1, 2, 1510f).Con(2, 3, 98000f).Abrir(idioma);

        Assert.Null(t.S.Find("Jugar"));
        Assert.Equal(first, t.Texto("EmpresaNombre0"));
        Assert.Equal(second, t.Texto("EmpresaNombre1"));
        Assert.StartsWith(Fmt.Money(98000f) + " ZD · 0" , t.Texto("EmpresaDetalle1"));
        Assert.Contains(" 2" + (idioma == 1 ? "Y" : "A") + " · " + played, t.Texto("EmpresaDetalle1"));
        // Two saves fill rows 0 and 1, so the third row and the next-page button stay hidden.
        Assert.False(t.Activo("Empresa2"));
        Assert.False(t.Activo("EmpresasSiguientes"));

        // Rows count from 0 and companies from 1: Continuar1 is the second row and must ask for
        // the path of company 2.
        t.Pulsar("Continuar1");

        var r = t.Companies.Pending!;
        Assert.Equal(SaveSlots.PathFor(t.Tmp.Root, 2), r.Path);
        // An existing company is opened as it is, neither fresh nor to be deleted, and the request
        // already carries the lock on its save.
        Assert.False(r.Fresh || r.Delete);
        Assert.NotNull(r.Lock);
    }

    [Fact]
    public void An_old_single_save_is_the_first_company_and_a_new_one_goes_in_the_next_slot()
    {
        using var t = new Titulo().Con(1, 1, 50f).Abrir();
        // SavePath is the file of slot 1, the one Con(1, ...) has just written. Its bytes are kept
        // to prove that starting another company leaves it untouched.
        byte[] before = File.ReadAllBytes(t.Tmp.SavePath);

        Assert.Equal("EMPRESA 1 · Oficina 1", t.Texto("EmpresaNombre0"));
        t.Pulsar("NuevaEmpresa");

        Assert.Equal(SaveSlots.PathFor(t.Tmp.Root, 2), t.Companies.Pending!.Path);
        Assert.True(t.Companies.Pending.Fresh);
        Assert.Equal(before, File.ReadAllBytes(t.Tmp.SavePath));
    }

    [Fact]
    public void An_empty_folder_says_so_and_its_first_company_is_save_json()
    {
        using var t = new Titulo().Abrir();

        Assert.True(t.Activo("SinEmpresas"));
        Assert.False(t.Activo("Empresa0"));
        t.Pulsar("NuevaEmpresa");

        Assert.Equal(t.Tmp.SavePath, t.Companies.Pending!.Path);
    }

    [Fact]
    public void Delete_asks_first_cancel_keeps_it_and_yes_removes_it_with_its_backups()
    {
        using var t = new Titulo().Con(1, 2, 10f).Con(2, 3, 20f).Abrir();
        // Only the presence of the backup matters here; it must go together with the save.
        File.WriteAllText(t.Tmp.SavePath + ".bak1", "{}");

        t.Pulsar("Borrar0");
        Assert.True(t.Activo("ConfirmarBorrar"));
        Assert.Equal("¿Borrar la EMPRESA 1?", t.Texto("PreguntaBorrar"));
        // the question covers the rows: a press on them reaches nothing under it
        Assert.NotEqual(t.S.Find("Continuar1")!.Get<Button>(), t.S.Click(t.S.Find("Continuar1")!.ScreenRect.Center));
        t.Pulsar("BorrarNo");
        Assert.False(t.Activo("ConfirmarBorrar"));
        Assert.True(File.Exists(t.Tmp.SavePath));

        t.Pulsar("Borrar0");
        t.Pulsar("BorrarSi");

        Assert.False(File.Exists(t.Tmp.SavePath) || File.Exists(t.Tmp.SavePath + ".bak1"));
        // Company 2 moves up to row 0 but keeps its number, so the name comes from the slot and
        // not from the row.
        Assert.Equal("EMPRESA 2 · Oficina 3", t.Texto("EmpresaNombre0"));
        Assert.False(t.Activo("Empresa1"));
        Assert.Null(t.Companies.Pending);
    }

    [Fact]
    public void A_company_open_in_another_copy_is_neither_opened_nor_deleted_and_the_title_says_why()
    {
        using var t = new Titulo().Con(1, 2, 10f).Con(2, 3, 20f).Abrir();
        string two = SaveSlots.PathFor(t.Tmp.Root, 2);
        // Held until the test ends, as a second running copy of the game would hold it.
        using var elsewhere = SaveLock.TryTake(two, out _, out _);

        t.Pulsar("Continuar1");
        Assert.Null(t.Companies.Pending);
        Assert.True(t.Activo("AvisoRechazo"));
        Assert.Equal(TextosEmpresas.AbiertaEnOtra.Es, t.Texto("TextoAviso"));

        // The refusal has to come after the confirmation too: answering yes must leave the locked
        // file in place.
        t.Pulsar("Borrar1");
        t.Pulsar("BorrarSi");
        Assert.True(File.Exists(two));
    }

    [Fact]
    public void Past_five_companies_the_list_turns_pages()
    {
        var t = new Titulo();
        using (t)
        {
            // With five rows to a page, seven companies leave 6 and 7 for the second page, in rows
            // 0 and 1; Continuar1 there opens company 7.
            for (int n = 1; n <= 7; n++) t.Con(n, 1, n);
            t.Abrir();
            Assert.False(t.Activo("EmpresasAnteriores"));
            t.Pulsar("EmpresasSiguientes");
            Assert.Equal("EMPRESA 6 · Oficina 1", t.Texto("EmpresaNombre0"));
            Assert.False(t.Activo("Empresa2"));
            t.Pulsar("Continuar1");
            Assert.Equal(SaveSlots.PathFor(t.Tmp.Root, 7), t.Companies.Pending!.Path);
        }
    }

    [Fact]
    public void Every_button_of_the_company_list_has_a_tooltip_in_both_languages()
    {
        using var t = new Titulo().Con(1, 1, 1f).Abrir();
        // A button is listed when Pistas has no entry for its object or when either language is
        // blank; collecting names makes a failure say which buttons they are.
        var sin = t.S.AllBehaviours.OfType<Button>()
            .Where(b => !ZozaOffice.Game.Presentation.Pistas.De(b.GameObject, out var p) || string.IsNullOrWhiteSpace(p.Es) || string.IsNullOrWhiteSpace(p.En))
            .Select(b => b.GameObject.Name);
        Assert.Empty(sin);
    }

    [Fact]
    public void One_named_file_keeps_the_plain_title()
    {
        var d = new Director(new SaveStore());
        GameScenes.Register(d);
        d.LoadScene(SceneNames.Inicio);
        d.Tick(1.0 / 60);
        Assert.NotNull(d.Current!.Find("Jugar"));
        Assert.Null(d.Current.Find("Empresas"));
    }
}
