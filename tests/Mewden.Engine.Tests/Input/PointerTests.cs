/*
 * Feeds presses, drags, wheel turns and keys to a player and reads from the shared diary which
 * handlers were called and in what order. The scene has a Map that can be dragged, a Cat on it
 * that can be clicked, and a Canvas with a transparent Glass clipped by the mask of its Window.
 * Input takes effect when frames run, so a test steps the player before it reads the diary or the
 * Device.
 */
namespace Mewden.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly Player player = Stage.Showing("""
        children:
          Map:
            BoxCollider: [7, 12]
            DragProbe:
            children:
              Cat: { CircleCollider: 1, ClickProbe: }
          Canvas:
            Canvas:
            children:
              Window:
                at: [0, 400]
                size: 100
                RectMask:
                children:
                  Glass: { size: 300, Image: { color: FFFFFF00 }, ClickProbe: }
        """);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AClickThatGoesDownAndUpWithinOneFrameIsStillSeen()
    {
        InputFeed.Current.Press(0, Screen.Center);
        InputFeed.Current.Release(0, Screen.Center);

        player.Frames();
        // The release came before this frame yet the finger still counts as down; it is lifted in
        // the next one, which gives the Cat a full press. Map.may appears because the Cat is a
        // child of the draggable Map.
        Assert.Equal(1, Device.TouchCount);
        player.Frames();

        Assert.Equal("Cat.down Map.may Cat.up Cat.click", Probe.ReadDiary());
    }

    [Fact]
    public void ADragThatBeginsOnATargetPansTheMapAndIsNoTap()
    {
        player.Drag(Screen.Center, Screen.Center + new Vector2(30, 0), seconds: 0);

        // The Cat gets its up when the drag ends but no click.
        Assert.Equal("Cat.down Map.may Map.begin Cat.up Map.end", Probe.ReadDiary());
    }

    [Fact]
    public void ATransparentImageCatchesInFrontOfTheWorldButOnlyInsideItsMask()
    {
        // Glass is 300 wide and reaches x 510, but the mask of Window, 100 wide about x 360, ends
        // at 410. So 360 hits Glass in spite of its zero alpha, and 460 falls through to the Map.
        Assert.Equal(["Glass", "Map"], HitTest.All(new Vector2(360, 1040)).Select(hit => hit.Name));
        Assert.Equal(["Map"], HitTest.All(new Vector2(460, 1040)).Select(hit => hit.Name));
    }

    [Fact]
    public void ThePlayerCannotTapWhatIsCovered()
    {
        // Window moves to the middle and grows, so its mask no longer keeps Glass off the Cat.
        player.Find("Window").AnchoredPosition = Vector2.Zero;
        player.Find("Window").Size = new Vector2(300);

        Assert.Contains("covered by", Assert.Throws<PlayException>(() => player.Tap("Cat")).Message);
    }

    [Fact]
    public void TheWheelIsTwoSpreadingFingersThatNeverClick()
    {
        // The wheel turns over the middle, where the Cat is, yet the diary shows the Map's drag
        // alone. The two fingers move apart over the first ten frames and are gone after ten more.
        InputFeed.Current.Wheel(Screen.Center, 2);
        player.Frames();
        var start = Vector2.Distance(Device.Touches[0], Device.Touches[1]);
        player.Frames(10);
        Assert.InRange(Vector2.Distance(Device.Touches[0], Device.Touches[1]) / start, 1.3f, 1.5f);

        player.Frames(10);
        Assert.Equal((0, "Map.begin Map.end"), (Device.TouchCount, Probe.ReadDiary()));
    }

    [Fact]
    public void ArrowKeysTiltTheDeviceWhichThenStandsUprightAgain()
    {
        player.Tilt(Key.Left, 1);
        Assert.True(Device.Acceleration.X < -0.5f);

        player.Wait(1);
        // The comparison is exact, so the tilt must return fully and not just come near.
        Assert.Equal(-Vector3.UnitY, Device.Acceleration);
    }

    public sealed class ClickProbe : Probe, IPressHandler, IClickHandler
    {
        public void OnPointerDown(Pointer pointer) => Note("down");

        public void OnPointerUp(Pointer pointer) => Note("up");

        public void OnClick(Pointer pointer) => Note("click");
    }

    public sealed class DragProbe : Probe, IDragHandler
    {
        public void OnMayDrag(Pointer pointer) => Note("may");

        public void OnBeginDrag(Pointer pointer) => Note("begin");

        public void OnEndDrag(Pointer pointer) => Note("end");
    }
}
