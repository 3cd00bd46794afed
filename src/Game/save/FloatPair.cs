namespace Game.Save;

/// <summary>A pair of floats saved as {"x", "y"}; stage times keep whole minutes in x and seconds in y.</summary>
public sealed class FloatPair
{
    public float x;
    public float y;

    public FloatPair()
    {
    }

    public FloatPair(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static FloatPair FromSeconds(int seconds) => new(seconds / 60, seconds % 60);

    public int ToSeconds() => (int)(y + (60 * x));

    public FloatPair Copy() => new(x, y);
}
