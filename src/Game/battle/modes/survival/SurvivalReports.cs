using System.Globalization;
using Game.Battle.Actions;
using Game.Services;

namespace Game.Battle.Modes.Survival;

/// <summary>The analytics lines of a survival run: its start with the hero's strength, its end with its length and kills.</summary>
public static class SurvivalReports
{
    public const string StartEvent = "survival_start";
    public const string EndEvent = "survival_end";

    public static void Start(int session, int tickets, int attack, int defence, int health, bool powerAttack, bool powerHealth, bool powerDefence,
        bool powerSpeed, int equipment1, int equipment2) =>
        BaseTracking.Instance.LogEvent(StartEvent, $"session_id={Text(session)} ticket={Text(tickets)} atk={Text(attack)} def={Text(defence)} hp={Text(health)} "
            + $"pu_atk={Flag(powerAttack)} pu_hp={Flag(powerHealth)} pu_def={Flag(powerDefence)} pu_speed={Flag(powerSpeed)} eq1={Text(equipment1)} eq2={Text(equipment2)}");

    public static void End(int session, InputPressCounts presses, int duration, int enemies)
    {
        ArgumentNullException.ThrowIfNull(presses);
        BaseTracking.Instance.LogEvent(EndEvent, $"session_id={Text(session)} jump={Text(presses.jumpPressCount)} dash={Text(presses.dashPressCount)} "
            + $"s1={Text(presses.skill1PressCount)} s2={Text(presses.skill2PressCount)} s3={Text(presses.skill3PressCount)} s4={Text(presses.skill4PressCount)} "
            + $"duration={Text(duration)} enemies={Text(enemies)}");
    }

    /// <summary>The rewarded-video line of the revive.</summary>
    public static void AdReward(int adsWatched) =>
        BaseTracking.Instance.LogEvent("ads_reward", $"count={Text(adsWatched)} type=reward location={ManagerSurvivalMode.ReviveAdsSource}");

    private static string Flag(bool on) => on ? "1" : "0";

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
