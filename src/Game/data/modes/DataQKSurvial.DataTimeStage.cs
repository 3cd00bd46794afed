namespace Game.Data;

public sealed partial class DataQKSurvial
{
    /// <summary>One survival stage: it ends at <see cref="minute"/> of the run.</summary>
    public sealed class DataTimeStage
    {
        public int minute;
        public float expPerSecond;
        public float goldPerSecond;
        public float totalGold;
        public float totalExp;
        public List<DataEnemy> enemies = [];

        /// <summary>Seconds before each spawner's first spawn; drawn when a run enters the stage.</summary>
        public float[] firstDelayTimes = [];
    }
}
