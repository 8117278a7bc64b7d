/*
 * Runs the game inside MonoGame's loop. Show calls Run, which calls BeginRun once and then Update
 * and Draw by turns until Exit. Update quits, naps or steps the app; Draw paints the picture, and
 * EndDraw presents it and reports the times. MonoGame's own pacing is turned off, and FramePacer
 * decides when to step and how often.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Mewden.Desktop;

/// <summary>The window and its loop: it steps an application on time and shows its picture.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const string Title = "Mewden";

    private static readonly TimeSpan napWhileMinimised = TimeSpan.FromMilliseconds(50);

    private readonly WindowOptions options;
    private readonly Speaker speaker;
    private readonly FramePacer pacer = new();
    private App app = null!;
    private GlScreen? screen;
    private InputWatch? input;
    private bool isMinimised;
    private long steppingBegan;
    private long drawingBegan;

    public GameWindow(WindowOptions options, Speaker speaker)
    {
        (this.options, this.speaker) = (options, speaker);
        Prepare(this, options.IsUncapped);
    }

    /// <summary>Sets up a window as the game's: its size, its buffers and its loop. Tools open their own windows so.</summary>
    public static void Prepare(Xna.Game window, bool isUncapped)
    {
        var size = Display.OpeningSize();
        // The manager registers itself with the window when constructed, so no reference is needed
        // here.
        _ = new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = !isUncapped,
        };
        window.Window.Title = Title;
        window.Window.AllowUserResizing = true;
        window.IsMouseVisible = true;
        // With a fixed step MonoGame would wait and repeat Update by itself, on top of FramePacer.
        window.IsFixedTimeStep = false;
        // MonoGame otherwise sleeps in each turn of the loop while the window lacks focus.
        window.InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Returns once the player has closed the window or the game has quit.</summary>
    public void Show(App shown)
    {
        app = shown;
        // BeginRun sets screen first, so while it is null the failure came from setting up
        // graphics. Later errors pass through and are reported as a crash.
        try
        {
            Run();
        }
        catch (Exception error) when (screen is null)
        {
            Log.Error(error);
            throw new CannotStartException("OpenGL is not available: install or update the graphics driver.", error);
        }
    }

    protected override void BeginRun()
    {
        screen = new GlScreen(Window.Handle, Painter.Paint);
        input = new InputWatch(Window.Handle, InputFeed.Current);
        WindowIcon.Load(Window.Handle);
        options.Start();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        FollowMinimising();
        // A signal or a crash on another thread leaves by the same door as quitting, so Show
        // returns and the app is disposed as usual.
        if (app.IsQuitting || Interruptions.HasAny)
        {
            Exit();
        }
        else if (isMinimised)
        {
            // With neither a picture to present nor a step to wait for, only the nap keeps the
            // loop from spinning.
            SuppressDraw();
            Thread.Sleep(napWhileMinimised);
        }
        else
        {
            Step(options.IsUncapped ? 1 : WaitForSteps());
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        drawingBegan = Stopwatch.GetTimestamp();
        screen!.Paint();
    }

    protected override void EndDraw()
    {
        // Presents the picture, so the drawing time includes any wait for the display.
        base.EndDraw();
        var logic = Stopwatch.GetElapsedTime(steppingBegan, drawingBegan);
        options.AfterFrame?.Invoke(new FrameTimes(logic, Stopwatch.GetElapsedTime(drawingBegan)));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The watch asks for the window's size, so it must go before the base class destroys
            // the window.
            input?.Dispose();
            screen?.Dispose();
        }

        base.Dispose(disposing);
    }

    private int WaitForSteps()
    {
        // Wakes a quarter of a step early: with the next step due in 10 ms, it sleeps about 5.8
        // ms.
        Thread.Sleep(pacer.WaitBeforeStep(Time.RealSinceStart));

        // What the player did during the wait belongs to this frame.
        Sdl.PumpEvents();
        // The clock is read again because the sleep may have overrun, and the pacer then makes up
        // the missed steps.
        return pacer.TakeSteps(Time.RealSinceStart);
    }

    private void Step(int steps)
    {
        steppingBegan = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps && !app.IsQuitting; i++)
        {
            app.Step();
        }

        // Comes after the steps, so sounds they asked for can start in this same frame.
        speaker.Update();
    }

    private void FollowMinimising()
    {
        if (isMinimised != Sdl.IsMinimised(Window.Handle))
        {
            // There are only two states, so a mismatch means that flipping the flag gives the new
            // one.
            speaker.IsPaused = isMinimised = !isMinimised;
            app.PauseChanged.Invoke(isMinimised);
        }
    }
}
