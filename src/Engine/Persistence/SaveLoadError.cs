namespace ZozaOffice.Engine.Persistence;

/// <summary>Why a save file could not be loaded; <see cref="Message"/> is the one line shown to the player.</summary>
public sealed record SaveLoadError(string Path, string Reason)
{
    internal const string MissingReason = "does not exist";
    internal const string UnreadablePrefix = "cannot be read";

    public string Message => Reason == MissingReason || Reason.StartsWith(UnreadablePrefix, StringComparison.Ordinal)
        ? $"save file {Path} {Reason}"
        : $"save file {Path} is damaged: {Reason}";
}
