/*
 * Writes the clock and date labels from the director's time, at most once per second, building
 * both texts in one small stack buffer.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>The device's local time and date.</summary>
public sealed class ControladorHoraReal : Behaviour
{
    public Label currentTime = null!, currentDay = null!;

    /// <summary>
    /// The starting value matches no real time, so the first Update always writes the labels.
    /// </summary>
    long segundoMostrado = long.MinValue;

    public override void Update()
    {
        var ahora = Director.Now();
        // the labels show whole seconds: sixty frames a second have nothing new to write
        long segundo = ahora.Ticks / TimeSpan.TicksPerSecond;
        if (segundo == segundoMostrado) return;
        segundoMostrado = segundo;
        Span<char> buf = stackalloc char[16];
        int n = 0;
        Digitos(buf, ref n, ahora.Hour, 2); buf[n++] = ':';
        Digitos(buf, ref n, ahora.Minute, 2); buf[n++] = ':';
        Digitos(buf, ref n, ahora.Second, 2);
        currentTime.SetText(buf[..n]);
        n = 0;
        Digitos(buf, ref n, ahora.Year, 4); buf[n++] = '/';
        Digitos(buf, ref n, ahora.Month, 2); buf[n++] = '/';
        Digitos(buf, ref n, ahora.Day, 2);
        currentDay.SetText(buf[..n]);
    }

    /// <summary>
    /// Appends valor in decimal at n, padded with zeros to minimo digits, and moves n past it: 7
    /// with minimo 2 gives "07". Digits come out lowest first, so they are filled in from right to
    /// left. valor must not be negative.
    /// </summary>
    static void Digitos(Span<char> buf, ref int n, int valor, int minimo)
    {
        int digitos = 1;
        for (int v = valor; v >= 10; v /= 10) digitos++;
        for (int i = digitos; i < minimo; i++) buf[n++] = '0';
        for (int i = digitos - 1; i >= 0; i--) { buf[n + i] = (char)('0' + valor % 10); valor /= 10; }
        n += digitos;
    }
}
