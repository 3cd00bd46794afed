namespace Game.Ui.Hud;

/// <summary>
/// Switches the hero's bot as the auto buttons ask: on starts its decisions, off ends its current action
/// and stops it. The battle binds it to the bot on its hero.
/// </summary>
public interface IHeroAutoPilot
{
    bool IsRunning { get; }

    void StartAi(bool active);

    /// <summary>Re-reads auto attack and auto skill; with skills blocked the bot never casts.</summary>
    void CheckAutoPlayer(bool blockAutoUseSkill);
}
