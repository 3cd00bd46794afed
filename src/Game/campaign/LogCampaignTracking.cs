using System.Globalization;
using Game.Services;

namespace Game.Campaign;

/// <summary>Writes the registry's reports to the analytics log.</summary>
public sealed class LogCampaignTracking : ICampaignTracking
{
    public void UnlockMap(int stageId) => BaseTracking.Instance.LogEvent("unlock_map", stageId.ToString(CultureInfo.InvariantCulture));

    public void LogPlayMap(string difficulty, string stageLabel, bool first) =>
        BaseTracking.Instance.LogEvent("play_map", difficulty + " " + stageLabel + (first ? " first" : ""));

    public void UnlockStage(int stageId) => BaseTracking.Instance.LogEvent("unlock_stage", stageId.ToString(CultureInfo.InvariantCulture));
}
