namespace Mewden.Engine.Drawing;

/// <summary>The light that falls on the world. It does not touch the interface.</summary>
public sealed class GlobalLight : Component
{
    private static readonly PerApp<GlobalLight?> current = new();

    public static GlobalLight? Current => current.Value;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, dark, to 1, the art's own colours.</summary>
    public float Intensity { get; set; } = 1;

    internal static Color Tint => Current is { IsRunning: true } light
        ? light.Color * new Color(light.Intensity, light.Intensity, light.Intensity)
        : Color.White;

    protected override void OnEnable() => current.Value = this;
}
