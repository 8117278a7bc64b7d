/*
 * Numbers the sounds, which matters because AudioEffector sends a sound as a plain int and
 * SoundManager casts it back to this type.
 */
namespace Mewden.Game.Foundation;

/// <summary>Every sound and background loop of the game.</summary>
public enum AudioType
{
    Click1 = 0,
    CorrectSound = 1,
    ErrorSound = 2,
    ItemCollectedSound = 3,
    CelebrationSound = 4,
    Click2 = 5,
    GetNewCatSound = 6,
    CollectedCatHairSound = 7,
    GachaingSound = 8,
    TurnCardSound = 9,

    CatSound1 = 50,
    CatSound2 = 51,
    CatSound3 = 52,
    CatSound4 = 53,

    FindingGameBg = 100,
    MewdenGameBg = 101,
}
