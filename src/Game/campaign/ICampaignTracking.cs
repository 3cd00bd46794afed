namespace Game.Campaign;

/// <summary>Where the registry reports plays and first wins: attribution, social network and analytics.</summary>
public interface ICampaignTracking
{
    void UnlockMap(int stageId);

    void LogPlayMap(string difficulty, string stageLabel, bool first);

    void UnlockStage(int stageId);
}
