using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Presentation;

/// <summary>Puts a number in the general form, with fixed text around it, on a label refreshed every
/// frame; a new string is made only when the shown text really changes.</summary>
public static class Cifras
{
    public static void Mostrar(Label label, float valor, string antes = "", string despues = "")
    {
        Span<char> buf = stackalloc char[64];
        int n = Copiar(antes, buf, 0);
        if (!Fmt.TryG(valor, buf[n..], out int w)) return;
        n += w;
        n = Copiar(despues, buf, n);
        label.SetText(buf[..n]);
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

    static int Copiar(string s, Span<char> buf, int at)
    {
        int len = Math.Min(s.Length, buf.Length - at);
        s.AsSpan(0, len).CopyTo(buf[at..]);
        return at + len;
    }
}
