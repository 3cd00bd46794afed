namespace Game.Foundation;

/// <summary>A pair of integers; from a float point, each coordinate is cut toward zero.</summary>
public sealed class Vector2Int
{
    public int x;
    public int y;

    public Vector2Int()
    {
    }

    public Vector2Int(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public Vector2Int(Vector2 value)
        : this((int)value.X, (int)value.Y)
    {
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{x},{y}");
}
