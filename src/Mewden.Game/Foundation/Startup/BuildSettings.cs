using System.Reflection;

namespace Mewden.Game.Foundation;

/// <summary>Values that are chosen when the game is built, in Mewden.Game.csproj.</summary>
internal static class BuildSettings
{
    /// <summary>Enciphers the save file. A file written under another one reads as damaged.</summary>
    public static string SavePassPhrase { get; } = typeof(BuildSettings).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == nameof(SavePassPhrase)).Value!;
}
