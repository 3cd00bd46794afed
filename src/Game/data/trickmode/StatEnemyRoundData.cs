namespace Game.Data;

/// <summary>The enemy stats of every trick-mode round.</summary>
public sealed class StatEnemyRoundData
{
    public List<ItemStatEnemyRoundData> data = [];
}
