namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// A wheel's free refreshes on this device: the count, capped, and the anchor from which the next one regrows,
/// kept under keys named by the wheel. A missing count reads as the cap; a missing anchor as the largest date.
/// </summary>
public sealed class LuckyWheelFreeRefresh
{
    public const string TurnKey = "TURNRESETLUCKYWHEEL";
    public const string TimeKey = "TIMELASTRESETLUCKYWHEEL";
    private const string Format = "yyyyMMddHHmmss";

    private readonly string _name;
    private readonly int _max;
    private readonly int _period;

    public LuckyWheelFreeRefresh(ControlUILuckyPrizeWheel.TypeLuckyPrize type, int max, int period)
    {
        _name = type.ToString();
        _max = max;
        _period = Math.Max(1, period);
    }

    public int turnFreeReset
    {
        get
        {
            if (!GamePrefs.Store.HasKey(TurnKey + _name))
            {
                GamePrefs.Store.SetInt(TurnKey + _name, _max);
                return _max;
            }
            return GamePrefs.Store.GetInt(TurnKey + _name);
        }
        set => GamePrefs.Store.SetInt(TurnKey + _name, value < 0 ? 0 : Math.Min(value, _max));
    }

    public bool isMaxTurnFree => turnFreeReset >= _max;

    public DateTime targeTimeFree
    {
        get => DateTime.TryParseExact(GamePrefs.Store.GetString(TimeKey + _name), Format, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time) ? time : DateTime.MaxValue;
        set => GamePrefs.Store.SetString(TimeKey + _name, value.ToString(Format, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Uses one free refresh; from a full count the clock starts now, or, without server time, at the first time the
    /// server is known (the anchor left unset until then).
    /// </summary>
    public void Use(bool haveServerTime, DateTime now)
    {
        var wasFull = isMaxTurnFree;
        turnFreeReset--;
        if (!wasFull)
        {
            return;
        }
        if (haveServerTime)
        {
            targeTimeFree = now;
        }
        else
        {
            GamePrefs.Store.DeleteKey(TimeKey + _name);
        }
    }

    /// <summary>
    /// The countdown's first step: whole periods since the anchor add refreshes (capped) and move the anchor on; an
    /// unset anchor starts at <paramref name="now"/>. Answers the seconds left of the running period.
    /// </summary>
    public int CatchUp(DateTime now)
    {
        if (isMaxTurnFree)
        {
            return _period;
        }
        var anchor = targeTimeFree;
        if (anchor == DateTime.MaxValue)
        {
            targeTimeFree = now;
            return _period;
        }
        var elapsed = Math.Max(0L, (long)(now - anchor).TotalSeconds);
        var periods = elapsed / _period;
        if (periods > 0)
        {
            turnFreeReset = (int)Math.Min(int.MaxValue, turnFreeReset + periods);
            targeTimeFree = anchor.AddSeconds(periods * _period);
        }
        return _period - (int)(elapsed % _period);
    }

    /// <summary>A period ran out: one more refresh, and the next period starts now.</summary>
    public void Regrow(DateTime now)
    {
        turnFreeReset++;
        targeTimeFree = now;
    }
}
