using Game.Battle.Actions;
using Game.Battle.Ai.Autoplay;
using Game.Battle.Modes;

namespace Game.Ui.Hud;

/// <summary>
/// The auto buttons' hold on the running battle's own hero: its bot, found at each call because the HUD is
/// built before the battle makes its hero.
/// </summary>
public sealed class PlayerBotAutoPilot : IHeroAutoPilot
{
    public static readonly PlayerBotAutoPilot Instance = new();

    private PlayerBotAutoPilot()
    {
    }

    private static PlayerAIController? Bot => ManagerModeBase.Instance?.mController?.playerAI;

    public bool IsRunning => Bot?.IsRunning ?? false;

    public void StartAi(bool active) => Bot?.StartAi(active);

    public void CheckAutoPlayer(bool blockAutoUseSkill)
    {
        if (Bot is not { } bot)
        {
            return;
        }
        bot.BlockAutoUseSkill = blockAutoUseSkill;
        if (ManagerModeBase.Instance?.mController is { } hero)
        {
            AutoPlayerController.Of(hero).CheckAutoPlayer();
        }
    }
}
