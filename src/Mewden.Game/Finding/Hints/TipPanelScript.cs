namespace Mewden.Game.Finding;

/// <summary>Darkens the screen but for a hole or two over a target, until the player has tapped that target.</summary>
public sealed class TipPanelScript : Component, IMonoInitHandler, IClickHandler, ISingleton
{
    private const float HolePixels = 1024;
    private const float WidestScale = Screen.Height / HolePixels;
    private const float Darkness = 0.5f;
    private const float ClosingInSeconds = 0.75f;
    private const float FadeSeconds = 0.2f;
    private const int ProbesAcross = 9;

    private string targetName = "";
    private Action<SceneObject>? clickAction;
    private bool actionable;
    private TweenSequence? motion;

    public static bool IsShowing => TipPanelScript.InstanceOrNull is { Owner.IsActive: true };

    public required SceneObject mask1 { get; init; }

    public required SceneObject mask2 { get; init; }

    public required SpriteRenderer background { get; init; }

    /// <param name="pos">Where the target lies in the world.</param>
    /// <param name="size">The hole's size in pixels.</param>
    /// <param name="target">The name of the object to tap, which <paramref name="clickAction"/> is then given.</param>
    public static void ShowTip(Vector2 pos, Vector2 size, string target, Action<SceneObject>? clickAction) =>
        TipPanelScript.Instance.showTip([pos], size, target, clickAction);

    /// <summary>Opens a hole over each of two copies of the target.</summary>
    public static void ShowTip(Vector2 pos, Vector2 pos2, Vector2 size, string target, Action<SceneObject>? clickAction) =>
        TipPanelScript.Instance.showTip([pos, pos2], size, target, clickAction);

    public void Init() => this.BecomeInstance();

    public void OnClick(Pointer pointer)
    {
        if (!actionable)
        {
            return;
        }

        if (TargetAt(pointer.Position) is { } target)
        {
            FadeOut(() => clickAction?.Invoke(target));
        }
        else if (!CanBeTapped())
        {
            FadeOut(null);
        }
    }

    private void SetTipPanel(string target, Action<SceneObject>? action, int maskCount)
    {
        motion?.Kill();
        (targetName, clickAction, actionable) = (target, action, false);
        background.Alpha = Darkness;
        mask2.SetActive(maskCount > 1);
        Owner.SetActive(true);
    }

    private void showTip(Vector2[] places, Vector2 size, string target, Action<SceneObject>? action)
    {
        SetTipPanel(target, action, places.Length);
        motion = this.Sequence().Then(AwaitTap);
        foreach (var (place, mask) in places.Zip([mask1, mask2]))
        {
            mask.Position = place;
            motion.Join(mask.TweenScale(size / HolePixels, ClosingInSeconds).From(WidestScale).Eased(Ease.OutCubic));
        }
    }

    private void AwaitTap()
    {
        actionable = CanBeTapped();
        if (!actionable)
        {
            FadeOut(null);
        }
    }

    private void FadeOut(Action? then)
    {
        actionable = false;
        motion = this.Sequence().Append(background.TweenAlpha(0, FadeSeconds)).Then(() =>
        {
            Owner.SetActive(false);
            then?.Invoke();
        });
    }

    private SceneObject? TargetAt(Vector2 pixel) => HitTest.All(pixel).Find(hit => hit != Owner && hit.Name == targetName);

    // A target that is gone, or off the screen, must not leave the player in the dark for good.
    private bool CanBeTapped() => (
        from candidate in Scene.AllObjects
        where candidate.Name == targetName
        from shape in candidate.GetAll<IHitTarget>()
        from probe in Enumerable.Range(0, ProbesAcross * ProbesAcross)
        let share = new Vector2((probe % ProbesAcross) + 0.5f, (probe / ProbesAcross) + 0.5f) / ProbesAcross
        select Camera.WorldToScreen(candidate.LocalToWorld(shape.HitBounds.Min + (shape.HitBounds.Size * share))))
        .Any(pixel => Screen.Rect.Contains(pixel) && TargetAt(pixel) is not null);
}
