namespace Game.Battle.Bosses;

/// <summary>
/// The brain of a boss with a timed immortal phase: the weighted choice and the full dispatch, and while the
/// phase runs it never draws its <see cref="indexImmortal"/> pattern.
/// </summary>
public class BossAI5 : WeightedBossBrain
{
    public int indexDash;

    /// <summary>The pattern that may not be drawn while the phase runs.</summary>
    public int indexImmortal = -1;

    /// <summary>Seconds left of the phase; 0 when none runs.</summary>
    public float timeImmortal;

    protected override bool Rejects(int index) => index == indexImmortal && timeImmortal > 0f;

    protected override void Dispatch() => AIEnemy();

    public void AIEnemy() => FullDispatch();
}
