namespace Mewden.Headless;

/// <summary>How far the player has come when a monkey takes over.</summary>
public enum StartingSave
{
    New,
    Early,
    Rich,
}
