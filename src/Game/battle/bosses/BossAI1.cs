namespace Game.Battle.Bosses;

/// <summary>A stationary boss that, spawned as elite, only turns to face its target.</summary>
public class BossAI1 : StationaryBossBrain
{
    protected override void ElitePass() => LookToPlayer();
}
