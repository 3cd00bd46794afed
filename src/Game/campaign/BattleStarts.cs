/*
 * Each public Start method follows the same path: CanLoad checks the scenes, Ratios reads the
 * player's multipliers, a SaveData call on DataSceneManager stores what the battle needs, and Load
 * switches scene. The order matters, since the hand-off must be filled before the scene change is
 * requested. A failed check only logs and returns, so callers get no result telling them the
 * battle did not start. The modes differ in their event coin rate and in how they treat power-ups.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation.Scenes;

namespace Game.Campaign;

/// <summary>
/// Starts a battle: reads the ratios, fills the hand-off and loads the mode's scene through the loading
/// scene. A scene that is not built is refused before anything is filled or spent.
/// </summary>
public static class BattleStarts
{
    public static void StartMapLevel(StageKey stage, bool powerUps)
    {
        if (!CanLoad(NameScene.gameplayPVEMode))
        {
            return;
        }
        // Ratios returns exp first while the SaveData calls take gold first; both are floats, so a
        // swap would still compile.
        var (exp, gold) = Ratios();
        var hand = DataSceneManager.Instance;
        hand.SaveDataPVE(stage, powerUps, gold, exp, hand.eventCoinMapData.GetPVERate(stage.Difficulty, stage.Map, stage.Stage));
        Load(NameScene.gameplayPVEMode);
    }

    public static void StartRaidLevel(TypeLevelMap typeMap, int mapId, int stageId)
    {
        if (!CanLoad(NameScene.gameplayRaidMode))
        {
            return;
        }
        var (exp, gold) = Ratios();
        var hand = DataSceneManager.Instance;
        hand.SaveDataRaid(typeMap, mapId, stageId, gold, exp, hand.eventCoinMapData.GetPVERate(typeMap, mapId, stageId));
        Load(NameScene.gameplayRaidMode);
    }

    /// <summary>Spends one power-up of <paramref name="index"/> (0..3); false, spending nothing, when none is owned.</summary>
    public static bool UsedPower(int index, TypeMode typeMode)
    {
        // The range test comes first, so GetTotalPowerUp is never asked about an index outside
        // 0..3.
        if (index is < 0 or >= 4 || MapLevelManager.GetTotalPowerUp(index) < 1)
        {
            return false;
        }
        return GameManager.Current.Wallet.SubResource(TypeResources.PowerUp, index, 1, "power_up_" + typeMode, "", isSave: true).Success;
    }

    /// <summary>
    /// Spends one power-up per true flag, so {true, false, true, false} takes one each of 0 and 2.
    /// Results are ignored: an unowned one is passed over and the loop goes on, as are flags past
    /// index 3.
    /// </summary>
    public static void UsePowerUp(bool[] powerUps, TypeMode typeMode)
    {
        ArgumentNullException.ThrowIfNull(powerUps);
        for (var i = 0; i < powerUps.Length; i++)
        {
            if (powerUps[i])
            {
                UsedPower(i, typeMode);
            }
        }
    }

    public static void StartSurvival(bool[] powerUps)
    {
        ArgumentNullException.ThrowIfNull(powerUps);
        if (!CanLoad(NameScene.gameplayServivalMode))
        {
            return;
        }
        var (exp, gold) = Ratios();
        var hand = DataSceneManager.Instance;
        hand.SaveDataSurvival(powerUps, gold, exp, hand.eventCoinMapData.SurvivalRate);
        // The choice is used up by this run.
        GameManager.Current.dataAccount?.dataQKSurvival.UsePowerUp();
        Load(NameScene.gameplayServivalMode);
    }

    /// <summary>
    /// Power-ups leave the wallet here, through UsePowerUp, so the scene check has to stay ahead of
    /// that call or a refused start would cost the player.
    /// </summary>
    public static void StartTrickMode(bool[] powerUps)
    {
        ArgumentNullException.ThrowIfNull(powerUps);
        if (!CanLoad(NameScene.gameplayTrickGameMode))
        {
            return;
        }
        UsePowerUp(powerUps, TypeMode.TrickMode);
        var (exp, gold) = Ratios();
        var hand = DataSceneManager.Instance;
        hand.SaveDataTrickMode(powerUps, gold, exp, hand.eventCoinMapData.SurvivalRate);
        Load(NameScene.gameplayTrickGameMode);
    }

    public static void StartTrainingMode()
    {
        if (!CanLoad(NameScene.gameplayTrainingMode))
        {
            return;
        }
        var (exp, gold) = Ratios();
        var hand = DataSceneManager.Instance;
        hand.SaveDataTrainingMode(gold, exp, hand.eventCoinMapData.SurvivalRate);
        Load(NameScene.gameplayTrainingMode);
    }

    /// <summary>
    /// Without a created player profile both multipliers fall back to 1, which leaves rewards
    /// unscaled.
    /// </summary>
    private static (float Exp, float Gold) Ratios()
    {
        var profile = GameManager.Current.dataPlayerCreated;
        return (profile?.RatioExp ?? 1f, profile?.RatioGold ?? 1f);
    }

    /// <summary>
    /// The loading scene is checked too, because Load passes through it; either one missing refuses
    /// the start.
    /// </summary>
    private static bool CanLoad(NameScene scene)
    {
        if (SceneLoader.Exists(scene.ToString()) && SceneLoader.Exists(nameof(NameScene.loadingScene)))
        {
            return true;
        }
        Log.Error(MapLevelManager.Channel, $"The scene {scene} (or the loading scene) is not built; the battle does not start.");
        return false;
    }

    private static void Load(NameScene scene) =>
        (SceneManager.Instance ?? throw new InvalidOperationException("No scene manager: its template is not registered.")).LoadScence(scene, true);
}
