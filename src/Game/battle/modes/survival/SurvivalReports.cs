using Game.Battle.Actions;
using Game.Services.Analytics;

namespace Game.Battle.Modes.Survival;

/// <summary>The analytics events of a survival run: its start with the hero's strength, its end with its length and kills.</summary>
public static class SurvivalReports
{
    public static void Start(int session, int tickets, int attack, int defence, int health, bool powerAttack, bool powerHealth, bool powerDefence,
        bool powerSpeed, int equipment1, int equipment2) =>
        BaseTracking.Instance?.firebase?.LogSurvivalStart(Text(session), tickets, attack, defence, health, powerAttack, powerHealth, powerDefence,
            powerSpeed, equipment1, equipment2);

    public static void End(int session, InputPressCounts presses, int duration, int enemies)
    {
        ArgumentNullException.ThrowIfNull(presses);
        BaseTracking.Instance?.firebase?.LogSurvivalEnd(Text(session), presses.jumpPressCount, presses.dashPressCount, presses.skill1PressCount,
            presses.skill2PressCount, presses.skill3PressCount, presses.skill4PressCount, duration, enemies);
    }

    /// <summary>The rewarded-video event of the revive.</summary>
    public static void AdReward(int adsWatched) =>
        BaseTracking.Instance?.firebase?.EventAdsReward(adsWatched, TarvoParamNames.AdTypeReward, ManagerSurvivalMode.ReviveAdsSource);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
