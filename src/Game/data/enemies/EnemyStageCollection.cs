namespace Game.Data;

/// <summary>The enemy ids met in one stage, in order of first appearance, boss included.</summary>
public sealed class EnemyStageCollection
{
    public List<int> enemyStage = [];
}
