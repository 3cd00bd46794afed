/*
 * Keeps one spawn point's waves in the order they were added and recounts their enemies on every
 * call; an empty wave adds zero.
 */
namespace Game.Battle.Enemies;

/// <summary>The rolled waves of one spawn point.</summary>
public sealed class SpawnPointEnemy
{
    public List<TurnEnemy> turnEnemy = [];
    public int idSpawnPoint;

    public void AddTurnEnemy(TurnEnemy turn) => turnEnemy.Add(turn);

    public int CountEnemy()
    {
        var count = 0;
        foreach (var turn in turnEnemy)
        {
            count += turn.dataEnemy.Count;
        }
        return count;
    }
}
