namespace Game.Data;

/// <summary>The level rows of one enemy, by state; the first state drives its stats in battle.</summary>
public sealed class DataLevelConfig
{
    public List<DataStateConfig> dataState = [];

    /// <summary>
    /// The enemy's power at a level: the powers of that level's row in every state, summed. A level the
    /// first state lacks logs an error and gives 0.
    /// </summary>
    public float GetPower(int level, bool isSpecial, TypeLevelMap typeMap, ObjectDataManager objectDataManager, string name = "")
    {
        if (dataState.Count == 0 || level < 0 || level >= dataState[0].dataLevel.Count)
        {
            Log.Error("data", UtilityGame.Format("null Level {0} 0n data {1}", level, name));
            return 0f;
        }
        var power = 0f;
        foreach (var state in dataState)
        {
            power += state.dataLevel[level].GetPower(isSpecial, typeMap, objectDataManager);
        }
        return power;
    }
}
