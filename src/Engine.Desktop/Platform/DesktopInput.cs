using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Reports mouse and keyboard to the engine. It watches the window's events instead of polling, because polling loses a
/// click that is shorter than a frame and the order between typed text and editing keys.
/// </summary>
internal static unsafe class DesktopInput
{
    private const int KeyDown = 0x300, KeyUp = 0x301, TextEditing = 0x302, TextInput = 0x303;
    private const int MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    private const int LeftButton = 1;
    private const int ShiftHeld = 0x0003, ControlOrCommandHeld = 0x0cc0;

    /// <summary>The code of a key without a character is its scan code with this bit.</summary>
    private const int ByScanCode = 1 << 30;

    public static void Watch() => Sdl.SDL_AddEventWatch(&OnEvent, 0);

    /// <summary>An event is a C union; the numbers below are the byte offsets of its members.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint state, byte* data)
    {
        var pixel = new Vector2(*(int*)(data + 20), *(int*)(data + 24));
        switch (*(int*)data)
        {
            case MouseMotion:
                Input.MovePointer(pixel);
                break;
            case MouseDown when data[16] == LeftButton:
                Input.PressPointer(pixel);
                break;
            case MouseUp when data[16] == LeftButton:
                Input.ReleasePointer(pixel);
                break;
            case MouseWheel:
                Input.TurnWheel(*(int*)(data + 20));
                break;
            case TextInput:
                Input.Type(Marshal.PtrToStringUTF8((nint)(data + 12))!);
                break;
            case TextEditing:
                Input.Compose(Marshal.PtrToStringUTF8((nint)(data + 12))!);
                break;
            case KeyUp:
                WalkingKeys.Report(scanCode: *(int*)(data + 16), isDown: false);
                break;
            case KeyDown:
                WalkingKeys.Report(scanCode: *(int*)(data + 16), isDown: true);
                var modifiers = *(ushort*)(data + 24);
                if (EditingKey(*(int*)(data + 20), (modifiers & ControlOrCommandHeld) != 0) is { } key)
                {
                    Input.PressKey(key, (modifiers & ShiftHeld) != 0);
                }
                break;
        }
        return 1;
    }

    private static Key? EditingKey(int code, bool control) => code switch
    {
        '\b' => Key.Backspace,
        '\t' => Key.Tab,
        '\r' or (ByScanCode | 88) => Key.Enter,
        '\e' => Key.Escape,
        127 => Key.Delete,
        ByScanCode | 74 => Key.Home,
        ByScanCode | 77 => Key.End,
        ByScanCode | 79 => Key.Right,
        ByScanCode | 80 => Key.Left,
        'a' when control => Key.SelectAll,
        'c' when control => Key.Copy,
        'x' when control => Key.Cut,
        'v' when control => Key.Paste,
        _ => null,
    };
}
