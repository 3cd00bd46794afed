namespace Game.Battle.Heroes.Hammer;

/// <summary>The rhino charge: how many, how far behind the hero they start, their gap, sizes, speed and how far past the hero they run.</summary>
public sealed class StatsRhino
{
    public const string Asset = "SkillNv4/Nv4-Rhino";

    public int number = 3;
    public float timeNextSpawn = 0.3f;
    public float distanceSpawn = 6f;
    public List<float> scale = [0.85f, 1f, 1.15f];
    public float Speed = 11f;
    public float distanceInvisible = 14f;

    /// <summary>The shipped settings, read once per game.</summary>
    public static StatsRhino Current => App.GameManager.Current.Part<RhinoSettings>().Stats;
}
