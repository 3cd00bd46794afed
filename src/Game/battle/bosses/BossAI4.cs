namespace Game.Battle.Bosses;

/// <summary>A stationary boss that, spawned as elite, does nothing at all until its parting animation ends.</summary>
public sealed class BossAI4 : StationaryBossBrain
{
    protected override void ElitePass()
    {
    }
}
