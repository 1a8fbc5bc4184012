using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Host;

/// <summary>The log file beside the save, <c>zozaoffice.log</c>: what the program reported, each entry
/// timestamped. A file about to pass the size limit becomes <c>zozaoffice.log.1</c> (replacing the
/// older one) and a new file starts. Logging never stops the game: a log that cannot be written is
/// dropped quietly.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "zozaoffice.log";
    /// <summary>No log file grows past this many bytes.</summary>
    public const long MaxBytes = 1_000_000;

    readonly object gate = new();
    readonly long maxBytes;
    FileStream? file;
    bool stopped;

    public string Path { get; }
    public string PreviousPath => Path + ".1";
    /// <summary>False once the file could not be opened or written.</summary>
    public bool Working => file != null;

    GameLog(string path, long maxBytes)
    {
        Path = path;
        this.maxBytes = maxBytes;
        file = OpenFile(path);
    }

    /// <summary>The log beside a save file.</summary>
    public static GameLog Beside(string savePath, long maxBytes = MaxBytes) =>
        new(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(savePath))!, FileName), maxBytes);

    static FileStream? OpenFile(string path)
    {
        try
        {
            // shared, so a second copy of the game can log too and the file can be read while we write
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException) { return null; }
    }

    /// <summary>Appends one entry; several lines (an exception and its stack) stay one entry.</summary>
    public void Write(string text)
    {
        lock (gate)
        {
            if (file == null) return;
            var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture);
            var bytes = Encoding.UTF8.GetBytes(stamp + text.TrimEnd('\r', '\n') + Environment.NewLine);
            // one entry larger than a whole file keeps its start, where the message is
            if (bytes.Length > maxBytes / 2) bytes = Encoding.UTF8.GetBytes(
                Encoding.UTF8.GetString(bytes, 0, (int)(maxBytes / 2)) + Environment.NewLine + "(cut)" + Environment.NewLine);
            try
            {
                if (file.Length + bytes.Length > maxBytes) Rotate();
                if (file == null) return;
                file.Write(bytes);
                // on its way to the disk now: the next thing may be a crash
                file.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                Close();
            }
        }
    }

    void Rotate()
    {
        Close();
        try { File.Move(Path, PreviousPath, overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // another copy of the game may hold it: start this file over rather than grow past the limit
            try { File.WriteAllBytes(Path, []); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { return; }
        }
        file = OpenFile(Path);
    }

    void Close()
    {
        try { file?.Dispose(); } catch (IOException) { }
        file = null;
    }

    /// <summary>What the start line names: version, platform and how the game runs.</summary>
    public static string Platform =>
        $"{RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.OSDescription}, .NET {Environment.Version}";

    public void Start(string how) => Write($"start ZozaOffice {GameVersion.Full} on {Platform}; {how}");

    /// <summary>The stop line, written once however the program ends.</summary>
    public void Stop(string how)
    {
        lock (gate)
        {
            if (stopped) return;
            stopped = true;
        }
        Write($"stop ZozaOffice {GameVersion.Text}: {how}");
    }

    public void Dispose()
    {
        lock (gate) Close();
    }
}
