/*
 * Judges the taps on the board, once StartGame has laid it out and subscribed OnTap. A tap on part
 * of a ring dismisses the ring, and one on a picture goes to Accept or Refuse by the current tag.
 * Accept turns the time and the wrong taps since the last find into points, then has Replace
 * refill the hole before a finished group draws a new tag.
 */
namespace Mewden.Game.Levels;

// A right tap scores and brings another picture; a wrong one locks the board for a moment.
public sealed partial class TargetFindingGameRootScript
{
    /// <summary>The press by which a wrong tap is announced.</summary>
    public const string WrongTapSender = "errorclickIconShow";

    private ErrorMark? errorMark;
    private int errorCounter;
    private double timeCounter;

    /// <summary>It removes itself.</summary>
    public required Template correctTemplate { get; init; }

    public required Template errorTemplate { get; init; }

    private void OnTap(EventMessage tap)
    {
        // One press is announced for each object under it, so the mark of a refusal also stops
        // what is left of that press.
        if (tap.sender is not SceneObject tapped || errorMark.Exists())
        {
            return;
        }

        if (tapped.Parent is { } marker && marker.Parent == heiLightRoot)
        {
            marker.Get<HeighLightHintCtrl>().Dismiss();
        }
        else if (tapped.IsWithin(root) && itemDic.TryGetValue(tapped.Name, out var record))
        {
            if (record.item.Bears(CurrentTag))
            {
                Accept(tap, tapped, record);
            }
            else
            {
                Refuse(tap.passingPosition);
            }
        }
    }

    private void Accept(EventMessage tap, SceneObject tapped, ItemInfo record)
    {
        task.Value.Found++;
        correctTemplate.Instantiate(root, tapped.Position);
        // Counted before Replace, so the found picture is included. After 5 seconds, 2 bearers
        // among 10 pictures, 5 tags and one wrong tap give 850 * 0.2^0.2 * 0.5^0.2 * 0.7, or 375
        // points.
        var bearers = Pictures.Count(item => item.Bears(CurrentTag));
        var points = FindPoints.For(Time.RealSinceStart - timeCounter, bearers, itemDic.Count, TagsOnBoard.Count, errorCounter);
        (errorCounter, timeCounter) = (0, Time.RealSinceStart);
        Bus.Publish(tap with { type = EventType.TargetFindingGameItemFind, passingString = CurrentTag, passingInt = points });
        Replace(tapped, record);

        if (CurrentTagFoundCount == CurrentTagTargetCount)
        {
            CreateTargetTag();
            // CurrentTag is the new tag by now, whereas the find event above carried the old one.
            Bus.Publish(new EventMessage(EventType.TargetFindingGameGroupFind) { passingString = CurrentTag });
            MoveHighlightToNewTag();
        }
    }

    /// <summary>
    /// The hole keeps its cells when a smaller picture moves in, so a larger one can still follow.
    /// </summary>
    private void Replace(SceneObject found, ItemInfo hole)
    {
        itemDic.Remove(found.Name);
        if (unusedItems.Where(record => record.FitsInto(hole)).MaxBy(record => record.Area) is not { } next)
        {
            // The picture may still be growing from createItem, and that tween would work against
            // the shrinking.
            found.KillTweens();
            found.TweenScale(0, 0.25f).Eased(Ease.InBack).Then(found.Destroy);
            return;
        }

        found.Destroy();
        unusedItems.Remove(next);
        hole.item = next.item;
        itemDic.Add(hole.item.Name, hole);
        createItem(hole);
    }

    private void Refuse(Vector2 position)
    {
        errorCounter++;
        errorMark = ErrorMark.Show(errorTemplate, root, position, GameSetting.Main.TargetFindingGameErrorSuspendTime);
        Bus.Click(WrongTapSender);
    }
}
