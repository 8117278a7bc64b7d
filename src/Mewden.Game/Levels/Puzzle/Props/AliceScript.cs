namespace Mewden.Game.Levels;

/// <summary>Someone who takes a drink at each tap, and makes a change after finishing the third.</summary>
public sealed class AliceScript : Component, IClickHandler
{
    private const int TargetCount = 3;
    private const string Drink = "AliceDrink";

    private int count;

    public required AnimationController animCtrl { get; init; }

    public required PuzzleGameNormalItem item { get; init; }

    /// <summary>Taps count only while this is showing.</summary>
    public required SceneObject flagObj { get; init; }

    public void OnClick(Pointer pointer)
    {
        if (flagObj.IsActiveInTree)
        {
            PlayDrink();
        }
    }

    public void PlayDrink()
    {
        animCtrl.SetAnimation(1, true, 1);
        animCtrl.ClearAllAnimationEvent();
        animCtrl.SetAnimationEvent(AnimEvent.OnEnd, Count);
        animCtrl.Play(Drink);
    }

    public void Count()
    {
        if (++count == TargetCount)
        {
            item.ChangeStatus();
        }
    }
}
