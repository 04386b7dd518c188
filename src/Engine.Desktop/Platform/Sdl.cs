/*
 * Calls SDL2 directly for the clipboard, the window icon, text input, hints and event watching.
 * The static constructor runs before the first member is used and maps the import name to the
 * platform's own file, so callers need no set-up step. Some imports are public as they are; those
 * that hand out native memory are private and wrapped.
 */
using System.Runtime.InteropServices;

namespace Jingqi.Engine.Desktop;

/// <summary>The few calls of the window library under MonoGame that MonoGame does not offer.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Returning 0 leaves any other library name to the normal search. An assembly accepts one
        // resolver; registering a second throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    public static string Clipboard
    {
        get
        {
            // SDL allocates this text, so it is copied into a managed string before SDL_free
            // releases it. A null pointer reads as an empty string.
            var text = SDL_GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>When no display answers, the library does not fail but draws into memory.</summary>
    public static bool IsOffScreen => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy";

    public static void SetIcon(nint window, SkiaSharp.SKBitmap icon)
    {
        // The masks put red in the lowest byte, which on a little-endian machine means bytes in
        // the order R, G, B, A. The surface borrows the bitmap's pixels, so the bitmap must stay
        // alive until it is freed.
        var surface = SDL_CreateRGBSurfaceFrom(icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<nint, byte*, int> watcher, nint state);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_StartTextInput();

    [LibraryImport(Library)]
    public static partial void SDL_StopTextInput();

    [LibraryImport(Library)]
    public static partial void SDL_SetTextInputRect(ReadOnlySpan<int> leftTopWidthHeight);

    /// <summary>
    /// Gives a pointer because SDL owns the text; a string return would have the marshaller free
    /// it.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);
}
