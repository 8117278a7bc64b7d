namespace Mewden.Game.Scenes;

/// <summary>The one kind of message on the <see cref="Bus"/>. A sender sets only the fields that its type uses.</summary>
public readonly record struct EventMessage(EventMessage.EventType type)
{
    public enum EventType
    {
        AssetsLoaded = 0,
        AssetsReleased = 1,
        StartEnterScene = 2,
        SceneLoaded = 3,
        SceneInstantiated = 4,
        TimerFinish = 5,
        NodeControllerFinish = 6,
        SceneReleased = 7,
        PointerClick = 8,
        PointerDown = 9,
        PointerUp = 10,
        SceneObjectInit = 11,
        SceneObjectEnable = 12,
        SceneObjectDisable = 13,
        SceneObjectDestroy = 14,
        PlayAudioClip = 15,
        GetItem = 50,
        FGStart = 100,
        FGEnd = 101,
        FGTargetFind = 102,
        FGComplete = 103,
        TargetFindingGameStart = 150,
        TargetFindingGameItemFind = 151,
        TargetFindingGameGroupFind = 152,
        TargetFindingGameTimeUp = 153,
        MWGStart = 200,
        MWGEnd = 201,
        MWGachaStart = 202,
        MWGachaEnd = 203,
    }

    public FindingType FGType { get; init; }

    /// <summary>The name of the sending object, scene, asset or button.</summary>
    public string? senderName { get; init; }

    public Entity senderEntity { get; init; }

    /// <summary>The sending scene object, record or component.</summary>
    public object? sender { get; init; }

    public object? passingObject { get; init; }

    public string? passingString { get; init; }

    public bool passingBool { get; init; }

    public int passingInt { get; init; }

    /// <summary>A point in the world.</summary>
    public Vector2 passingPosition { get; init; }

    /// <summary>A message sent by a scene object, under that object's name.</summary>
    public static EventMessage From(SceneObject sender, EventType type) =>
        new(type) { senderName = sender.Name, sender = sender };

    public override string ToString() => $"<color=blue>{type}</color> - {senderName}";
}
