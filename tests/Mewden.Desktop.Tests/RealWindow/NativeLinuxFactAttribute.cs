namespace Mewden.Desktop.Tests;

/// <summary>A test of the Linux build itself, which leaves out the Windows build that Wine plays.</summary>
internal sealed class NativeLinuxFactAttribute : FactAttribute
{
    public NativeLinuxFactAttribute() => Skip =
        !OperatingSystem.IsLinux() ? "Needs Linux." : Wine.IsNeededFor(RunningProgram.Game) ? "Needs the Linux build." : null;
}
