namespace Game;

/// <summary>The values of the avatar animator's "state": two idle poses and eight ways of walking.</summary>
public static class Direction
{
    public const int Front = 1, OtherFront = 2;
    public const int Right = 3, Left = 4, Up = 5, Down = 6, DownLeft = 7, DownRight = 8, UpRight = 9, UpLeft = 10;

    /// <summary>None for a push too faint to tell.</summary>
    public static int? Walking(float x, float y) => (x, y) switch
    {
        _ when y > 0.8 => Up,
        _ when y < -0.8 => Down,
        _ when x > 0.8 => Right,
        _ when x < -0.8 => Left,
        ( > 0, >= 0.25f) => UpRight,
        ( < 0, >= 0.25f) => UpLeft,
        ( > 0, <= -0.25f) => DownRight,
        ( < 0, <= -0.25f) => DownLeft,
        _ => null,
    };

    public static int IdleAfter(int code) => code is Right or Up or DownRight or UpLeft ? Front : OtherFront;
}
