namespace Mewden.Engine.Ui;

/// <summary>The two cuts of the game's typeface: black for labels, bold for sentences.</summary>
public enum FontWeight
{
    Black,
    Bold,
}
