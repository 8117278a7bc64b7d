namespace Mewden.Game.Foundation;

/// <summary>Holds the texts of reminders for a scene; it has no behaviour of its own.</summary>
public sealed class LocalNotificationScript : Component
{
    public ComponentWithMultiLanguageHolder? MessageLists { get; init; }
}
