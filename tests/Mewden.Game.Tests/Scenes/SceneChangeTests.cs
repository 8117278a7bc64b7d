/*
 * Drives scene changes over a small data set and checks what is kept, swapped, announced and
 * released. Every test starts in Attic, which the constructor enters with a new player. From there
 * Cellar shares the group Chrome, Porch is listed as related, and Ruin asks for an asset that does
 * not exist. Requests go to the static SceneManagementSystem, and the changes proceed as the
 * player lets frames pass.
 */
using R3;

namespace Mewden.Game.Tests.Scenes;

public sealed class SceneChangeTests : IDisposable
{
    private const string Data = """
        --- !SceneInfo { name: Attic, childAssets: !AddressableAsset_TestLevel , childGroups: Chrome, relatedScenes: Porch }
        --- !TestLevel { name: Attic }
        --- !SceneInfo
        name: Cellar
        childAssets: [!AddressableAsset_TestLevel {}, !AddressableAsset_Template { rootType: Sprite }]
        childGroups: Chrome
        --- !TestLevel { name: Cellar }
        --- { name: Cellar }
        --- !SceneInfo { name: Porch, childAssets: !AddressableAsset_Template {} }
        --- { name: Porch }
        --- !AddressableAssetGroup
        name: Chrome
        childAssets:
          - !AddressableAsset_Template { name: TestBar, sortingOrder: 2 }
          - !AddressableAsset_Template { name: TestBoard, forceReset: true }
        --- { name: TestBar }
        --- { name: TestBoard }
        --- !SceneInfo { name: Ruin, childAssets: !AddressableAsset_Template { name: Nothing } }
        --- !AddressableAsset_Template { name: Shed }
        --- { name: Shed }
        """;

    private static readonly PlayerOptions options = PlayerOptions.WithData(Data, typeof(TestLevel).Assembly);

    private readonly Player player = new(options);

    public SceneChangeTests() => player.EnterScene("Attic");

    public void Dispose() => player.Dispose();

    [Fact]
    public void AChangeKeepsWhatBothScenesListAndSwapsTheRest()
    {
        // Keeps hold of the objects themselves, since after the change their names alone would not
        // tell a kept object from a rebuilt one.
        var (bar, board) = (player.Find("TestBar"), player.Find("TestBoard"));
        Assert.Equal("Attic", TestLevel.Instance.Name);

        player.EnterScene("Cellar");

        Assert.Equal(["TestBoard", "TestBar"], AddressableAsset_Template.UiRoot.Children.Select(child => child.Name));
        // The bar is the same object as before, while forceReset had the board built anew: a
        // TestBoard stands in Cellar, but the old one is gone.
        Assert.Equal((true, false), (bar.Exists(), board.Exists()));
        Assert.True(player.Sees("GameRoot/Cellar"));
        Assert.Equal("Cellar", TestLevel.Instance.Name);

        TestLevel? atTheEnd = null;
        // Runs when Cellar's object is destroyed and records which setting can still be reached
        // then: a scene's settings must outlive its objects, so that their clean-up can use them.
        Disposable.Create(() => atTheEnd = TestLevel.InstanceOrNull).AddTo(player.Find("Cellar").Add<SortingGroup>());
        player.EnterScene("Porch");

        Assert.Equal("Cellar", atTheEnd?.Name);
        Assert.False(player.Sees("TestBar") || player.Sees("Cellar"));
        Assert.Null(TestLevel.InstanceOrNull);
    }

    [Fact]
    public void AChangeIsAnnouncedInOrderAndTakesNoOtherRequestMeanwhile()
    {
        var heard = new List<string>();
        // The range follows the numeric order of the enum, so the scene messages have to stay
        // between these two values to be heard.
        Bus.Messages.Where(message => message.type is >= EventType.StartEnterScene and <= EventType.SceneReleased)
            .Subscribe(message => heard.Add($"{message.type} {message.senderName}"));

        // Attic is the current scene, so the request is refused and must not leave a message in
        // the list.
        Assert.False(SceneManagementSystem.EnterScene("Attic"));
        Assert.True(SceneManagementSystem.EnterScene("Cellar"));
        while (player.SceneName != "Cellar")
        {
            // Asked in each frame of the change; a request that was queued instead of refused
            // would add Porch to the messages below.
            Assert.False(SceneManagementSystem.EnterScene("Porch"));
            player.Frames();
        }

        player.Find("LoadingMask/Cat");
        player.WaitForScene("Cellar");

        Assert.Equal(["StartEnterScene Cellar", "SceneLoaded Cellar", "SceneReleased Attic", "SceneInstantiated Cellar"], heard);
    }

    [Fact]
    public void ASceneEnteredInTheFrameItsEntityIsMadeLoadsBehindTheMask()
    {
        var shed = new SceneInfo { Name = "Shed" };
        // No frame passes between making the entity and entering the scene, so nothing that runs
        // per frame has seen the entity yet.
        shed.InitEntity(World.Default);
        SceneManagementSystem.sceneDic.Add(shed.Name, shed);

        Assert.True(SceneManagementSystem.EnterScene("Shed"));
        player.Find("LoadingMask/Cat");
        player.WaitForScene("Shed");
    }

    [Fact]
    public void ARelatedSceneOpensWithoutTheMask()
    {
        // Attic lists Porch under relatedScenes, which is what spares this change the mask.
        SceneManagementSystem.EnterScene("Porch");

        Assert.False(player.TryWaitUntil(() => player.Sees("LoadingMask"), patience: 0.1f));
        Assert.True(player.Sees("Porch"));
    }

    [Fact]
    public void ALockedSceneWaitsBehindTheOldOne()
    {
        SceneManagementSystem.EnterScene("Porch");
        // Set before a frame has passed, so the change gets as far as it can and then has to wait.
        // The old scene stays in sight until the lock is lifted.
        SceneManagementSystem.SceneInstantiateLock = true;
        player.Wait(1);
        Assert.Equal((true, false), (player.Sees("TestBar"), player.Sees("Porch")));

        SceneManagementSystem.SceneInstantiateLock = false;
        player.WaitForScene("Porch");
        Assert.False(player.Sees("TestBar"));
    }

    [Fact]
    public void AChangeMayBeginInAnyFrameOfTheMasksLeaving()
    {
        // Each round starts the way back one frame later than the round before, from 0 up to just
        // under two seconds, so that a fault tied to a single frame is hit. Ending in Attic gives
        // each round the same start.
        for (var frames = 0; frames < 2 * Time.FramesPerSecond; frames++)
        {
            SceneManagementSystem.EnterScene("Cellar");
            player.WaitUntil(() => player.SceneName == "Cellar");
            player.Frames(frames);

            Assert.True(SceneManagementSystem.EnterScene("Attic"));
            player.WaitForScene("Attic");

            Assert.False(SceneManagementSystem.SceneInstantiateLock || player.Sees("Cellar"));
            Assert.Equal("Attic", TestLevel.Instance.Name);
        }
    }

    [Fact]
    public void ASceneThatCannotLoadIsGivenUpAndThePlayerIsTold()
    {
        // The second visit shows that a failed load leaves nothing behind: the same request is
        // taken again and fails with the same three errors and the same message.
        for (var visit = 0; visit < 2; visit++)
        {
            var errors = player.ErrorsDuring(() =>
            {
                SceneManagementSystem.EnterScene("Ruin");
                player.Wait(2);
            });

            Assert.Equal(3, errors.Count(error => error.Contains("Nothing")));
            Assert.Contains("没能打开", MessagePanelScript.Instance.messageText.Value);
            player.Tap(MessagePanelScript.Instance.btnOK);
            Assert.True(player.Sees("TestBar"));
        }

        // An ordinary change must still work after the failures.
        player.EnterScene("Cellar");
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        // Lets the work begun by entering the scene run out, since its allocations would otherwise
        // be counted.
        player.Wait(5);

        // Well under a second, since the last-seen time is saved that often.
        Assert.Equal(0, Allocations.Of(() => player.Frames(10)));
    }

    [Fact]
    public void TheDataCheckFindsARecordWithoutItsAssetAndOneThatNothingLoads()
    {
        // Uses the same data with an empty Start, so that the check looks at the records without
        // the game being started on them.
        using var checker = new Player(options with { Start = () => { } });

        // Demands exactly these two errors in this order, so a false report about any other record
        // fails the test too.
        Assert.Collection(
            DataCheck.Run().Select(error => error.ToString()),
            error => Assert.Contains("no Template named \"Nothing\"", error),
            error => Assert.Contains("Test.yaml:19: nothing ever loads this record", error));
    }
}
