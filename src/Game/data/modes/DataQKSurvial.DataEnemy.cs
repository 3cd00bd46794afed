namespace Game.Data;

public sealed partial class DataQKSurvial
{
    /// <summary>One spawner: <see cref="number"/> enemies every <see cref="frequency"/> seconds; gold and experience per kill are shared out when a run enters the stage.</summary>
    public sealed class DataEnemy
    {
        public int id;
        public int number;
        public int frequency;
        public float atk;
        public float def;
        public float hp;
        public int gold;
        public int exp;
    }
}
