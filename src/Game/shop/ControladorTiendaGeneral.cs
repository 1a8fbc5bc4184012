/*
 * Switches the shop panel between its sections and opens or closes the panel itself. The Activar
 * methods only store a number, and the repeating Aplicar begun by Start makes it visible, so a
 * switch waits for the next pass. Opening the panel hides ZonaCamara and closing it brings that
 * back.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>The shop panel and its six sections: equipment, decoration, room, office, personal life, coins.</summary>
public sealed class ControladorTiendaGeneral : Pestanas
{
    public GameObject Tienda = null!, ZonaCamara = null!, Filtros = null!;
    public GameObject Tec = null!, Dec = null!, Hab = null!, MeO = null!, ViP = null!, TiendaCoins = null!;

    protected override GameObject[] Entradas() => [Tec, Dec, Hab, MeO, ViP, TiendaCoins];

    public override void Start() => Repetir("Actualizar", 0.5f, Aplicar);

    /// <summary>
    /// Each number is the entry's place in Entradas counted from 1, so reordering that array means
    /// renumbering these methods.
    /// </summary>
    public void ActivarTec() => Posicion = 1;
    public void ActivarDec() => Posicion = 2;
    public void ActivarHab() => Posicion = 3;
    public void ActivarMeO() => Posicion = 4;
    public void ActivarViP() => Posicion = 5;
    public void ActivarTiendaCoins() => Posicion = 6;

    public void AbrirTienda()
    {
        Tienda.SetActive(true);
        ZonaCamara.SetActive(false);
    }

    public void CerrarTienda()
    {
        Tienda.SetActive(false);
        ZonaCamara.SetActive(true);
    }

    public void AbrirFiltros() => Filtros.SetActive(true);
    public void CerrarFiltros() => Filtros.SetActive(false);
}
