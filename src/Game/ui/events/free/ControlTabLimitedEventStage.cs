/*
 * Lists the stage rewards with their state and claims the one pressed, using _shown to match each
 * row to its reward.
 */
using Game.Data;
using Game.Events.Free;
using Game.Services;

namespace Game.Ui.Events.Free;

/// <summary>The stage event's page: a row per stage to pass and the all-stages row, unclaimed ones first.</summary>
public sealed class ControlTabLimitedEventStage : MilestoneListTab
{
    private List<EventStageReward> _shown = [];

    protected override LimitedEventType Kind => LimitedEventType.EventStage;

    public override void InitData()
    {
        if (Game.dataAccount?.dataEventStage is not { } record)
        {
            return;
        }
        // Missing lists are created in the record itself, so later code finds them there instead
        // of null.
        var claimed = record.allRewardStageReceived ??= [];
        var passed = record.allIdEventStageComplete ??= [];
        _shown = StageClaims.GetDataEventViralSortByDay(DynamicDataLoader.EventData?.allDataEventStage ?? [], claimed);
        for (var i = 0; i < _shown.Count; i++)
        {
            var row = _shown[i];
            GetRow(i).Show(StageClaims.NameOf(row), row.rewardItems, passed.Contains(row.id), claimed.Contains(row.id));
        }
        HideFrom(_shown.Count);
    }

    protected override void Claim(int index)
    {
        if (index >= _shown.Count)
        {
            return;
        }
        // The row is marked in place after a successful claim; it moves below the unclaimed ones
        // at the next InitData.
        if (StageClaims.Claim(Game, _shown[index]))
        {
            Rows[index].SetClaimed(true, true);
        }
    }
}
