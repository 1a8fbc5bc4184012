using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Economy;

/// <summary>A week before the payroll, a balance that will not pay the month is drawn red and said once
/// in a pop-up, so the first unpaid month never comes by surprise. While the defeat warning stands such a
/// balance stays red all month: the next unpaid month ends the game.</summary>
public sealed class AvisoMesSinCubrir : Behaviour
{
    public const float Duracion = 8f;

    public Label Saldo = null!;
    public GameObject Aviso = null!;
    public Label TextoAviso = null!;

    bool rojo;
    float mesAnunciado = float.NaN, saldoMostrado = float.NaN, facturasMostradas = float.NaN;
    int idiomaMostrado = -1;

    public override void Start() => Aviso.SetActive(false);

    public override void Update()
    {
        // the bills are summed only in the week or under the warning where they matter
        bool semana4 = Store.GetFloat(Claves.Semana, 0f) == 4f, aviso = Store.GetInt(Claves.Aviso, 0) == 1;
        bool noCubre = (semana4 || aviso) && !Facturas.CubreElMes(Store);
        bool falta = noCubre && semana4;
        bool peligro = falta || (noCubre && aviso);
        if (peligro != rojo)
        {
            rojo = peligro;
            Saldo.Color = peligro ? Theme.Danger : Theme.Gold;
        }
        if (!falta)
        {
            if (Aviso.ActiveSelf) Cerrar();
            return;
        }
        float mes = Store.GetFloat(Claves.Mes, 0f);
        if (BitConverter.SingleToInt32Bits(mes) != BitConverter.SingleToInt32Bits(mesAnunciado))
        {
            mesAnunciado = mes;
            Aviso.SetActive(true);
            StopRoutine("Ocultar");
            StartRoutine("Ocultar", Ocultar());
        }
        if (Aviso.ActiveSelf) Escribir();
    }

    void Escribir()
    {
        float saldo = Store.GetFloat(Claves.ZozaDevev, 0f);
        float facturas = Facturas.Mes(Store, Store.GetInt(Claves.Oficina, 1));
        int idioma = Idioma.Num(Store);
        if (saldo == saldoMostrado && facturas == facturasMostradas && idioma == idiomaMostrado) return;
        (saldoMostrado, facturasMostradas, idiomaMostrado) = (saldo, facturas, idioma);
        TextoAviso.Text = string.Format(CultureInfo.InvariantCulture, TextosFacturas.MesSinCubrir.Actual(Store),
            Fmt.Money(facturas), Fmt.Money(saldo));
    }

    void Cerrar()
    {
        StopRoutine("Ocultar");
        Aviso.SetActive(false);
    }

    IEnumerator<float> Ocultar()
    {
        yield return Duracion;
        Aviso.SetActive(false);
    }
}
