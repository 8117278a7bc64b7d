namespace Mewden.Engine.Ui;

/// <summary>The sides of its own rectangle that a layout sizes to what it holds.</summary>
public enum Fit
{
    None,
    Width,
    Height,
    Both,
}
