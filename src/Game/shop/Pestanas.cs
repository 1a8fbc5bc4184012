using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>Keeps exactly one entry of a shop panel visible: the one whose number is <see cref="Posicion"/>.
/// The six shop navigators are this one with their own entries.</summary>
public abstract class Pestanas : Behaviour
{
    public int Posicion = 1;

    GameObject[]? entradas;

    /// <summary>The entries in number order (entry 1 first).</summary>
    protected abstract GameObject[] Entradas();

    /// <summary>The entries, made once.</summary>
    protected GameObject[] Lista => entradas ??= Entradas();

    /// <summary>Every entry is set on each application; a number outside the entries hides them all.</summary>
    protected void Aplicar()
    {
        var lista = Lista;
        for (int i = 0; i < lista.Length; i++) lista[i].SetActive(Posicion == i + 1);
    }
}

/// <summary>A navigator that applies its entries every frame while their page is open.</summary>
public abstract class PestanasCadaFrame : Pestanas
{
    GameObject? pagina;
    bool paginaVista;

    /// <summary>The page all the entries lie on; none when they do not share one.</summary>
    GameObject? Pagina
    {
        get
        {
            if (paginaVista) return pagina;
            var lista = Lista;
            pagina = lista.Length > 0 ? lista[0].Parent : null;
            for (int i = 1; i < lista.Length; i++)
                if (lista[i].Parent != pagina) pagina = null;
            paginaVista = true;
            return pagina;
        }
    }

    // a closed page shows none of its entries: this does not run there, and a tab picked meanwhile is
    // applied at once, so the page opens on it as it did when this ran every frame
    protected override GameObject? UpdateGate => Pagina;

    public override void Start()
    {
        if (Pagina is { ActiveInHierarchy: false }) Aplicar();
    }

    public override void Update() => Aplicar();

    /// <summary>Picks the tab of that number.</summary>
    protected void Ir(int posicion)
    {
        Posicion = posicion;
        if (Pagina is { ActiveInHierarchy: false }) Aplicar();
    }
}
