using Engine.Hosting;

namespace Game.Ui.Helpers;

/// <summary>The window's size in pixels and its aspect (width over height), read when asked.</summary>
public static class ScreenShape
{
    public static Vector2 Size => GameHost.Current?.Platform.WindowSize ?? new Vector2(1280f, 720f);

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.Y <= 0f ? 1f : Size.X / Size.Y;
}
