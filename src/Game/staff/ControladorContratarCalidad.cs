using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Staff;

/// <summary>The choice and payment of a hiring quality: a paid batch of five candidates, only while the
/// current office has a free place to put one in.</summary>
public sealed class ControladorContratarCalidad : Behaviour
{
    public static readonly float[] Precios = [0f, 5000f, 20000f, 100000f];

    public float CalidadContrato = 1f;
    public float ZozaDevev;
    public float Precio;
    public int Ocupado1, Ocupado2, Ocupado3, Ocupado4;
    /// <summary>The current office: offices 1 and 2 have hire controls for places 1 and 2 only.</summary>
    public int Oficina = 1;
    public GameObject ControladorPrefabs = null!, ControladorContratar = null!, ControladorMenu = null!;

    // nothing here is shown: a payment reads what it needs at the press
    void Leer()
    {
        LoadZozaDevev();
        LoadOcupado();
        LoadOficina();
    }

    public void Calidad1() => Pagar(1);
    public void Calidad2() => Pagar(2);
    public void Calidad3() => Pagar(3);

    void Pagar(int calidad)
    {
        Leer();
        Precio = Precios[calidad];
        if (ZozaDevev >= Precio && HaySitioLibre())
        {
            ZozaDevev = Cartera.Cobrar(Store, Precio);
            CalidadContrato = calidad;
            SaveCalidad();
            Send(ControladorContratar, nameof(ControladorContratarEmpl.Contratar));
            Send(ControladorMenu, nameof(ControladorMenuEmpleados.Activar511));
        }
        else if (TodoOcupado()) Send(ControladorMenu, nameof(ControladorMenuEmpleados.Activar5111));
        else Cartera.SinDinero(this, ControladorPrefabs, Precio);
    }

    /// <summary>How many places the current office has hire controls for.</summary>
    int Sitios => Oficina == 3 ? 4 : 2;

    bool HaySitioLibre() => Ocupado1 == 0 || Ocupado2 == 0 || (Sitios == 4 && (Ocupado3 == 0 || Ocupado4 == 0));

    bool TodoOcupado() => Ocupado1 == 1 && Ocupado2 == 1 && (Sitios == 2 || (Ocupado3 == 1 && Ocupado4 == 1));

    public void LoadZozaDevev() => ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);

    public void SaveZozaDevev()
    {
        Cartera.PonerDinero(Store, ZozaDevev);
        LoadZozaDevev();
    }

    public void LoadOcupado()
    {
        Ocupado1 = Store.GetInt(Claves.Ocupado[1], 0);
        Ocupado2 = Store.GetInt(Claves.Ocupado[2], 0);
        Ocupado3 = Store.GetInt(Claves.Ocupado[3], 0);
        Ocupado4 = Store.GetInt(Claves.Ocupado[4], 0);
    }

    public void LoadOficina() => Oficina = Store.GetInt(Claves.Oficina, 1);

    public void SaveCalidad() => Store.SetFloat(Claves.CalidadContr, CalidadContrato);
}
