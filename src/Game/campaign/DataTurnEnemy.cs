namespace Game.Campaign;

/// <summary>One turn of a spawn point: its entries in file order.</summary>
public sealed class DataTurnEnemy
{
    public List<DataEnemySpawn> dataEnemyOfTurn = [];
}
