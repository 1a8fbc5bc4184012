using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ZozaOffice.Engine.Persistence;

/// <summary>
/// The save file: <c>{ "version": 1, "ints": {...}, "floats": {...}, "strings": {...} }</c> in UTF-8.
/// </summary>
public static class SaveFile
{
    internal const int FormatVersion = 1;

    // Player names are Spanish: keep "ñ" readable in the file instead of \u00F1.
    internal static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Float keys whose NaN or infinity is damage, not a value: money and points, which
    /// nothing could ever be bought with again. The game names them at start.</summary>
    public static IReadOnlyCollection<string> MustBeFinite { get; set; } = [];

    public static string Serialize(SaveStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            store.WriteJson(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    internal static void WriteDocument(Utf8JsonWriter writer,
        SaveStore.Map<int> ints, SaveStore.Map<float> floats, SaveStore.Map<string> strings)
    {
        writer.WriteStartObject();
        writer.WriteNumber("version"u8, FormatVersion);

        writer.WriteStartObject("ints"u8);
        for (int i = 0; i < ints.Count; i++)
            writer.WriteNumber(ints.Keys[i], ints.Values[i]);
        writer.WriteEndObject();

        writer.WriteStartObject("floats"u8);
        Span<byte> digits = stackalloc byte[32];
        for (int i = 0; i < floats.Count; i++)
        {
            float value = floats.Values[i];
            writer.WritePropertyName(floats.Keys[i]);
            // JSON has no number for NaN or the infinities, so those few are written as strings.
            if (float.IsNaN(value)) writer.WriteStringValue("NaN"u8);
            else if (float.IsPositiveInfinity(value)) writer.WriteStringValue("Infinity"u8);
            else if (float.IsNegativeInfinity(value)) writer.WriteStringValue("-Infinity"u8);
            else
            {
                // "R": the shortest text that parses back to this very single-precision value.
                value.TryFormat(digits, out int length, "R", CultureInfo.InvariantCulture);
                writer.WriteRawValue(digits[..length], skipInputValidation: true);
            }
        }
        writer.WriteEndObject();

        writer.WriteStartObject("strings"u8);
        for (int i = 0; i < strings.Count; i++)
            writer.WriteString(strings.Keys[i], strings.Values[i]);
        writer.WriteEndObject();

        writer.WriteEndObject();
        writer.Flush();
    }

    /// <summary>
    /// Loads <paramref name="path"/>. A missing file is a new game: true with an empty store.
    /// Anything unreadable gives false and an error naming the file; the file itself is left alone.
    /// </summary>
    public static bool TryLoad(string path, out SaveStore store, out SaveLoadError? error)
    {
        ArgumentNullException.ThrowIfNull(path);
        store = new SaveStore();
        error = null;
        byte[] bytes;
        try
        {
            if (SavePathKind.Problem(path) is { } what)
            {
                error = new SaveLoadError(path, $"{SaveLoadError.UnreadablePrefix}: it is {what}");
                return false;
            }
            if (!File.Exists(path)) return true;
            bytes = File.ReadAllBytes(path);
        }
        catch (FileNotFoundException) { return true; }
        catch (DirectoryNotFoundException) { return true; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = new SaveLoadError(path, $"{SaveLoadError.UnreadablePrefix} ({OneLine(e.Message)})");
            return false;
        }

        var reason = Parse(bytes, store);
        if (reason is null) return true;
        store = new SaveStore();
        error = new SaveLoadError(path, reason);
        return false;
    }

    /// <summary>Fills <paramref name="store"/> from the file's bytes; returns what is wrong, or null.</summary>
    internal static string? Parse(ReadOnlyMemory<byte> bytes, SaveStore store)
    {
        if (bytes.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) bytes = bytes[3..];
        if (bytes.Span.Trim(" \t\r\n"u8).IsEmpty) return "the file is empty";

        JsonDocument document;
        try { document = JsonDocument.Parse(bytes); }
        catch (JsonException e) { return $"not valid JSON (line {(e.LineNumber ?? 0) + 1})"; }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "not a save document (expected a JSON object)";

            if (!root.TryGetProperty("version"u8, out var version)) return "no \"version\"";
            if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v) || v != FormatVersion)
                return $"unknown version {OneLine(version.GetRawText())}";

            // a member the format does not have is most likely one of its own, damaged or misspelled:
            // reading on without it would drop that section for good at the next save; one that comes
            // twice would leave all but its last copy unread
            int seen = 0;
            foreach (var member in root.EnumerateObject())
            {
                int bit = member.NameEquals("version"u8) ? 1 : member.NameEquals("ints"u8) ? 2
                    : member.NameEquals("floats"u8) ? 4 : member.NameEquals("strings"u8) ? 8 : 0;
                if (bit == 0) return $"unknown member {MemberName(member)}";
                if ((seen & bit) != 0) return $"member {MemberName(member)} appears twice";
                seen |= bit;
            }

            try
            {
                if (Section(root, "ints", out var ints) is { } intsProblem) return intsProblem;
                foreach (var entry in ints)
                {
                    if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out int value))
                        return EntryProblem("ints", entry, "not a 32-bit integer");
                    if (store.Has(StoreKind.Int, entry.Name)) return EntryProblem("ints", entry, "there twice");
                    store.LoadInt(entry.Name, value);
                }

                if (Section(root, "floats", out var floats) is { } floatsProblem) return floatsProblem;
                foreach (var entry in floats)
                {
                    if (ReadFloat(entry.Value) is not { } value)
                        return EntryProblem("floats", entry, "not a number");
                    if (!float.IsFinite(value) && MustBeFinite.Contains(entry.Name))
                        return EntryProblem("floats", entry, $"{OneLine(entry.Value.GetRawText())}, not an amount");
                    if (store.Has(StoreKind.Float, entry.Name)) return EntryProblem("floats", entry, "there twice");
                    store.LoadFloat(entry.Name, value);
                }

                if (Section(root, "strings", out var strings) is { } stringsProblem) return stringsProblem;
                foreach (var entry in strings)
                {
                    if (entry.Value.ValueKind != JsonValueKind.String)
                        return EntryProblem("strings", entry, "not a string");
                    if (store.Has(StoreKind.String, entry.Name)) return EntryProblem("strings", entry, "there twice");
                    store.LoadString(entry.Name, entry.Value.GetString()!);
                }
            }
            catch (InvalidOperationException)
            {
                // Raised when a name or text holds bytes that are not UTF-8.
                return "text that is not valid UTF-8";
            }
            return null;
        }
    }

    /// <summary>A missing section is an empty one; a present one must be an object.</summary>
    private static string? Section(JsonElement root, string name, out JsonElement.ObjectEnumerator entries)
    {
        entries = default;
        if (!root.TryGetProperty(name, out var section)) return null;
        if (section.ValueKind != JsonValueKind.Object) return $"\"{name}\" is not an object";
        entries = section.EnumerateObject();
        return null;
    }

    private static string MemberName(JsonProperty member)
    {
        try { return $"\"{OneLine(member.Name)}\""; }
        catch (InvalidOperationException) { return "whose name is not valid UTF-8"; }
    }

    private static string EntryProblem(string section, JsonProperty entry, string problem) =>
        $"{section}.{OneLine(entry.Name)} is {problem}";

    private static float? ReadFloat(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Number:
                // Out of single range parses as an infinity; we never write that as a number.
                return value.TryGetSingle(out float f) && float.IsFinite(f) ? f : null;
            case JsonValueKind.String:
                if (value.ValueEquals("NaN"u8)) return float.NaN;
                if (value.ValueEquals("Infinity"u8)) return float.PositiveInfinity;
                if (value.ValueEquals("-Infinity"u8)) return float.NegativeInfinity;
                return null;
            default:
                return null;
        }
    }

    internal static string OneLine(string text)
    {
        text = text.ReplaceLineEndings(" ");
        return text.Length <= 80 ? text : text[..77] + "...";
    }
}
