namespace Game.Data;

/// <summary>
/// The boss level rows of the hero-trial tutorial fight, one per tutorial preset: a boss that is not
/// elite takes the rows at the index of the preset the remote value chose.
/// </summary>
public sealed class DataBossTutorials
{
    public List<DataLevelConfig> dataBossTutorials = [];
}
