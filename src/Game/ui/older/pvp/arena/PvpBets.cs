using Game.Data;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The versus screen's stakes: limits from the elo gap and the profile's bet-limit ratio, raised and lowered a
/// step at a time within the limit and the wallet.
/// </summary>
public sealed class PvpBets(ManagerPVPData design)
{
    public ManagerPVPData Design { get; } = design ?? throw new ArgumentNullException(nameof(design));

    public float RatioBetLimit { get; set; } = 1f;

    public int maxGold { get; private set; }

    public int maxSoul { get; private set; }

    public int goldBet { get; private set; }

    public int soulBet { get; private set; }

    public int MaxGold { get => maxGold; set => maxGold = Limit(value, Design.stepGold, Design.goldMax); }

    public int MaxSoul { get => maxSoul; set => maxSoul = Limit(value, Design.stepSoul, Design.soulMax); }

    /// <summary>Stakes to 0 and limits from the elo gap <paramref name="myElo"/> − <paramref name="enemyElo"/>; the soul limit falls to its step.</summary>
    public void ResetBet(int myElo, int enemyElo)
    {
        goldBet = 0;
        soulBet = 0;
        var d = myElo - enemyElo;
        MaxGold = Design.goldDefault - (Design.stepGold * d);
        MaxSoul = Design.soulDefault - (Design.stepSoul * d);
        MaxSoul = (int)(maxSoul * RatioBetLimit);
        MaxGold = (int)(maxGold * RatioBetLimit);
        MaxSoul = Math.Min(maxSoul, 0);
    }

    /// <summary>One gold step more when under the limit; false when the wallet's <paramref name="held"/> gold does not cover it.</summary>
    public bool AddBetGold(long held)
    {
        if (goldBet >= maxGold)
        {
            return true;
        }
        if (held < goldBet + Design.stepGold)
        {
            return false;
        }
        goldBet += Design.stepGold;
        return true;
    }

    public bool AddBetSoul(long held)
    {
        if (soulBet >= maxSoul)
        {
            return true;
        }
        if (held < soulBet + Design.stepSoul)
        {
            return false;
        }
        soulBet += Design.stepSoul;
        return true;
    }

    public void SubBetGold()
    {
        if (goldBet >= 1)
        {
            goldBet -= Design.stepGold;
        }
    }

    public void SubBetSoul()
    {
        if (soulBet >= 1)
        {
            soulBet -= Design.stepSoul;
        }
    }

    // The lower bound wins when the two cross.
    private int Limit(int value, int step, int max) => Math.Max(step, Math.Min(value, (int)(max * RatioBetLimit)));
}
