using Game.Battle.Combat.Stats;

namespace Game.Battle.Pets.Summons;

/// <summary>
/// The companion the summoner stat calls in again and again: a rocket walker whose level and lifetime are the
/// summoner stat's own, not its owner's ultimate's. It grows only at the very end of its life.
/// </summary>
public sealed class SummonerController : CzernoSummonerController
{
    public override void GetInfoSkill()
    {
        // Called in by hand, with no summoner stat at work, it keeps its own lifetime.
        if (playerController?.stat is not StatPlayerController { summoner: { IsRunning: true } summoner })
        {
            return;
        }
        Level.Lv = Math.Max(0, summoner.Level);
        timeLife = summoner.Duration;
        timeChangeRate = 0f;
        percentRate = 1f;
    }
}
