using R3;

namespace Mewden.Game.Finding;

/// <summary>The root of a level's scene in any of the four level games: it announces the level's start and its end.</summary>
public abstract class LevelRoot<TLevel> : Component
    where TLevel : LevelInfo
{
    public TLevel currentGame { get; private set; } = null!;

    protected abstract FindingType FGType { get; }

    protected abstract TLevel LoadedLevel { get; }

    /// <summary>Places the level as the player left it.</summary>
    /// <returns>What the message of its start carries, if anything.</returns>
    protected abstract object? SetUp();

    protected sealed override void OnWake()
    {
        currentGame = LoadedLevel;
        var passed = SetUp();
        this.NextFrame(() => Bus.Publish(About(currentGame, EventType.FGStart) with { passingObject = passed }));
    }

    protected override void OnDestroy() => Bus.Publish(About(currentGame, EventType.FGEnd));

    protected EventMessage About(DataAsset sender, EventType type) =>
        new(type) { FGType = FGType, senderName = sender.Name, sender = sender };

    /// <summary>Waits for the item bar, which is known by the start of its name, to announce itself.</summary>
    protected void WhenItemBarAppears<TBar>(string namePrefix, Action<TBar> fill)
        where TBar : LevelItemBar =>
        Bus.Receive(EventType.SceneObjectInit)
            .Where(init => init.senderName?.StartsWith(namePrefix, StringComparison.Ordinal) == true).Take(1)
            .Subscribe(init => fill(((SceneObject)init.sender!).Get<TBar>())).AddTo(this);
}
