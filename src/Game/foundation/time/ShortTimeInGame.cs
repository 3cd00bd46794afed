namespace Game.Foundation;

/// <summary>The compact backup form of a <see cref="TimeInGame"/>: day, month, year, minutes, hours, seconds.</summary>
public sealed class ShortTimeInGame
{
    public int d;
    public int mo;
    public int y;
    public int mi;
    public int h;
    public int s;
}
