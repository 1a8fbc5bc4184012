using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace ZozaOffice.Engine.Persistence;

/// <summary>
/// settings.json beside the save: <c>{ "version": 1, "musicVolume": 0.8, "effectsVolume": 0.8,
/// "fullscreen": false, "uiScale": 100, "language": 1, "videos": true, "speed": 1 }</c>. A missing
/// file means the defaults; a damaged one means the defaults too, with one line saying so, and it is
/// left as it is until a setting changes.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";
    const int FormatVersion = 1;
    /// <summary>Far above what the settings take; anything larger is not a settings file.</summary>
    internal const int MaxBytes = 64 * 1024;

    public static string Beside(string savePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(savePath);
        var folder = Path.GetDirectoryName(Path.GetFullPath(savePath)) ?? ".";
        return Path.Combine(folder, FileName);
    }

    /// <summary>The settings in the file; <paramref name="problem"/> is the one line to show when the
    /// file exists but cannot be used.</summary>
    public static Settings Load(string path, out string? problem)
    {
        problem = null;
        var settings = new Settings();
        byte[] bytes;
        try
        {
            // read as the save is: a pipe would hang the start, a device never ends
            if (SavePathKind.Problem(path) is { } what)
            {
                problem = $"settings file {path} cannot be read: it is {what}; using the default settings";
                return settings;
            }
            if (!File.Exists(path)) return settings;
            bytes = ReadAtMost(path, MaxBytes + 1);
            if (bytes.Length > MaxBytes)
            {
                problem = $"settings file {path} is damaged (larger than {MaxBytes / 1024} KB); using the default settings";
                return settings;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"settings file {path} cannot be read ({SaveFile.OneLine(e.Message)}); using the default settings";
            return settings;
        }
        try
        {
            var read = Parse(bytes);
            settings.CopyQuietly(read);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            problem = $"settings file {path} is damaged ({SaveFile.OneLine(e.Message)}); using the default settings";
        }
        return settings;
    }

    static byte[] ReadAtMost(string path, int limit)
    {
        using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[limit];
        int n = 0, got;
        while (n < limit && (got = f.Read(buffer, n, limit - n)) > 0) n += got;
        return buffer[..n];
    }

    static Settings Parse(byte[] bytes)
    {
        // an editor's byte-order mark is no damage, as in the save
        ReadOnlyMemory<byte> text = bytes;
        if (text.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) text = text[3..];
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        var s = new Settings();
        foreach (var p in root.EnumerateObject())
        {
            switch (p.Name)
            {
                case "version": p.Value.GetInt32(); break;
                case "musicVolume": s.MusicVolume = p.Value.GetSingle(); break;
                case "effectsVolume": s.EffectsVolume = p.Value.GetSingle(); break;
                case "fullscreen": s.Fullscreen = p.Value.GetBoolean(); break;
                case "uiScale": s.UiScale = p.Value.GetInt32(); break;
                case "language": s.Language = p.Value.GetInt32(); break;
                case "videos": s.Videos = p.Value.GetBoolean(); break;
                case "speed": s.Speed = p.Value.GetInt32(); break;
                // a setting of a later version is no damage
            }
        }
        return s;
    }

    public static byte[] Serialize(Settings s)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer, SaveFile.WriterOptions))
        {
            w.WriteStartObject();
            w.WriteNumber("version", FormatVersion);
            Float(w, "musicVolume", s.MusicVolume);
            Float(w, "effectsVolume", s.EffectsVolume);
            w.WriteBoolean("fullscreen", s.Fullscreen);
            w.WriteNumber("uiScale", s.UiScale);
            if (s.Language != Settings.NoLanguage) w.WriteNumber("language", s.Language);
            w.WriteBoolean("videos", s.Videos);
            w.WriteNumber("speed", s.Speed);
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    static void Float(Utf8JsonWriter w, string name, float v)
    {
        Span<byte> digits = stackalloc byte[32];
        v.TryFormat(digits, out int n, "R", CultureInfo.InvariantCulture);
        w.WritePropertyName(name);
        w.WriteRawValue(digits[..n], skipInputValidation: true);
    }

    /// <summary>Writes the file whole or not at all: a temporary file beside it, flushed, renamed over it.</summary>
    public static void Save(Settings s, string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temp = full + ".tmp";
        using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            f.Write(Serialize(s));
            f.Flush(flushToDisk: true);
        }
        File.Move(temp, full, overwrite: true);
    }
}
