namespace Game.Data;

public sealed partial class DataQKSurvial
{
    /// <summary>Spawners of which an extended stage picks one.</summary>
    public sealed class GroupEnemy
    {
        public List<DataEnemy> dataEnemies = [];
    }
}
