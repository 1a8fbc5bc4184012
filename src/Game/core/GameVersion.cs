using System.Reflection;

namespace ZozaOffice.Game.Core;

/// <summary>The version of the build, set in one place for every project (Directory.Build.props).</summary>
public static class GameVersion
{
    static readonly string full =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The version the player sees: "0.1.0".</summary>
    public static string Text { get; } = full.Split('+')[0];

    /// <summary>With the commit it was built from, when the build knew it: for the log.</summary>
    public static string Full => full;
}
