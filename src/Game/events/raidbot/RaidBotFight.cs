using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Services.Analytics;

namespace Game.Events.RaidBot;

/// <summary>
/// A raid-bot fight: its stamina is paid once per fight (a loss included), then the bot is handed to the
/// auto-battle scene. Short of stamina nothing is paid and the caller's notice opens.
/// </summary>
public static class RaidBotFight
{
    /// <summary>Pays for one fight; false (nothing paid) when the stamina held is short, after <paramref name="lack"/> has run with the missing amount.</summary>
    public static bool Pay(GameManager game, EventRaidBotRow row, Action<long> lack)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(lack);
        var held = game.Wallet.GetResourceStamina();
        if (held < row.stamina)
        {
            lack(row.stamina - held);
            return false;
        }
        if (row.stamina > 0)
        {
            game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, row.stamina, ItemSources.EventRaidBot,
                row.id.ToString(CultureInfo.InvariantCulture));
        }
        return true;
    }

    /// <summary>
    /// The bot as it fights. A hero this build lacks fights as the nearest hero; a costume its hero lacks is left
    /// off, so the hero fights in its own look and stats. Either is logged with the row, which stays as designed.
    /// </summary>
    public static DataPlayerInGamePlay Fighter(GameManager game, EventRaidBotRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var bot = row.dataPlayerInGame;
        if (bot.h < 0 || bot.h > UtilityGame.MAX_HERO_ID)
        {
            Log.Warning("event", $"Raid bot {row.id} names hero {bot.h}, which this build lacks; it fights as the nearest hero.");
            var nearest = bot.ShallowCopy();
            nearest.h = Math.Clamp(bot.h, 0, UtilityGame.MAX_HERO_ID);
            return nearest;
        }
        if (bot.sn >= 0 && game.Designs?.GetSkinData(bot.h, bot.sn) is null)
        {
            Log.Warning("event", $"Raid bot {row.id} names costume {bot.sn} of hero {bot.h}, which this build lacks; it fights without it.");
            var plain = bot.ShallowCopy();
            plain.sn = -1;
            return plain;
        }
        return bot;
    }

    /// <summary>Pays, then loads the fight; false when the stamina was short.</summary>
    public static bool Start(GameManager game, EventRaidBotRow row, Action<long> lack)
    {
        if (!Pay(game, row, lack))
        {
            return false;
        }
        HandOver(game, row);
        SceneManager.Instance?.LoadScence(NameScene.gameplayAutoMode, true);
        return true;
    }

    /// <summary>Gives the auto-battle scene the mode, the row being fought and the bot as it fights.</summary>
    public static void HandOver(GameManager game, EventRaidBotRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        ModeManager.currentModePlay = TypeMode.AutoEventRaid;
        ManagerEventRaidBotMode.rewardId = row.id;
        game.Part<DataSceneManager>().SaveDataAutoBattle(Fighter(game, row));
    }
}
