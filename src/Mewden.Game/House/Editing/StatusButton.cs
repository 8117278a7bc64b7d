namespace Mewden.Game.House;

/// <summary>A button that pops up over a place in the house during an editing mode.</summary>
public abstract class StatusButton : Component
{
    private const float PopSeconds = 0.5f;
    private const float PixelsClearOfCats = 12;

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

    /// <summary>Whether it stands just below its place, where it is clear of whatever stands there.</summary>
    protected virtual bool StandsBelowPlace => false;

    // A button stands beside what it marks, never on a cat's face or body nor on a button placed before it.
    private Vector2 Spot
    {
        get
        {
            var (least, most) = (Camera.ScreenToWorld(new(sideMargin, lowestY)), Camera.ScreenToWorld(new(Screen.Width - sideMargin, 0)));
            var half = (Owner.Rect.Size / 2 + new Vector2(PixelsClearOfCats)) * Camera.UnitsPerPixel;
            var place = Place.Position - (StandsBelowPlace ? new Vector2(0, half.Y) : Vector2.Zero);
            var wished = new Vector2(Math.Clamp(place.X, least.X, most.X), MathF.Max(place.Y, least.Y));
            var cats = MewdenRootScript.Instance.CatCtrl.Cats;
            Span<Rect> covered = stackalloc Rect[cats.Count + Owner.SiblingIndex];
            var count = 0;
            foreach (var cat in cats)
            {
                covered[count] = cat.FigureBounds;
                count += cat.Owner.IsActiveInTree ? 1 : 0;
            }

            foreach (var other in Owner.Parent!.Children)
            {
                if (other == Owner)
                {
                    break;
                }

                covered[count] = Rect.Centered(other.Position, other.Rect.Size * Camera.UnitsPerPixel);
                count += other.IsActive ? 1 : 0;
            }

            return ClearPlace.Nearest(wished, half, covered[..count], new(least, most with { Y = float.MaxValue }));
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
