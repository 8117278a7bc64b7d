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

        Array.ForEach(balls, ObjPoolManager.RestoreObj);
        Assert.Equal(["out in ", "", ""], balls.Select(ball => ball.Heard));
        Assert.Equal([balls[1], balls[0], null], balls.Select(_ => ObjPoolManager.SpownObj<Listener>(type)));
    }

    [Fact]
    public void OnlyTheFirstPermissionCheckIsAnsweredAndOnTheMainThread()
    {
        var (first, second) = (new Listener(), new Listener());
        SDK.CheckPermission(first);
        SDK.CheckPermission(second);
        Assert.True(SpinWait.SpinUntil(HasAnswered, TimeSpan.FromSeconds(Player.Patience)));
        player.Frames(10);
        Assert.Equal(($"ready on {Environment.CurrentManagedThreadId}", ""), (first.Heard, second.Heard));

        bool HasAnswered()
        {
            player.Frames();
            return first.Heard != "";
        }
    }

    [Fact]
    public void TheSettingsPageCanBeAskedForOnceTheGamesStartHasBegunTheCheck()
    {
        Assert.False(OpensSettings());
        Launch.Run();
        Assert.True(OpensSettings());

        bool OpensSettings()
        {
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
