using Game.Foundation;

namespace Game.Save;

/// <summary>The backup form of a <see cref="TimeInGame"/>: day, month, year, minutes, hours, seconds.</summary>
public sealed class ShortTimeInGame
{
    public int d;
    public int mo;
    public int y;
    public int mi;
    public int h;
    public int s;

    public ShortTimeInGame()
    {
    }

    public ShortTimeInGame(TimeInGame time)
    {
        ArgumentNullException.ThrowIfNull(time);
        d = time.Day;
        mo = time.Month;
        y = time.Year;
        mi = time.Minutes;
        h = time.Hours;
        s = time.Second;
    }

    public TimeInGame ToTimeInGame() => new(y, mo, d, h, mi, s);
}
