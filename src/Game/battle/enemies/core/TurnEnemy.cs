namespace Game.Battle.Enemies;

/// <summary>One rolled wave: its enemies, and how few may stay alive before the next wave starts.</summary>
public sealed class TurnEnemy
{
    public List<DataEnemyInfo> dataEnemy = [];
    public int numEnemyToNext;

    public void AddDataEnemy(DataEnemyInfo dataVal, int conTurn)
    {
        dataEnemy.Add(dataVal);
        numEnemyToNext = conTurn;
    }
}
