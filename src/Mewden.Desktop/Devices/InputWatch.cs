namespace Mewden.Desktop;

/// <summary>Hears each of the window's events as it arrives. Polling would lose a click that is over within a frame.</summary>
internal sealed class InputWatch : IDisposable
{
    // Kept in a field so that it lives as long as SDL may call it.
    private readonly Sdl.EventWatch watch;

    public InputWatch(nint window, InputFeed feed)
    {
        var translator = new InputTranslator(feed, Sdl.IsTouchScreen);
        watch = (nint _, in SdlEvent happened) =>
        {
            translator.Report(happened, Sdl.WindowSize(window));
            return 0;
        };
        Sdl.AddEventWatch(watch);

        // An input method would keep the space bar and the arrows for itself.
        Sdl.StopTextInput();
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch);
}
