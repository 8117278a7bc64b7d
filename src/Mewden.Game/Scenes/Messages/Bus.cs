using R3;

namespace Mewden.Game.Scenes;

/// <summary>
/// Carries every <see cref="EventMessage"/> to all who listen, in the order they subscribed, before <c>Publish</c> returns.
/// A handler may publish and subscribe in turn, and one that fails stops no other.
/// </summary>
public static class Bus
{
    private static readonly PerApp<Subject<EventMessage>> messages = new(() => new());

    public static Observable<EventMessage> Messages => messages.Value;

    public static Observable<EventMessage> Receive(EventType type) =>
        Messages.Where(type, static (message, wanted) => message.type == wanted);

    /// <summary>Any thread may publish; the handlers run on that thread.</summary>
    public static void Publish(EventMessage message) => messages.Value.OnNext(message);

    public static void Publish(EventType type) => Publish(new EventMessage(type));

    /// <summary>Announces a press of the button of that name, which is how panels are opened.</summary>
    public static void Click(string buttonName, int passingInt = 0) =>
        Publish(new EventMessage(EventType.PointerClick) { senderName = buttonName, passingInt = passingInt });

    /// <summary>Listens for the rest of the run, or until the result is disposed.</summary>
    public static IDisposable Subscribe(EventType type, Action<EventMessage> handler) => Receive(type).Subscribe(handler);

    extension(Component owner)
    {
        /// <summary>Listens until the owner is destroyed, also while it is inactive.</summary>
        public IDisposable On(EventType type, Action<EventMessage> handler) => Subscribe(type, handler).AddTo(owner);

        public IDisposable On(EventType type, Action handler) => owner.On(type, _ => handler());

        /// <summary>Listens for presses of the button of that name until the owner is destroyed.</summary>
        public IDisposable OnClick(string buttonName, Action<EventMessage> handler) =>
            Receive(EventType.PointerClick).Where(click => click.senderName == buttonName).Subscribe(handler).AddTo(owner);

        public IDisposable OnClick(string buttonName, Action handler) => owner.OnClick(buttonName, _ => handler());
    }
}
