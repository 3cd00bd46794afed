namespace Game.Data;

/// <summary>A map's non-boss enemy ids (ascending) and what each of its stages holds.</summary>
public sealed class EnemyMapCollection
{
    public List<int> enemyIds = [];
    public List<EnemyStageCollection> enemyStage = [];
}
