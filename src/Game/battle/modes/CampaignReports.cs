using System.Globalization;
using Game.Battle.Actions;
using Game.Services;

namespace Game.Battle.Modes;

/// <summary>The analytics lines of a campaign battle: start, end, first win and each spawn point's start and end.</summary>
public static class CampaignReports
{
    public static void StageStart(int stageId, bool firstPlay)
    {
        if (firstPlay)
        {
            Log("first_play_stage", "stage=" + Text(stageId));
        }
        Log("stage_start", "stage=" + Text(stageId));
    }

    public static void StageEnd(int stageId, bool win, int stars, InputPressCounts presses) =>
        Log("stage_end", $"stage={Text(stageId)} win={(win ? 1 : 0)} star={Text(stars)} {Presses(presses)}");

    public static void FirstWinStage(string name, int stageId) => Log(name, "stage=" + Text(stageId));

    public static void SpawnPointStart(int stageId, int indexSpawn, int attack, int defence, int health) =>
        Log("spawnpoint_start", $"stage={Text(stageId)} spawn={Text(indexSpawn)} atk={Text(attack)} def={Text(defence)} hp={Text(health)}");

    public static void SpawnPointEnd(int stageId, int indexSpawn, bool win, InputPressCounts presses, int timeLeft, int health) =>
        Log("spawnpoint_end", $"stage={Text(stageId)} spawn={Text(indexSpawn)} win={(win ? 1 : 0)} {Presses(presses)} left={Text(timeLeft)} hp={Text(health)}");

    private static string Presses(InputPressCounts p) =>
        $"jump={Text(p.jumpPressCount)} dash={Text(p.dashPressCount)} s1={Text(p.skill1PressCount)} s2={Text(p.skill2PressCount)} s3={Text(p.skill3PressCount)} s4={Text(p.skill4PressCount)}";

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Log(string name, string detail) => BaseTracking.Instance.LogEvent(name, detail);
}
