using Game.Economy;

namespace Game.Campaign;

/// <summary>One raid stage: its spawn table, difficulty, rewards and their drop chances.</summary>
public sealed class RaidLevel : SpawnPoint
{
    public TypeLevelMap typeMap;
    public int timeInMap;
    public int time3Star;
    public int time2Star;
    public int idMap;
    public int idStage;
    public List<Item> reward = [];
    public List<Item> bonusReward = [];
    /// <summary>One chance per bonus reward, same order.</summary>
    public List<int> dropChance = [];
    public int levelRequier;
    public int battleP;
    public string bgAudio = "";

    public override void LoadDataPower(IStageEnemyDesign? design) => LoadDataPower(typeMap, design);
}
