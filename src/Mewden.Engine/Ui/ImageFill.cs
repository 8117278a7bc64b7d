namespace Mewden.Engine.Ui;

/// <summary>The way in which a partly filled image is uncovered.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,
    Clockwise,
    Anticlockwise,
}
