using Game.Battle.Combat;

namespace Game.Battle.Modes.Training;

/// <summary>The developer's operations on the running battle; each does nothing when no battle runs.</summary>
public static class CheatBattle
{
    private static ManagerModeBase? Running => ManagerModeBase.Instance is { isFinishGame: false } mode ? mode : null;

    public static PlayerController? Hero => Running?.GetPlayer();

    public static PlayerController? Opponent => Running?.GetEnemy();

    /// <summary>A tenth of the hero's final health as an ordinary, not critical, hit.</summary>
    public static bool HurtTenth(BaseCharacterController? hero)
    {
        if (hero is null || hero.isDead || hero.stat?.health is not { } health)
        {
            return false;
        }
        hero.ReduceHealth(health.GetFinal(0f) / 10f, false);
        return true;
    }

    public static bool AddPlayTime(int seconds)
    {
        if (Running is not { } mode)
        {
            return false;
        }
        mode.TotalTimePlay += seconds;
        return true;
    }

    public static bool Win()
    {
        if (Running is not { } mode)
        {
            return false;
        }
        mode.CheckToWin();
        return true;
    }

    public static bool Lose()
    {
        if (Running is not { } mode)
        {
            return false;
        }
        mode.GameOver(false);
        return true;
    }
}
