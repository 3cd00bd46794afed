using Game.Data;
using Game.Events.Free;
using Game.Services;

namespace Game.Ui.Events.Free;

/// <summary>The ladder-wins page: a row per milestone with a bar of the window's wins, unclaimed ones first.</summary>
public sealed class ControlTabLimitedEventLadder : MilestoneListTab
{
    private List<EventLadderData> _shown = [];

    protected override LimitedEventType Kind => LimitedEventType.EventLadder;

    protected override bool WithBar => true;

    public override void InitData()
    {
        if (Game.dataAccount?.dataEventLadder is not { } ladder)
        {
            return;
        }
        _shown = LadderClaims.GetDataEventLadderSort(DynamicDataLoader.EventData?.allDataEventLadder ?? [], ladder.allRewardLadderReceived ??= []);
        var total = ladder.CurrentWinLadderWeek;
        for (var i = 0; i < _shown.Count; i++)
        {
            GeneralReward(GetRow(i), _shown[i], total, LadderClaims.Claimed(ladder, _shown[i].id));
        }
        HideFrom(_shown.Count);
    }

    private static void GeneralReward(MilestoneRow row, EventLadderData milestone, int total, bool claimed)
    {
        row.Show(Localize.GetLocalizedString("win") + " " + milestone.winRequired.ToString(CultureInfo.InvariantCulture), milestone.rewards.allItem,
            total >= milestone.winRequired, claimed);
        row.ShowProgress(total, milestone.winRequired);
    }

    // The rows keep their places until the next showing; a stale row's second press grants nothing.
    protected override void Claim(int index)
    {
        if (index >= _shown.Count)
        {
            return;
        }
        Rows[index].SetClaimed(true, true);
        LadderClaims.Claim(Game, _shown[index]);
    }
}
