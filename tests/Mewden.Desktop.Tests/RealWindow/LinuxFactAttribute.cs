namespace Mewden.Desktop.Tests;

/// <summary>A test that needs to choose the game's display, which only Linux allows.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
