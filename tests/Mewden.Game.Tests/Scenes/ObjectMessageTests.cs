/*
 * Listens to the messages that one button object sends about its life and about touches. The
 * constructor subscribes before it instantiates the object, so heard begins with the enable and
 * init messages, and the drag and disabled-button tests skip or clear these two.
 */
using R3;

namespace Mewden.Game.Tests.Scenes;

public sealed class ObjectMessageTests : IDisposable
{
    private readonly Player player = new(PlayerOptions.WithData("""
        size: [300, 300]
        Image:
        Button:
        PointerEventSender: { hasDragEvent: true }
        SceneObjectStateEventSender:
        SceneObjectEntityHolder:
        """));

    private readonly List<EventType> heard = [];
    private readonly SceneObject sender;

    public ObjectMessageTests()
    {
        player.StayOnBlankScreen();
        Bus.Messages.Where(message => message.senderName == "Test").Subscribe(message => heard.Add(message.type));
        sender = Assets.Read<Template>("Test").Instantiate(AddressableAsset_Template.UiRoot);
        player.Frames();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnObjectAnnouncesItsLifeAndTakesItsEntityWithIt()
    {
        var entity = SceneObjectEntityHolder.SceneObjectEntityDic[sender];
        Assert.Equal("Test", World.Default.Get<NameCpn>(entity).name);

        sender.Destroy();
        player.Frames();

        Assert.Equal(
            [EventType.SceneObjectEnable, EventType.SceneObjectInit, EventType.SceneObjectDisable, EventType.SceneObjectDestroy],
            heard);
        // An entity made right after the destruction must not equal the old one, or a handle kept
        // from before would seem to point at something alive.
        Assert.NotEqual(entity, World.Default.CreateEntity());
        Assert.False(World.Default.Exists(entity) || SceneObjectEntityHolder.SceneObjectEntityDic.ContainsKey(sender));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(300)]
    public void ADragIsNoClickAndDoesNotSwallowTheNext(float pixels)
    {
        // From the centre of a button 300 wide, 60 pixels stay inside its half-width of 150 and
        // 300 pixels leave it, so a drag must not count as a click even when it is released on the
        // button.
        player.Drag(Screen.Center, Screen.Center + new Vector2(pixels, 0));
        Assert.Equal([EventType.PointerDown, EventType.PointerUp], heard[2..]);

        player.Tap(sender);
        Assert.Equal(EventType.PointerClick, heard[^1]);
    }

    [Fact]
    public void ADisabledButtonSendsNothing()
    {
        sender.Get<Button>().Interactable = false;
        heard.Clear();

        player.Tap(sender);

        Assert.Empty(heard);
    }
}
