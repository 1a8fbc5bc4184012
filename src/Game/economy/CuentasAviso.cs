using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The figures of the warning before defeat: what the next month costs and what the balance is,
/// written each time the warning opens.</summary>
public sealed class CuentasAviso : Behaviour
{
    public Label Texto = null!;

    int idioma = -1;

    public override void OnEnable() => Escribir();

    public override void Update()
    {
        if (Idioma.Num(Store) != idioma) Escribir();
    }

    void Escribir()
    {
        idioma = Idioma.Num(Store);
        int oficina = Store.GetInt(Claves.Oficina, 1);
        float sueldos = Facturas.Sueldos(Store);
        Texto.Text = string.Format(CultureInfo.InvariantCulture, TextosFacturas.Aviso.Actual(Store),
            Fmt.Money(sueldos + Facturas.Alquiler(oficina)), Fmt.Money(sueldos), Fmt.Money(Facturas.Alquiler(oficina)),
            Fmt.Money(Store.GetFloat(Claves.ZozaDevev, 0f)));
    }
}
