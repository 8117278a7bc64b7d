namespace Mewden.Game.Hub;

// The bar that counts broken eggs from game to game, with a reward at every tenth.
public sealed partial class LuckyHammerPanelScript
{
    public const int MaxCollectionCount = 50;

    private const int BarPerSlot = 20;
    private const float SecondsToASlot = 0.8f;
    private const float SecondsToEmpty = 1;

    private Tween? barMove;
    private bool isResetting;

    /// <summary>Shown while the count stands at its end.</summary>
    public required SceneObject endProgressMask { get; init; }

    public required Text usedCount { get; init; }

    public required Slider collectionProgress { get; init; }

    public required IReadOnlyList<ItemProgress> itemsProgress { get; init; }

    private static int Collected => StatsManager.GetCollectionProgress();

    // The bar skips the stretch that lies under each slot.
    private static int BarValue => (Collected % ItemProgress.EggsPerSlot) + (Collected / ItemProgress.EggsPerSlot * BarPerSlot);

    /// <summary>Runs the bar up to the slot that the last egg has reached, if any, and unlocks it.</summary>
    public void ProgressReward()
    {
        var (slots, beyond) = Math.DivRem(Collected, ItemProgress.EggsPerSlot);
        if (beyond == 0 && slots > 0 && !isResetting)
        {
            barMove = collectionProgress.TweenValue(BarValue, SecondsToASlot).Then(() =>
            {
                itemsProgress[slots - 1].AnimShowItem();
                endProgressMask.SetActive(Collected == MaxCollectionCount);
            });
        }
    }

    /// <summary>Empties the bar, grants what was left on it, and begins again with the eggs broken since its end.</summary>
    public void ResetProgressReward()
    {
        if (isResetting)
        {
            return;
        }

        isResetting = true;
        endProgressMask.SetActive(false);
        collectionProgress.TweenValue(0, SecondsToEmpty).Then(() =>
        {
            var carried = Collected - MaxCollectionCount;
            SaveHandler.InOneStep(() =>
            {
                foreach (var slot in itemsProgress)
                {
                    slot.GetItem();
                    slot.HideItem();
                }

                StatsManager.ResetCollectionProgress();
                StatsManager.AddCollectionProgress(carried);
            });
            isResetting = false;
            UpdatePageStatus();
        });
    }

    private void ShowCollection()
    {
        barMove?.Kill();
        endProgressMask.SetActive(Collected == MaxCollectionCount);
        collectionProgress.Value = BarValue;
        foreach (var slot in itemsProgress)
        {
            slot.HideItem();
            if (slot.IsReached)
            {
                slot.ShowItem();
            }
        }
    }

    private void UpdateCollection()
    {
        usedCount.Value = $"x{Collected}";
        if (Collected % ItemProgress.EggsPerSlot == 0)
        {
            return;
        }

        if (barMove is { IsPlaying: true })
        {
            barMove.Complete();
        }

        if (Collected > MaxCollectionCount)
        {
            ResetProgressReward();
        }
        else
        {
            collectionProgress.Value = BarValue;
        }
    }
}
