/*
 * Sells the floor, wall and carpet finishes of the office. A numbered button records a pick for
 * its surface, the matching Save method has Vendible compare it with the stored finish, and
 * Comprar charges and writes the new number. The room controllers read the same keys in their own
 * repeated passes, so no call to them is needed after a sale. The three surfaces have separate
 * picks but share Precio and ZozaDevev.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Shop;

/// <summary>The room shop: the office's floor, wall and carpet.</summary>
public sealed class ComprarHab : Behaviour
{
    readonly AvisoSinSalida sinSalida = new();
    public GameObject Tienda = null!, BotonesM = null!, Botones = null!, ZonaCamara = null!, ControladorPrefabs = null!;
    public int Precio;
    /// <summary>The balance as the last purchase read or left it.</summary>
    public float ZozaDevev;
    public int SueloSeleccionado, ParedSeleccionado, AlfombraSeleccionado;

    /// <summary>
    /// One price for all finishes, carpet 0 included, so taking the carpet away is charged too.
    /// </summary>
    public const int PrecioArticulo = 1000;
    /// <summary>What a store without these keys shows: floor 7, wall 2, no carpet.</summary>
    public const int SueloInicial = 7, ParedInicial = 2, SinAlfombra = 0;

    /// <summary>
    /// Tell a real pick of finish 0 from the selection fields' starting 0. They stay set after a
    /// sale; buying the same finish twice is stopped by the comparison in Vendible.
    /// </summary>
    bool sueloElegido, paredElegida, alfombraElegida;

    public bool SueloElegido => sueloElegido;
    public bool ParedElegida => paredElegida;
    public bool AlfombraElegida => alfombraElegida;

    /// <summary>
    /// The fallback must match the one the floor controller uses, or the shop would compare against
    /// a finish other than the one shown; both take it from SueloInicial.
    /// </summary>
    public int SueloActual => Store.GetInt(Claves.Suelo, SueloInicial);
    public int ParedActual => Store.GetInt(Claves.Pared, ParedInicial);
    public int AlfombraActual => Store.GetInt(Claves.Alfombra, SinAlfombra);

    public void AbrirTienda()
    {
        Tienda.SetActive(true);
        Botones.SetActive(false);
        BotonesM.SetActive(true);
        ZonaCamara.SetActive(false);
    }

    /// <summary>
    /// Hides Botones as well, so that row ends up closed even if it was open before the shop.
    /// </summary>
    public void CerrarTienda()
    {
        Tienda.SetActive(false);
        Botones.SetActive(false);
        BotonesM.SetActive(false);
        ZonaCamara.SetActive(true);
    }

    void Suelo(int v) { SueloSeleccionado = v; Precio = PrecioArticulo; sueloElegido = true; }
    void Pared(int v) { ParedSeleccionado = v; Precio = PrecioArticulo; paredElegida = true; }
    void Alfombra(int v) { AlfombraSeleccionado = v; Precio = PrecioArticulo; alfombraElegida = true; }

    public void Suelo0() => Suelo(0);
    public void Suelo1() => Suelo(1);
    public void Suelo2() => Suelo(2);
    public void Suelo3() => Suelo(3);
    public void Suelo4() => Suelo(4);
    public void Suelo5() => Suelo(5);
    public void Suelo6() => Suelo(6);
    public void Suelo7() => Suelo(7);
    public void Pared0() => Pared(0);
    public void Pared1() => Pared(1);
    public void Pared2() => Pared(2);
    public void Pared3() => Pared(3);
    public void Pared4() => Pared(4);
    public void Pared5() => Pared(5);
    public void Pared6() => Pared(6);
    public void Pared7() => Pared(7);
    public void Alfombra0() => Alfombra(0);
    public void Alfombra1() => Alfombra(1);
    public void Alfombra2() => Alfombra(2);
    public void Alfombra3() => Alfombra(3);
    public void Alfombra4() => Alfombra(4);
    public void Alfombra5() => Alfombra(5);
    public void Alfombra6() => Alfombra(6);
    public void Alfombra7() => Alfombra(7);

    // nothing is sold before a pick, and the finish already in place is not sold again
    public void SaveSuelo()
    {
        if (Vendible(sueloElegido, SueloActual, SueloSeleccionado)) Comprar(Claves.Suelo, SueloSeleccionado);
    }

    public void SavePared()
    {
        if (Vendible(paredElegida, ParedActual, ParedSeleccionado)) Comprar(Claves.Pared, ParedSeleccionado);
    }

    public void SaveAlfombra()
    {
        if (Vendible(alfombraElegida, AlfombraActual, AlfombraSeleccionado)) Comprar(Claves.Alfombra, AlfombraSeleccionado);
    }

    /// <summary>
    /// Tells the player why a sale is refused and returns false. In a store without a floor key,
    /// picking floor 7 is refused as already owned, while floor 0 passes.
    /// </summary>
    bool Vendible(bool elegido, int actual, int seleccionado)
    {
        if (!elegido) Rechazos.Decir(this, TextosTienda.EligeAntes);
        else if (actual == seleccionado) Rechazos.Decir(this, TextosTienda.YaLoTienes);
        return elegido && actual != seleccionado;
    }

    void Comprar(string clave, int valor)
    {
        Precio = PrecioArticulo;
        // Frena runs only if Cubre returns true; when it returns true, nothing is charged or
        // stored. The hash makes one number from surface and finish, valid only within this run.
        if (Cartera.Cubre(Store, Precio) && sinSalida.Frena(this, Precio, HashCode.Combine(clave, valor))) return;
        // Must stay ahead of SetInt, so that an unpaid finish is not stored.
        if (!Cartera.Pagar(this, ControladorPrefabs, Precio, out ZozaDevev)) return;
        Store.SetInt(clave, valor);
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateComprado));
    }
}
