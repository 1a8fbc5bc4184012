using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>Puts a number, with fixed text around it, on a label refreshed every frame; a new string is
/// made only when the shown text really changes.</summary>
public static class Cifras
{
    enum Forma { General, Dinero, Porcentaje }

    /// <summary>The general form, for figures the player reads as they are (points, skills).</summary>
    public static void Mostrar(Label label, float valor, string antes = "", string despues = "") =>
        Poner(label, Forma.General, valor, antes, despues);

    /// <summary>Money: whole ZozaDevev rounded down, grouped from five digits (21 257).</summary>
    public static void Dinero(Label label, float valor, string antes = "", string despues = "") =>
        Poner(label, Forma.Dinero, valor, antes, despues);

    /// <summary>A percentage with at most one decimal, then "%".</summary>
    public static void Porcentaje(Label label, float valor) => Poner(label, Forma.Porcentaje, valor, "", "%");

    /// <summary>A number of weeks, "1 semana" / "3 weeks"; an unknown language leaves the label as it is.</summary>
    public static void Semanas(Label label, float semanas, int idioma)
    {
        if (TextosCore.UnidadSemanas(semanas).Para(idioma) is { } unidad) Poner(label, Forma.General, semanas, "", unidad);
    }

    /// <summary>Two numbers with a text between them ("2/3").</summary>
    public static void MostrarPar(Label label, float a, string entre, float b)
    {
        Span<char> buf = stackalloc char[64];
        if (!Fmt.TryG(a, buf, out int n)) return;
        n = Copiar(entre, buf, n);
        if (!Fmt.TryG(b, buf[n..], out int w)) return;
        label.SetText(buf[..(n + w)]);
    }

    static void Poner(Label label, Forma forma, float valor, string antes, string despues)
    {
        Span<char> buf = stackalloc char[128];
        int n = Copiar(antes, buf, 0);
        var resto = buf[n..];
        int w;
        bool hecho = forma == Forma.Dinero ? Fmt.TryMoney(valor, resto, out w)
            : forma == Forma.Porcentaje ? Fmt.TryPercent(valor, resto, out w)
            : Fmt.TryG(valor, resto, out w);
        if (!hecho) return;
        n = Copiar(despues, buf, n + w);
        label.SetText(buf[..n]);
    }

    static int Copiar(string s, Span<char> buf, int at)
    {
        int len = Math.Min(s.Length, buf.Length - at);
        s.AsSpan(0, len).CopyTo(buf[at..]);
        return at + len;
    }
}
