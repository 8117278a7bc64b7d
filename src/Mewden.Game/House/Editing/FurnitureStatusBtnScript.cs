/*
 * Marks a furniture point with a button that shows its status and a count such as 2/5 for two of
 * five variants unlocked. SetBtn assigns the furniture and must come before ShowBtn, RefreshBtn or
 * HideBtn, which all read it.
 */
namespace Mewden.Game.House;

/// <summary>The button over a furniture point, which shows how much of the point is unlocked.</summary>
public sealed class FurnitureStatusBtnScript : StatusButton
{
    public required Text texFurnitureCounter { get; init; }

    /// <summary>Whether it is assigned to a point.</summary>
    public bool isUsing { get; set; }

    protected override SceneObject Place => furniture.point.Owner;

    public void SetBtn(Furniture furnitureObj, Action? action)
    {
        (furniture, isUsing) = (furnitureObj, true);
        if (HouseTutorial.Teaches(furniture))
        {
            HouseTutorial.Mark(Owner, "TutorialFurnitureBtn");
        }

        if (furniture.info.IsOpen)
        {
            furniture.point.ToggleFurnitureEdge(false);
        }

        RefreshBtn();
        RefreshStatusBtn(action);
    }

    public void RefreshBtn()
    {
        // The status value serves as the index of the picture to show.
        ShowStatus((int)furniture.info.Status);
        texFurnitureCounter.Value = $"{furniture.info.UnlockedVariantCount}/{furniture.info.purchaseInfos.Count}";
    }

    public void ShowBtn(float delay)
    {
        // Only a point that is not open gets its edge.
        furniture.point.ToggleFurnitureEdge(!furniture.info.IsOpen);
        PopUp(delay);
    }

    public override void HideBtn(float delay)
    {
        furniture.point.ToggleFurnitureEdge(false);
        base.HideBtn(delay);
    }

    public override void ResetBtn()
    {
        // HideBtn reaches this when its shrink ends, so the button counts as in use until then.
        isUsing = false;
        base.ResetBtn();
    }
}
