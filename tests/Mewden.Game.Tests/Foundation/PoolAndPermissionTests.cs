/*
 * Checks that the object pool lends and takes back correctly, that one permission check is
 * answered per start, and that the settings page opens only after launch. The player's own Start
 * is empty, so each test triggers what it needs and then steps frames. Listener serves as both
 * pooled object and permission callback, and adds each call to Heard, so one string shows which
 * calls came and how often.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class PoolAndPermissionTests : IDisposable
{
    private readonly Player player = new(new PlayerOptions { Start = () => { } });

    public void Dispose() => player.Dispose();

    [Fact]
    public void APoolLendsInOrderUpToItsSizeAndTakesBackOnlyWhatItLent()
    {
        var type = typeof(Listener);
        Listener[] balls = [new(), new(), new()];
        Assert.Null(ObjPoolManager.GetPoolMaxSize(type));
        ObjPoolManager.GeneratePool(type, 2);
        Array.ForEach(balls, ObjPoolManager.AddObjToPool);
        Assert.Same(balls[0], ObjPoolManager.SpownObj<Listener>(type));

        // All three are handed back though only the first was lent, so only it hears "in ". It
        // then queues behind the second; the third exceeded the size of 2, so the third request
        // gets null.
        Array.ForEach(balls, ObjPoolManager.RestoreObj);
        Assert.Equal(["out in ", "", ""], balls.Select(ball => ball.Heard));
        Assert.Equal([balls[1], balls[0], null], balls.Select(_ => ObjPoolManager.SpownObj<Listener>(type)));
    }

    // The answer comes from the checker's own thread and waits for the frame after the check began, however busy the
    // machine is: no wall time passes between frames here.
    [Fact]
    public void OnlyTheFirstPermissionCheckIsAnsweredAndOnTheMainThread()
    {
        var (first, second) = (new Listener(), new Listener());
        SDK.CheckPermission(first);
        SDK.CheckPermission(second);
        player.Frames();
        Assert.Equal("", first.Heard);

        var ready = $"ready on {Environment.CurrentManagedThreadId}";
        player.Frames();
        Assert.Equal(ready, first.Heard);

        // Ten more frames would expose a repeated answer, since Heard grows with each call, or a
        // late one to the second listener.
        player.Frames(10);
        Assert.Equal((ready, ""), (first.Heard, second.Heard));
    }

    [Fact]
    public void TheSettingsPageCanBeAskedForOnceTheGamesStartHasBegunTheCheck()
    {
        Assert.False(OpensSettings());
        Launch.Run();
        Assert.True(OpensSettings());

        bool OpensSettings()
        {
            // The request shows only as a log line holding its message, so a frame must run before
            // the log is searched.
            SDK.JumpToSettingPanel(checkPermissionOnResume: false, "Storage, please");
            player.Frames();
            return player.Log.Lines.Any(line => line.Contains("Storage, please"));
        }
    }

    private sealed class Listener : IPooledObject, ICheckPermissionCallback
    {
        public string Heard { get; private set; } = "";

        public void OnGenerateFromPool() => Heard += "out ";

        public void OnRestoreToPool() => Heard += "in ";

        public void onPermissionReady() => Heard += $"ready on {Environment.CurrentManagedThreadId}";

        public void onPermissionDeny() => Heard += "denied";
    }
}
