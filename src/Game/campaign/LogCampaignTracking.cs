/*
 * Forwards each report to one tracker held by BaseTracking: map unlocks to appsflyer, plays to
 * facebook, stage unlocks to firebase. A missing instance or tracker drops the report silently.
 */
using Game.Services.Analytics;

namespace Game.Campaign;

/// <summary>Writes the registry's reports to the analytics log.</summary>
public sealed class LogCampaignTracking : ICampaignTracking
{
    public void UnlockMap(int stageId) => BaseTracking.Instance?.appsflyer?.UnlockMap(stageId);

    public void LogPlayMap(string difficulty, string stageLabel, bool first) => BaseTracking.Instance?.facebook?.LogPlayMap(difficulty, stageLabel, first);

    public void UnlockStage(int stageId) => BaseTracking.Instance?.firebase?.UnlockStage(stageId);
}
