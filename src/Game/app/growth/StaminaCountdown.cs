namespace Game.App;

/// <summary>
/// The menus' countdown to the next stamina point: read from the stamina clock when a menu starts or the
/// stamina changes, then one second a tick; at zero it grants a point and starts the full period again.
/// </summary>
public sealed class StaminaCountdown
{
    /// <summary>Time left to the next stamina point; null until the clock has been read.</summary>
    public TimeCoolDown? timeCDSta { get; private set; }

    public TimeCoolDown timeCDStaMax { get; private set; } = new();

    /// <summary>Takes the refill period of the design data, in seconds.</summary>
    public void SetPeriod(int period) => timeCDStaMax = new TimeCoolDown(period / 3600, period % 3600 / 60, period % 60);

    /// <summary>Grants what refilled while away and sets the countdown to the next point.</summary>
    public void CheckStamina(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataPlayerCreated is null)
        {
            return;
        }
        var next = game.CheckStamina();
        timeCDSta = new TimeCoolDown(0, next.Minutes, next.Second);
        if (!game.IsFullStamina())
        {
            game.Stamina.cdStamina = true;
        }
    }

    /// <summary>One second of the countdown; false while no refill runs. Once full the refill stops.</summary>
    public bool Tick(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (!game.Stamina.cdStamina || timeCDSta is not { } left || game.dataPlayerCreated is null)
        {
            return false;
        }
        left.CoolDownSec();
        if (left.isFinishCount())
        {
            left.hours = timeCDStaMax.hours;
            left.minute = timeCDStaMax.minute;
            left.second = timeCDStaMax.second;
            game.UpdateStamina(UtilityGame.MAX_STAMINA_REVIVE);
        }
        if (game.IsFullStamina())
        {
            game.Stamina.cdStamina = false;
        }
        return true;
    }
}
