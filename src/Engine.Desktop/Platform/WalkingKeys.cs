namespace Jingqi.Engine.Desktop;

/// <summary>Lets the arrow keys and WASD push the on-screen stick. They go by scan code, so the four lie together on any layout.</summary>
internal static class WalkingKeys
{
    private const int A = 4, D = 7, S = 22, W = 26, Right = 79, Left = 80, Down = 81, Up = 82;

    private static readonly HashSet<int> Held = [];

    public static void Report(int scanCode, bool isDown)
    {
        _ = isDown ? Held.Add(scanCode) : Held.Remove(scanCode);
        Input.StickPush = new Vector2(Push(D, Right) - Push(A, Left), Push(W, Up) - Push(S, Down));
    }

    private static int Push(int letter, int arrow) => Held.Contains(letter) || Held.Contains(arrow) ? 1 : 0;
}
