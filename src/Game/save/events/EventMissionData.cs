using Game.App;
using Game.Quests;

namespace Game.Save;

/// <summary>A mission with its progress; completion is worked out from the value each time, never stored.</summary>
public class EventMissionData
{
    public EventMission? mission;
    public int currentValue;

    public EventMissionData()
    {
    }

    public EventMissionData(EventMission mission)
    {
        this.mission = mission;
    }

    /// <summary>
    /// Whether a report concerns this mission: a stage report names the stage (value) on its map (target); other
    /// kinds match any target without one of their own, else their first parameter.
    /// </summary>
    public bool TryAddValue(int value, int target)
    {
        if (mission is null)
        {
            return false;
        }
        var parameters = mission.missionParams;
        if (mission.missionType == EventMissionType.PassStage)
        {
            return parameters.Count >= 2 && value == parameters[1] && target == parameters[0];
        }
        return parameters.Count < 2 || target == parameters[0];
    }

    /// <summary>Counts a report: a stage passed counts once, anything else by its amount.</summary>
    public void AddValue(int value, int target)
    {
        if (TryAddValue(value, target))
        {
            currentValue += mission!.missionType == EventMissionType.PassStage ? 1 : value;
        }
    }

    /// <summary>Takes a reported value; a streak or a combo only ever rises.</summary>
    public void SetValue(int value, int target)
    {
        if (!TryAddValue(value, target))
        {
            return;
        }
        if (mission!.missionType is EventMissionType.WinStreakArena or EventMissionType.MakeCombo && value <= currentValue)
        {
            return;
        }
        currentValue = value;
    }

    /// <summary>Done at the goal; a hero-unlock mission counts the heroes unlocked, whatever was reported.</summary>
    public bool IsCompleteMission(int unlockedHeroes) => mission is not null
        && (mission.missionType == EventMissionType.UnlockCharacter ? unlockedHeroes : currentValue) >= mission.goalValue;

    public bool IsCompleteMission() => IsCompleteMission(UnlockedHeroes());

    public string DesString(bool wrap, bool includeProgress) => mission?.MissionDescription(currentValue, wrap, includeProgress) ?? "";

    /// <summary>Developer tool: adds to the progress; only with the test flag on.</summary>
    public void ForceAdd(int value)
    {
        if (Game.Foundation.UtilityGame.IS_TEST)
        {
            currentValue += value;
        }
    }

    /// <summary>Developer tool: finishes the mission; only with the test flag on.</summary>
    public void CheatFinish()
    {
        if (Game.Foundation.UtilityGame.IS_TEST && mission is not null)
        {
            currentValue = mission.goalValue;
        }
    }

    public static int UnlockedHeroes() => GameManager.Instance?.dataPlayerCreated?.characterUnlocks.Count ?? 0;
}
