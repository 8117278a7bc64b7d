namespace Mewden.Game.House;

/// <summary>A button that pops up over a place in the house during an editing mode.</summary>
public abstract class StatusButton : Component
{
    private const float PopSeconds = 0.5f;

    private Tween? twnr;

    public required Button btn { get; init; }

    /// <summary>One picture for each state.</summary>
    public required SceneObject statusRootRectTrans { get; init; }

    /// <summary>In pixels. Over a place lower than this it would disappear behind an open selection panel.</summary>
    public required float lowestY { get; init; }

    /// <summary>In pixels. It keeps this far from either side of the screen, clear of the arrows to the next rooms.</summary>
    public required float sideMargin { get; init; }

    public Furniture furniture { get; protected set; } = null!;

    public bool IsMoving => twnr is { IsPlaying: true };

    protected abstract SceneObject Place { get; }

    private Vector2 Spot
    {
        get
        {
            var (least, most) = (Camera.ScreenToWorld(new(sideMargin, lowestY)), Camera.ScreenToWorld(new(Screen.Width - sideMargin, 0)));
            return new(Math.Clamp(Place.Position.X, least.X, most.X), MathF.Max(Place.Position.Y, least.Y));
        }
    }

    public virtual void HideBtn(float delay)
    {
        btn.Interactable = false;
        twnr?.Kill();
        twnr = Owner.TweenScale(0, PopSeconds).Eased(Ease.InBack).Delayed(delay).Then(ResetBtn);
    }

    public virtual void ResetBtn()
    {
        twnr?.Kill();
        Owner.SetActive(false);
    }

    /// <summary>Makes an action, if one is given, all that a press does.</summary>
    public void RefreshStatusBtn(Action? action)
    {
        if (action is not null)
        {
            btn.Clicked.Clear();
            btn.Clicked.Add(action);
            btn.Interactable = true;
        }
    }

    // The strip may still be gliding when a mode begins.
    protected override void OnLateUpdate() => Owner.Position = Spot;

    protected void PopUp(float delay)
    {
        Owner.SetActive(true);
        (Owner.Position, Owner.Scale) = (Spot, Vector2.Zero);
        twnr?.Kill();
        twnr = Owner.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);
    }

    protected void ShowStatus(int status)
    {
        for (var i = 0; i < statusRootRectTrans.Children.Count; i++)
        {
            statusRootRectTrans.Children[i].SetActive(i == status);
        }
    }
}
