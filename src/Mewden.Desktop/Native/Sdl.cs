/*
 * Declares the SDL2 functions that the window, input, display, locale and terminal code call, and
 * wraps those whose results need converting: failed calls become null, flags become booleans and
 * UTF-8 pointers become strings. The static constructor maps the one library name used in the
 * imports to the file name of each platform. Window handles are passed in by the callers, and
 * nothing is kept here between calls.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mewden.Desktop;

/// <summary>The few calls that MonoGame does not pass on to the SDL library it ships.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint MinimisedFlag = 0x40;
    private const int DirectTouchDevice = 0;

    /// <summary>
    /// An explicit static constructor runs before the first call to any member, so the resolver is
    /// in place in time. It serves the whole assembly: returning 0 for other names, such as
    /// kernel32, leaves them to the default search. An assembly can have only one resolver, and
    /// setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// SDL keeps only a native pointer to the delegate, so whoever registers one must keep it
    /// referenced until it is removed. SDL ignores what a watch returns.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, in SdlEvent happened);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <returns>The name of the video driver, if one could be started.</returns>
    public static string? OpenVideo() => SDL_InitSubSystem(VideoSubsystem) == 0 ? Text(SDL_GetCurrentVideoDriver()) : null;

    /// <summary>
    /// SDL returns 0 on success. Rectangle stands in for SDL_Rect because both are four ints: x, y,
    /// width, height. On null, Display falls back on the game's own screen height.
    /// </summary>
    public static int? UsableDesktopHeight() => SDL_GetDisplayUsableBounds(0, out var bounds) == 0 ? bounds.Height : null;

    public static bool IsMinimised(nint window) => (SDL_GetWindowFlags(window) & MinimisedFlag) != 0;

    /// <summary>False for a touchpad, whose fingers only steer the mouse.</summary>
    public static bool IsTouchScreen(long device) => SDL_GetTouchDeviceType(device) == DirectTouchDevice;

    /// <summary>In the units of the mouse.</summary>
    public static SKSizeI WindowSize(nint window)
    {
        SDL_GetWindowSize(window, out var width, out var height);
        return new SKSizeI(width, height);
    }

    /// <summary>In the display's pixels.</summary>
    public static SKSizeI DrawableSize(nint window)
    {
        // On a high-density display this can be larger than WindowSize, such as 1600 by 1200 for a
        // window of 800 by 600.
        SDL_GL_GetDrawableSize(window, out var width, out var height);
        return new SKSizeI(width, height);
    }

    /// <summary>The first language that the user has chosen, such as "zh_TW".</summary>
    public static string? PreferredLocale()
    {
        var locales = SDL_GetPreferredLocales();
        if (locales == 0)
        {
            return null;
        }

        // An entry is two string pointers, language and then country, so the second lies one
        // pointer further on. Both are copied into managed strings before the block that holds
        // them is freed.
        var (language, country) = (Text(Marshal.ReadIntPtr(locales)), Text(Marshal.ReadIntPtr(locales, nint.Size)));
        SDL_free(locales);
        // The country may be missing: "zh" and "TW" give "zh_TW", while "eo" alone stays "eo".
        return country is null ? language : $"{language}_{country}";
    }

    /// <param name="icon">Red, green, blue and alpha, not premultiplied.</param>
    public static void SetIcon(nint window, SKBitmap icon)
    {
        // The masks put red in the lowest byte, which on a little-endian machine means bytes in
        // the order red, green, blue, alpha. The surface borrows the bitmap's pixels, so the
        // bitmap must outlive it.
        var surface = SDL_CreateRGBSurfaceFrom(
            icon.GetPixels(), icon.Width, icon.Height, icon.Info.BitsPerPixel, icon.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SDL_SetWindowIcon(window, surface);
        // SDL has made its own copy for the window by now. Freeing the surface leaves the bitmap's
        // pixels alone.
        SDL_FreeSurface(surface);
    }

    /// <summary>
    /// Hints that choose or set up the video driver must come before OpenVideo, which reads them.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetGlFunction(string name);

    /// <summary>
    /// Gathers waiting input from the system, and the event watches are called as it arrives.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static extern void PumpEvents();

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint unused = 0);

    /// <summary>
    /// SDL looks for the same callback and the same second argument as were added, so both must
    /// match the call to AddEventWatch.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static extern void StopTextInput();

    /// <summary>
    /// The text is marked as UTF-8 because a plain string would go out in the ANSI code page on
    /// Windows, and a reason may contain a path with other letters.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowMessage(
        uint kind, string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string text, nint window = 0);

    private static string? Text(nint utf8) => Marshal.PtrToStringUTF8(utf8);

    [DllImport(Library)] private static extern int SDL_InitSubSystem(uint subsystems);
    [DllImport(Library)] private static extern nint SDL_GetCurrentVideoDriver();
    [DllImport(Library)] private static extern int SDL_GetDisplayUsableBounds(int display, out System.Drawing.Rectangle bounds);
    [DllImport(Library)] private static extern uint SDL_GetWindowFlags(nint window);
    [DllImport(Library)] private static extern void SDL_GetWindowSize(nint window, out int width, out int height);
    [DllImport(Library)] private static extern void SDL_GL_GetDrawableSize(nint window, out int width, out int height);
    [DllImport(Library)] private static extern int SDL_GetTouchDeviceType(long device);
    [DllImport(Library)] private static extern nint SDL_GetPreferredLocales();
    [DllImport(Library)] private static extern void SDL_free(nint memory);
    [DllImport(Library)] private static extern void SDL_SetWindowIcon(nint window, nint surface);
    [DllImport(Library)] private static extern void SDL_FreeSurface(nint surface);

    [DllImport(Library)]
    private static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);
}
