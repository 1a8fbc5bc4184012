/*
 * Sells wall pictures and floor plants for fixed places in the office. Button handlers record a
 * place and an item number in fields; SaveCuadro and SavePlanta then check that pick against the
 * store and pass a key and value to Comprar, which takes the money and writes the item. Pictures
 * and plants keep separate picks and places but share Precio and ZozaDevev. A place must be chosen
 * before saving, since the save uses whichever is current, place 1 at the start.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Shop;

/// <summary>The decoration shop: pictures at four places on the wall, plants at four places on the floor.</summary>
public sealed class ComprarDecoracion : Behaviour
{
    readonly AvisoSinSalida sinSalida = new();
    public GameObject Tienda = null!, BotonesM = null!, Botones = null!, Salir = null!, ZonaCamara = null!;
    public GameObject BotonesCV = null!, BotonesCH = null!, BotonesPL = null!;
    public GameObject ControladorPrefabs = null!;
    public int CuadrosLugar = 1;
    public int PlantasLugar = 1;
    public int Precio;
    /// <summary>The balance as the last purchase read or left it.</summary>
    public float ZozaDevev;
    /// <summary>-1 removes the picture, 0 to 7 upright pictures, 8 to 15 wide ones.</summary>
    public int CuadroSeleccionado;
    /// <summary>-1 removes the plant, 0 to 7 plants.</summary>
    public int PlantaSeleccionada;

    /// <summary>Every item costs the same, removal included.</summary>
    public const int PrecioArticulo = 1000;
    /// <summary>
    /// Doubles as the default read for a place with no stored key, so an untouched place and an
    /// emptied one compare equal.
    /// </summary>
    public const int Ninguno = -1;

    /// <summary>
    /// Needed because both selections start at 0, which is a real item. Neither flag is cleared
    /// after a sale or on closing, so a pick stays usable for another place.
    /// </summary>
    bool cuadroElegido, plantaElegida;

    public bool CuadroElegido => cuadroElegido;
    public bool PlantaElegida => plantaElegida;

    public void AbrirTienda()
    {
        Tienda.SetActive(true);
        Botones.SetActive(false);
        BotonesM.SetActive(true);
        Salir.SetActive(false);
        ZonaCamara.SetActive(false);
    }

    public void CerrarTienda()
    {
        Tienda.SetActive(false);
        Botones.SetActive(false);
        BotonesM.SetActive(false);
        Salir.SetActive(true);
        ZonaCamara.SetActive(true);
    }

    public void AbrirBotonesCV() => BotonesCV.SetActive(true);
    public void AbrirBotonesCH() => BotonesCH.SetActive(true);
    public void AbrirBotonesPL() => BotonesPL.SetActive(true);
    public void CerrarBotonesCV() => BotonesCV.SetActive(false);
    public void CerrarBotonesCH() => BotonesCH.SetActive(false);
    public void CerrarBotonesPL() => BotonesPL.SetActive(false);

    /// <summary>
    /// Only notes the pick; nothing is charged or stored until SaveCuadro.
    /// </summary>
    void Cuadro(int valor)
    {
        CuadroSeleccionado = valor;
        Precio = PrecioArticulo;
        cuadroElegido = true;
    }

    void Planta(int valor)
    {
        PlantaSeleccionada = valor;
        Precio = PrecioArticulo;
        plantaElegida = true;
    }

    public void CV0() => Cuadro(0);
    public void CV1() => Cuadro(1);
    public void CV2() => Cuadro(2);
    public void CV3() => Cuadro(3);
    public void CV4() => Cuadro(4);
    public void CV5() => Cuadro(5);
    public void CV6() => Cuadro(6);
    public void CV7() => Cuadro(7);
    /// <summary>
    /// Wide pictures share one number range with the upright ones, offset by 8: CH3 selects 11. One
    /// stored number per place therefore covers both shapes.
    /// </summary>
    public void CH0() => Cuadro(8);
    public void CH1() => Cuadro(9);
    public void CH2() => Cuadro(10);
    public void CH3() => Cuadro(11);
    public void CH4() => Cuadro(12);
    public void CH5() => Cuadro(13);
    public void CH6() => Cuadro(14);
    public void CH7() => Cuadro(15);
    public void CVQuitar() => Cuadro(Ninguno);

    public void PL0() => Planta(0);
    public void PL1() => Planta(1);
    public void PL2() => Planta(2);
    public void PL3() => Planta(3);
    public void PL4() => Planta(4);
    public void PL5() => Planta(5);
    public void PL6() => Planta(6);
    public void PL7() => Planta(7);
    public void PLQuitar() => Planta(Ninguno);

    public void CuadrosLugar1() => CuadrosLugar = 1;
    public void CuadrosLugar2() => CuadrosLugar = 2;
    public void CuadrosLugar3() => CuadrosLugar = 3;
    public void CuadrosLugar4() => CuadrosLugar = 4;
    public void PlantasLugar1() => PlantasLugar = 1;
    public void PlantasLugar2() => PlantasLugar = 2;
    public void PlantasLugar3() => PlantasLugar = 3;
    public void PlantasLugar4() => PlantasLugar = 4;

    /// <summary>What a place holds now (-1 when empty).</summary>
    public int CuadroEn(int lugar) => Store.GetInt(Claves.Cuadro[lugar], Ninguno);
    public int PlantaEn(int lugar) => Store.GetInt(Claves.Planta[lugar], Ninguno);

    public void SaveCuadro()
    {
        // the picture already there, or removing from an empty place, is not sold
        if (!cuadroElegido) { Rechazos.Decir(this, TextosTienda.EligeAntes); return; }
        // Compares with the chosen place only, so the same picture can still be bought for another
        // one. With place 2 holding 3, picking 3 again is refused there but goes ahead for place
        // 1.
        if (CuadroEn(CuadrosLugar) == CuadroSeleccionado) { Rechazos.Decir(this, TextosTienda.YaEstaEnSitio); return; }
        Comprar(Claves.Cuadro[CuadrosLugar], CuadroSeleccionado);
    }

    public void SavePlanta()
    {
        if (!plantaElegida) { Rechazos.Decir(this, TextosTienda.EligeAntes); return; }
        if (PlantaEn(PlantasLugar) == PlantaSeleccionada) { Rechazos.Decir(this, TextosTienda.YaEstaEnSitio); return; }
        Comprar(Claves.Planta[PlantasLugar], PlantaSeleccionada);
    }

    /// <summary>
    /// Callers have already ruled out a missing or unchanged pick; this method does not check
    /// again.
    /// </summary>
    void Comprar(string clave, int valor)
    {
        Precio = PrecioArticulo;
        // Frena is consulted only when Cubre returns true, and a true answer from it ends the
        // purchase before payment. The hash joins place key and item into one number; it differs
        // between runs of the program, so it must not be saved.
        if (Cartera.Cubre(Store, Precio) && sinSalida.Frena(this, Precio, HashCode.Combine(clave, valor))) return;
        // Payment comes before the write, so a refused payment leaves the place as it was.
        if (!Cartera.Pagar(this, ControladorPrefabs, Precio, out ZozaDevev)) return;
        Store.SetInt(clave, valor);
        Send(ControladorPrefabs, nameof(Presentation.ControladorPrefabs.CreateComprado));
    }
}
