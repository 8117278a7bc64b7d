namespace Mewden.Game.House;

/// <summary>The side of a furniture point on which its unlock pop-up opens.</summary>
public enum UnlockPanelShowOffset
{
    UpRight = 0,
    UpCenter = 1,
    UpLeft = 2,
    DownRight = 3,
    DownCenter = 4,
    DownLeft = 5,
}
