/*
 * Passes campaign battle events on to the analytics tracker, holding no state of its own; without
 * a tracker, each call sends nothing.
 */
using Game.Battle.Actions;
using Game.Services.Analytics;

namespace Game.Battle.Modes;

/// <summary>The analytics events of a campaign battle: start, end, first win and each spawn point's start and end.</summary>
public static class CampaignReports
{
    public static void StageStart(int stageId, bool firstPlay)
    {
        // A first play sends two events, this one and then the ordinary start below, so the
        // ordinary start covers first plays too.
        if (firstPlay)
        {
            Tracker?.FirstStageStart(stageId);
        }
        Tracker?.StageStart(stageId);
    }

    public static void StageEnd(int stageId, bool win, int stars, InputPressCounts presses) =>
        Tracker?.StageEnd(stageId, win, stars, presses.jumpPressCount, presses.dashPressCount,
            presses.skill1PressCount, presses.skill2PressCount, presses.skill3PressCount, presses.skill4PressCount);

    /// <summary>
    /// The name comes first here but the id comes first in the tracker's call.
    /// </summary>
    public static void FirstWinStage(string name, int stageId) => Tracker?.FirstWinStage(stageId, name);

    public static void SpawnPointStart(int stageId, int indexSpawn, int attack, int defence, int health) =>
        Tracker?.LogSpawnPointStart(stageId, indexSpawn, attack, defence, health);

    /// <summary>
    /// The time left and health follow the six press counts in the tracker's call, which is matched
    /// by position.
    /// </summary>
    public static void SpawnPointEnd(int stageId, int indexSpawn, bool win, InputPressCounts presses, int timeLeft, int health) =>
        Tracker?.LogSpawnPointEnd(stageId, indexSpawn, win, presses.jumpPressCount, presses.dashPressCount, presses.skill1PressCount,
            presses.skill2PressCount, presses.skill3PressCount, presses.skill4PressCount, timeLeft, health);

    /// <summary>
    /// Looked up anew on each use, so a tracker set later is picked up; null when either link is
    /// missing.
    /// </summary>
    private static TarvoFirebaseTracking? Tracker => BaseTracking.Instance?.firebase;
}
