/*
 * Pages the saved companies and passes the continue, delete and new-company presses to the
 * IEmpresas service. Start fetches the service and reads the list through Leer; Mostrar draws the
 * current page, and Update calls it again when the language number changes. The row buttons carry
 * just a row index, which Fila turns into a list entry through the current page. Deleting takes
 * two steps: PreguntarBorrar keeps the entry in aBorrar, then BorrarSi or BorrarNo settles it.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Core;

/// <summary>The title's saved companies: a page of rows, each continued or deleted (after a question),
/// and a new company in a new slot. The list is read when the title opens and after a deletion.</summary>
public sealed class ControladorEmpresas : Behaviour
{
    public const int PorPagina = 5;

    /// <summary>
    /// Mostrar indexes Filas, Cabezas and Detalles with the same i, so each needs at least
    /// PorPagina entries, in row order.
    /// </summary>
    public GameObject[] Filas = [];
    public Label[] Cabezas = [];
    public Label[] Detalles = [];
    public Label Vacia = null!;
    public GameObject Anteriores = null!;
    public GameObject Siguientes = null!;
    public GameObject Confirmacion = null!;
    public Label Pregunta = null!;

    IEmpresas servicio = null!;
    IReadOnlyList<EmpresaGuardada> lista = [];
    int pagina;
    int mostradoIdioma = -1;
    /// <summary>
    /// Holds the entry, not its row, so turning the page while the question is open cannot change
    /// what gets deleted; null when nothing is being asked.
    /// </summary>
    EmpresaGuardada? aBorrar;

    public override void Start()
    {
        servicio = Director.Service<IEmpresas>() ?? throw new InvalidOperationException("the title's company list needs the companies of the save folder");
        Confirmacion.SetActive(false);
        Leer();
    }

    public override void Update()
    {
        if (Idioma.Num(Store) != mostradoIdioma) Mostrar();
    }

    void Leer()
    {
        lista = servicio.Lista();
        // A deletion can empty the last page: from 6 companies to 5 the highest page becomes (5 -
        // 1) / 5 = 0, so page 1 falls back to 0.
        pagina = Math.Clamp(pagina, 0, Math.Max(0, (lista.Count - 1) / PorPagina));
        Mostrar();
    }

    void Mostrar()
    {
        int idioma = Idioma.Num(Store) == 1 ? 1 : 0;
        // Keeps the raw number, not the 0 or 1 used for the texts: with a stored 2, remembering 0
        // would make Update redraw every frame.
        mostradoIdioma = Idioma.Num(Store);
        for (int i = 0; i < PorPagina; i++)
        {
            int k = pagina * PorPagina + i;
            bool hay = k < lista.Count;
            Filas[i].SetActive(hay);
            if (!hay) continue;
            Cabezas[i].Text = TextosEmpresas.Cabeza(lista[k], idioma);
            Detalles[i].Text = TextosEmpresas.Detalle(lista[k], idioma);
        }
        Vacia.GameObject.SetActive(lista.Count == 0);
        Anteriores.SetActive(pagina > 0);
        Siguientes.SetActive((pagina + 1) * PorPagina < lista.Count);
        if (aBorrar != null) Pregunta.Text = TextosEmpresas.Pregunta(aBorrar.Numero, idioma);
    }

    EmpresaGuardada? Fila(int i) => pagina * PorPagina + i < lista.Count ? lista[pagina * PorPagina + i] : null;

    void Abrir(int i)
    {
        if (Fila(i) is { } e && servicio.Continuar(e) is { } no) Rechazos.Decir(this, no);
    }

    void PreguntarBorrar(int i)
    {
        if (Fila(i) is not { } e) return;
        aBorrar = e;
        Confirmacion.SetActive(true);
        Mostrar();
    }

    public void Continuar0() => Abrir(0);
    public void Continuar1() => Abrir(1);
    public void Continuar2() => Abrir(2);
    public void Continuar3() => Abrir(3);
    public void Continuar4() => Abrir(4);
    public void Borrar0() => PreguntarBorrar(0);
    public void Borrar1() => PreguntarBorrar(1);
    public void Borrar2() => PreguntarBorrar(2);
    public void Borrar3() => PreguntarBorrar(3);
    public void Borrar4() => PreguntarBorrar(4);

    public void NuevaEmpresa()
    {
        if (servicio.Nueva() is { } no) Rechazos.Decir(this, no);
    }

    public void BorrarSi()
    {
        var e = aBorrar;
        // Cleared before the deletion, so a repeated press finds null and stops.
        aBorrar = null;
        Confirmacion.SetActive(false);
        if (e == null) return;
        if (servicio.Borrar(e) is { } no) Rechazos.Decir(this, no);
        Leer();
    }

    public void BorrarNo()
    {
        aBorrar = null;
        Confirmacion.SetActive(false);
    }

    public void PaginaAnterior()
    {
        pagina = Math.Max(0, pagina - 1);
        Mostrar();
    }

    public void PaginaSiguiente()
    {
        if ((pagina + 1) * PorPagina < lista.Count) pagina++;
        Mostrar();
    }
}
