namespace Game.Ui.Ladder;

/// <summary>The ladder's windows: the ladder window, the season reward window and the battle's result panel.</summary>
public static class LadderWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUILadderBuilder.Register(registry);
        ControlUILadderReward.Register(registry);
        ControlUIWinLoseLadder.Register(registry);
        FightData.ControlUIFightDataBuilder.Register(registry);
    }
}
