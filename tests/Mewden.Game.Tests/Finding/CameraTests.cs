/*
 * Checks how the level camera zooms, pans and springs back, through real scroll, drag and touch
 * input on a searching level. World positions are compared with the camera's frame, which is read
 * afresh after each gesture. The last test goes on to scene changes, where a camera flight still
 * under way must not carry over into the next scene.
 */
namespace Mewden.Game.Tests.Finding;

public class CameraTests
{
    /// <summary>
    /// Worked out on each read from two corner markers, so it follows the camera, while the
    /// picture's bounds are taken once.
    /// </summary>
    private static Rect Frame => new(CamController.Instance.LDRect.Position, CamController.Instance.RURect.Position);

    [Fact]
    public void ThePictureOpensWholeAndComesBackToCoverTheFrame()
    {
        using var player = Searcher.In();
        var map = player.Find("Picture").Get<SpriteRenderer>().Bounds;
        AssertNear(map.Min, Frame.Min);
        AssertNear(map.Max, Frame.Max);

        // Zooming out may overshoot the picture for a moment; within a second the frame must fit
        // it again.
        player.Scroll(Searcher.BareWall, -30);
        Assert.True(Frame.Width > map.Width + 0.1f);
        player.Wait(1);
        AssertNear(map.Min, Frame.Min);
        AssertNear(map.Max, Frame.Max);

        player.Scroll(Screen.Center, 30);
        Assert.Equal(CamController.Instance.minCamSize, CamController.cam.Size);
        // Asks for a point twice as far out as the corner, so the pan must stop at the picture's
        // edge.
        player.PanTo(map.Max * 2);
        AssertNear(map.Max, Frame.Max);
    }

    [Fact]
    public void TheWheelZoomsAboutTheMouseAndADragFromATargetPansWithoutFindingIt()
    {
        using var player = Searcher.In();
        var target = player.Targets[0];
        // Four pixels off the target's centre on both axes, so zooming about the target instead of
        // the mouse would show.
        var spot = Camera.WorldToScreen(target.pos) + new Vector2(4, 4);
        var underMouse = Camera.ScreenToWorld(spot);

        player.Scroll(spot, 4);
        AssertNear(underMouse, Camera.ScreenToWorld(spot));
        player.Drag(spot, spot + new Vector2(150, -100));

        Assert.InRange(Vector2.Distance(Camera.WorldToScreen(underMouse), spot + new Vector2(150, -100)), 0, 2 * Pointer.TapSlop);
        Assert.Empty(player.Found);
        Assert.DoesNotContain("ErrorSound", player.Sounds.Heard);
    }

    [Fact]
    public void APinchFromOneSpotZoomsOnceTheFingersPart()
    {
        using var player = Searcher.In();
        var (spot, before) = (Screen.Center + new Vector2(30, 0), CamController.cam.Size);

        // The first finger moves onto the second, so their distance is zero and a ratio taken from
        // it would not be finite. Then they part to 100 and on to 200 pixels: a ratio of 2, which
        // halves the camera size.
        player.PressAt(Screen.Center);
        InputFeed.Current.Press(1, spot);
        player.MoveTo(spot, Time.Step);
        player.Frames(3);
        player.MoveTo(spot + new Vector2(100, 0), Time.Step);
        player.MoveTo(spot + new Vector2(200, 0), Time.Step);

        Assert.Equal(before / 2, CamController.cam.Size, 0.01f);
        Assert.True(float.IsFinite(CamController.cam.Owner.Position.Length()));
    }

    [Fact]
    public void ALevelLeftInMidFlightLeavesTheNextSceneItsOwnCamera()
    {
        using var player = Searcher.In();
        player.Tap("HintBar/Hint");
        player.EnterLevel(Searcher.BigGrocery);
        player.WaitForCamera();
        Assert.Equal(8, CamController.cam.Size, 0.01f);

        // Starts a flight towards (3, 3) and leaves at once. The size set on SceneLoaded and the
        // zero position must both survive it.
        CamController.Instance.MoveCamToTarget(new(3, 3));
        Bus.Subscribe(EventType.SceneLoaded, _ => CamController.Instance.SetCameraOrthSize(7.2f));
        player.EnterScene("Elsewhere");

        Assert.Equal((7.2f, Vector2.Zero), (CamController.cam.Size, CamController.cam.Owner.Position));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);
}
