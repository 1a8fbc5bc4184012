using System.Text;

namespace ZozaOffice.Host;

/// <summary>The program's error stream, copied into the log: every report the player sees on the
/// console (an exception with its scene and behaviour, a damaged save, a save that could not be
/// written, a window or sound that failed) is also kept in the file. Each line written, or each
/// WriteLine call with its stack, is one entry.</summary>
public sealed class LoggedConsole(TextWriter console, GameLog log) : TextWriter
{
    readonly StringBuilder pending = new();
    readonly object gate = new();

    public override Encoding Encoding => console.Encoding;

    public override void Write(char value)
    {
        lock (gate)
        {
            if (value == '\n') Emit();
            else if (value != '\r') pending.Append(value);
        }
        ToConsole(w => w.Write(value));
    }

    public override void Write(string? value)
    {
        if (string.IsNullOrEmpty(value)) return;
        lock (gate)
        {
            pending.Append(value);
            if (value.EndsWith('\n')) Emit();
        }
        ToConsole(w => w.Write(value));
    }

    public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

    public override void WriteLine(string? value)
    {
        lock (gate)
        {
            pending.Append(value);
            Emit();
        }
        ToConsole(w => w.WriteLine(value));
    }

    public override void WriteLine() => WriteLine((string?)null);

    public override void Flush() => ToConsole(w => w.Flush());

    void Emit()
    {
        if (pending.Length > 0) log.Write(pending.ToString());
        pending.Clear();
    }

    // a closed or broken console must not take the log, or the game, with it
    void ToConsole(Action<TextWriter> write)
    {
        try { write(console); }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
    }
}
