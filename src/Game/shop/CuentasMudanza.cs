using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Shop;

/// <summary>The figures of the move's question: the balance left after it and the new office's monthly
/// bills, and a plain warning when that balance does not pay two months of them.</summary>
public sealed class CuentasMudanza : Behaviour
{
    public ComprarMeO Tienda = null!;
    public Label Cuentas = null!;
    public GameObject Alerta = null!;
    public Label TextoAlerta = null!;

    int idioma = -1;

    public override void OnEnable() => Escribir();

    public override void Update()
    {
        if (Idioma.Num(Store) != idioma) Escribir();
    }

    void Escribir()
    {
        idioma = Idioma.Num(Store);
        int oficina = Tienda.Mejora == 2 ? 3 : 2;
        int precio = oficina == 3 ? ComprarMeO.PrecioOficina3 : ComprarMeO.PrecioOficina2;
        float despues = Store.GetFloat(Claves.ZozaDevev, 0f) - precio;
        float sueldos = Facturas.Sueldos(Store);
        int alquiler = Facturas.Alquiler(oficina);
        float mes = sueldos + alquiler;
        Cuentas.Text = string.Format(CultureInfo.InvariantCulture, TextosFacturas.Mudanza.Actual(Store),
            Fmt.Money(despues), Fmt.Plain(oficina), Fmt.Money(mes), Fmt.Money(sueldos), Fmt.Money(alquiler));
        bool noCubre = !Facturas.Cubre(despues, 2f * sueldos, 2 * alquiler);
        Alerta.SetActive(noCubre);
        if (noCubre)
            TextoAlerta.Text = string.Format(CultureInfo.InvariantCulture, TextosFacturas.MudanzaNoCubre.Actual(Store), Fmt.Money(2f * mes));
    }
}
