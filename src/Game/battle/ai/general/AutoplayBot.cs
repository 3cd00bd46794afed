using Game.App;
using Game.Battle.Actions;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Ai;

/// <summary>
/// Puts the utility bot on a battle's heroes: the player's own hero carries one that the auto switches start
/// and stop; a rival carries one that plays it from the start.
/// </summary>
public static class AutoplayBot
{
    /// <summary>Against waves (campaign, survival, raid, a hero trial, trick rounds) a bot plays by its hero's wave table; elsewhere by its duel table.</summary>
    public static AiMode ModeFor(TypeMode mode) =>
        mode is TypeMode.PVEMode or TypeMode.SurvivalMode or TypeMode.RaidMode or TypeMode.TryingHero or TypeMode.TrickMode ? AiMode.Pve : AiMode.Pvp;

    /// <summary>
    /// The player's hero gets its bot at elo 0 for the mode, stopped; then the saved auto switches of the mode
    /// start it (auto-attack or auto-skill) and tell it whether it may cast skills.
    /// </summary>
    public static PlayerAIController AttachToPlayer(PlayerController hero, TypeMode mode)
    {
        ArgumentNullException.ThrowIfNull(hero);
        var bot = Attach(hero, ModeFor(mode), elo: 0);
        bot.StartAi(false);
        var switches = GameManager.Current.AutoPlay;
        SetAuto(bot, switches.IsActivedAutoAttack((int)mode), switches.IsActivedAutoSkill((int)mode));
        return bot;
    }

    /// <summary>A rival's bot at the rival's elo; it runs from now on, except in training below elo 0.</summary>
    public static PlayerAIController AttachToRival(PlayerController rival, int elo, bool isTraining)
    {
        ArgumentNullException.ThrowIfNull(rival);
        var bot = Attach(rival, AiMode.Pvp, elo);
        if (isTraining && elo < 0)
        {
            bot.StartAi(false);
        }
        return bot;
    }

    /// <summary>
    /// The auto switches as the battle's buttons set them: either one runs the bot (auto-skill alone switches
    /// the attack on too), and skills are cast only under auto-skill; the hero's classic autoplay takes both.
    /// </summary>
    public static void SetAuto(PlayerAIController bot, bool autoAttack, bool autoSkill)
    {
        ArgumentNullException.ThrowIfNull(bot);
        if (bot.GetComponent<PlayerController>() is { } hero)
        {
            var classic = Autoplay.AutoPlayerController.Of(hero);
            classic.ActiveAutoAttack(autoAttack);
            classic.ActiveAutoSkill(autoSkill);
        }
        bot.BlockAutoUseSkill = !autoSkill;
        var on = autoAttack || autoSkill;
        if (on != bot.IsRunning)
        {
            bot.StartAi(on);
        }
    }

    private static PlayerAIController Attach(PlayerController hero, AiMode mode, int elo)
    {
        var bot = hero.GetComponent<PlayerAIController>() ?? hero.GameObject.AddComponent<PlayerAIController>();
        hero.playerAI = bot;
        bot.SetInfo(mode, elo);
        return bot;
    }
}
