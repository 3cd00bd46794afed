using Game.Economy;

namespace Game.Data;

/// <summary>
/// A stage to clear for the stage event or the Halloween campaign, with its reward; a row whose difficulty is
/// <see cref="TypeLevelMap.None"/> is the reward for clearing all the others.
/// </summary>
public sealed class EventStageReward
{
    public const int AllStagesId = 99999999;

    public int id;
    public TypeLevelMap typeMap;
    public int map;
    public int stage;
    public List<Item> rewardItems = [];

    /// <summary>The full stage id of the row's stage, or <see cref="AllStagesId"/> for the all-stages row.</summary>
    public int GetIdStage() => typeMap == TypeLevelMap.None ? AllStagesId : UtilityGame.GetStageId(typeMap, map, stage);
}
