namespace Game.Data;

/// <summary>When the campaign shows an interstitial, and the VIP level that removes in-battle advertisements; maps, stages and levels counted from 1.</summary>
public sealed class CSVDataConditionInterstial
{
    public int passMap;
    public int passStage;
    public bool hasTutorial;
    public bool hasWatchVideo;
    public int passVip;
    public int minFrequencyCampain;
    public bool isVictory;
    public bool resetFrequencyCampain;

    /// <summary>Whether a finished campaign battle asks for an interstitial; map and stage indices count from 0.</summary>
    public bool ShowsInterstitial(bool won, bool tutorial, int mapIndex, int stageIndex)
    {
        if ((!won && isVictory) || tutorial)
        {
            return false;
        }
        return mapIndex > passMap - 1 || (mapIndex == passMap - 1 && stageIndex >= passStage - 1);
    }

    /// <summary>Whether the VIP level (an index from 0; -1 for none) removes in-battle advertisements.</summary>
    public bool RemovesAds(int vipLevelIndex) => vipLevelIndex >= 0 && vipLevelIndex >= passVip - 1;
}
