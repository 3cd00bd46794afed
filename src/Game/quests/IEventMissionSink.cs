namespace Game.Quests;

/// <summary>
/// One event record that takes mission progress. Adding asks the record whether its event runs; setting a best
/// value does not, as a late best still belongs to the period it was made in.
/// </summary>
public interface IEventMissionSink
{
    void AddValue(EventMissionType type, int targetId, int value);

    void SetValue(EventMissionType type, int targetId, int value);
}

/// <summary>The event records the quest manager feeds, each filled by its event; an empty one is passed over.</summary>
public enum MissionSink
{
    Bingo = 0,
    SevenChallengeDays = 1,
    Jigsaw = 2,
    Rookie = 3,
}
