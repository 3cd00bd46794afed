using System.Globalization;
using Engine.Diagnostics;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Services.Analytics;

namespace Game.Events.RaidBot;

/// <summary>
/// A raid-bot fight: its stamina is paid once per fight (a loss included), then the bot is handed to the
/// auto-battle scene. Short of stamina nothing is paid and the caller's notice opens.
/// </summary>
public static class RaidBotFight
{
    /// <summary>Pays for one fight; false (nothing paid) when the stamina held is short, after <paramref name="lack"/> has run with the missing amount.</summary>
    public static bool Pay(EventRaidBotRow row, Action<long> lack)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(lack);
        var game = GameManager.Current;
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

    /// <summary>Pays, then loads the fight; false when the stamina was short.</summary>
    public static bool Start(EventRaidBotRow row, Action<long> lack)
    {
        if (!Pay(row, lack))
        {
            return false;
        }
        if (row.dataPlayerInGame.h < 0 || row.dataPlayerInGame.h > UtilityGame.MAX_HERO_ID)
        {
            Log.Warning("event", $"Raid bot {row.id} names hero {row.dataPlayerInGame.h}, which this build lacks; it fights as the nearest hero.");
        }
        ModeManager.currentModePlay = TypeMode.AutoEventRaid;
        ManagerEventRaidBotMode.rewardId = row.id;
        DataSceneManager.Instance.SaveDataAutoBattle(row.dataPlayerInGame);
        SceneManager.Instance?.LoadScence(NameScene.gameplayAutoMode, true);
        return true;
    }
}
