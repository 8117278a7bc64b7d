namespace Mewden.Desktop;

/// <summary>The user's language, as a tag such as "zh-TW".</summary>
internal static class SystemLocale
{
    // On Unix these outrank LANG, which is what SDL reads there. On Windows SDL asks for the user's display language.
    private static readonly string[] overrides = OperatingSystem.IsWindows() ? [] : ["LC_ALL", "LC_MESSAGES"];

    public static string Find() =>
        ToTag(overrides.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name))
            ?? Sdl.PreferredLocale() ?? "");

    private static string ToTag(string name) => name.Split('.', '@')[0].Replace('_', '-');
}
