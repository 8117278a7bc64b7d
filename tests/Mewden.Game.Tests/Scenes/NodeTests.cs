/*
 * Checks how nodes built from short templates judge their conditions, run chained actions and
 * announce the outcome on the message bus. Each test opens a Workbench, lets game time pass, then
 * reads the diary, a counter or the objects' state. Reading the diary empties it, so each
 * assertion sees only what was noted since the reading before. The time spans are chosen to fall
 * between the steps of a chain, so changing a delay in a template means changing the waits too.
 */
using static Mewden.Game.Tests.Scenes.Workbench;

namespace Mewden.Game.Tests.Scenes;

public sealed class NodeTests
{
    [Fact]
    public void DroppingTheKeyOnTheLockRunsTheChainAndAnnouncesItsOutcomeAtTheEnd()
    {
        using var bench = new Workbench("""
            Lock: { at: [200, 0] }
            Door: { Image: , FadeActivationAnimation: { FadeTime: 0.5 } }
            Cat: { active: false }
            Cheer: { active: false }
            Key:
              size: 80
              Image:
              SingleDragAndAutoBack: { isAutoBack: true, endDragEvent: { call: NodeController.CheckCompletion } }
              NodeController: { CompleteChildNodes: [Greeting, Greeting] }
              DistanceCheck: { targetRectTrans: Lock, maxRedius: 0.5 }
              ActivationAction: { DeactivateGos: Door }
            Greeting: { ActivationAction: { StartDelay: 1, ActivateGos: Cat } }
            Audience:
              EventMessageSetupByName: { targetType: NodeControllerFinish, targetName: Ke, startWith: true }
              LastEventBoolCheck:
              EditorEventAction: { editorEvent: { on: Cheer, call: SetActive, with: true } }
            """);
        Bus.Subscribe(EventType.NodeControllerFinish, finish => bench.Note($"{finish.senderName}:{finish.passingBool}")());
        // Ends far from Lock, which stands at (200, 0), so the distance check fails and no action
        // runs. Audience hears it because its target name "Ke" matches the start of "Key". The key
        // goes back by itself, which lets the next drag start from the centre again.
        bench.Player.Drag(At(0, 0), At(0, 200));
        bench.Player.Wait(1);
        Assert.Equal("Key:False Audience:False", bench.ReadDiary());

        bench.Player.Drag(At(0, 0), At(200, 0));
        // The 0.5 s fade of Door and the 1 s delay of Greeting run one after the other and end at
        // about 1.5 s, so 1.3 s falls before the end and 1.8 s after it. If they overlapped, Cat
        // would be active already.
        bench.Player.Wait(1.3f);
        Assert.Equal((false, false, ""), (bench["Door"].IsActive, bench["Cat"].IsActive, bench.ReadDiary()));
        bench.Player.Wait(0.5f);
        // Key lists Greeting twice, yet it runs and is noted once, and before Key itself.
        Assert.Equal("Greeting:True Key:True Audience:True", bench.ReadDiary());
        Assert.True(bench["Cat"].IsActive && bench["Cheer"].IsActive);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void OnePassingAndOneFailingCheckCombine(bool needsAll, bool inverts, bool outcome)
    {
        using var bench = new Workbench($$"""
            Node:
              NodeController: { NeedAllComplete: {{needsAll}}, Invert: {{inverts}} }
              ActivationCheck: { InactiveGo: Node }
              HoldCheck:
            """);
        // Inversion applies to the combined result. With any check sufficient, one pass gives true
        // and inverts to false; inverting each check first would still leave one pass and one
        // failure, hence true.
        Assert.Equal(outcome, bench["Node"].Get<NodeController>().IsComplete);
    }

    [Theory]
    [InlineData("targetDuration: 1", 1, 1)]
    [InlineData("targetDuration: 0, autoReset: true", 0, 0)]
    [InlineData("targetDuration: 0.11, autoReset: true", 90, 91)]
    [InlineData("targetDuration: 1, durationRange: [2, 3], autoReset: true", 3, 4)]
    public void ATimerFiresTheNodeThatWatchesIt(string timer, int least, int most)
    {
        // Other ends after 1 s and must not set off Node; in the zero-duration case, which expects
        // no firing at all, it would be caught at once.
        using var bench = new Workbench($$"""
            Timer: { TimerEntity: { {{timer}} } }
            Other: { TimerEntity: { targetDuration: 1 } }
            Node: { EventMessageSetupByReference: { targetType: TimerFinish, target: Timer } }
            """);
        var firings = 0;
        Bus.Subscribe(EventType.NodeControllerFinish, _ => firings++);
        bench.Player.Wait(10);
        // Ten seconds hold 90 full periods of 0.11 s (10 / 0.11 = 90.9), so time lost at each
        // reset would push the count below the range. With a durationRange of 2 to 3 s the count
        // is 3 or 4, not the ten or so that the targetDuration of 1 would give.
        Assert.InRange(firings, least, most);
    }

    [Fact]
    public void AFailingActionIsLoggedAndEndsItsChainUnannounced()
    {
        using var bench = new Workbench("""
            First: { NodeController: { FireOnStart: true }, ClipPlayer: , PlayAnimAction: { anim: First, StartDelay: 0.1 } }
            Second: { NodeController: { FireOnStart: true } }
            """);
        Bus.Subscribe(EventType.NodeControllerFinish, finish => bench.Note(finish.senderName!)());
        // The ClipPlayer has no clips, so the action that asks for "First" fails once its 0.1 s
        // delay is over, well within this second.
        Assert.Single(bench.Player.ErrorsDuring(() => bench.Player.Wait(1)));
        Assert.Equal("Second", bench.ReadDiary());
    }

    [Fact]
    public void AChainGoesOnOnceTheSceneItAskedForStands()
    {
        using var bench = new Workbench("""
            Node: { NodeController: { FireOnStart: true }, EnterSceneAction: { targetName: Attic } }
            """, "--- !SceneInfo { name: Attic, childAssets: !AddressableAsset_Template {} }\n--- { name: Attic }");
        var wasThere = false;
        // Sampled at the moment of the announcement: if the chain went on before Attic stood, this
        // would stay false and the wait below could not succeed.
        Bus.Subscribe(EventType.NodeControllerFinish, _ => wasThere = bench.Player.Sees("Attic"));
        bench.Player.WaitUntil(() => wasThere);
    }

    [Theory]
    [InlineData("EditorEventAction: { StartDelay: 60 }, ActivationAction: { DeactivateGos: First }")]
    [InlineData("SetSceneLockAction: { isLock: true }, EnterSceneAction: { targetName: FirstEnter }")]
    public void AnActionThatCannotFinishDoesNotHoldItsLine(string actions)
    {
        using var bench = new Workbench($$"""
            First: { NodeController: { FireOnStart: true }, {{actions}} }
            Second: { NodeController: { FireOnStart: true }, ActivationAction: { DeactivateGos: Second } }
            """);
        // First is stuck behind a 60 s delay or a locked scene change, so within 0.2 s Second can
        // act only if it does not wait for First.
        bench.Player.Wait(0.2f);
        Assert.False(bench["Second"].IsActive);
    }
}
