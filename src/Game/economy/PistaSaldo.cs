using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Economy;

/// <summary>The balance's tooltip tells the exact stored balance, which the status bar shows rounded
/// down to whole ZozaDevev; its text is made again only when the balance changes.</summary>
public sealed class PistaSaldo : Behaviour
{
    Pista pista = null!;
    int bits;
    bool puesto;

    public override void Start() => pista = GameObject.Get<Pista>() ?? GameObject.Add(new Pista());

    public override void Update()
    {
        float saldo = Store.GetFloat(Claves.ZozaDevev, 0f);
        int b = BitConverter.SingleToInt32Bits(saldo);
        if (puesto && b == bits) return;
        puesto = true;
        bits = b;
        string exacto = Fmt.Plain(saldo);
        pista.Texto = new Texto(string.Format(CultureInfo.InvariantCulture, PistasCore.Saldo.Es, exacto),
            string.Format(CultureInfo.InvariantCulture, PistasCore.Saldo.En, exacto));
    }
}
