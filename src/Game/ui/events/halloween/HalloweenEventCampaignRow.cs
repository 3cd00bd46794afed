/*
 * Shows one campaign reward and lets the player claim it. The page calls Bind once, then
 * GeneralReward on each draw, which keeps the row's data for a later Claim to pay from.
 */
using Game.App;
using Game.Data;
using Game.Events.Halloween;

namespace Game.Ui.Events.Halloween;

/// <summary>One campaign row: the stage to pass (or all of them), its rewards, and claim, not-yet or the tick.</summary>
public sealed class HalloweenEventCampaignRow : Behaviour
{
    private GameManager _game = null!;

    public EventRewardRowView View { get; private set; } = null!;

    public EventStageReward? dataReward { get; private set; }

    public void Bind(EventRewardRowView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        View = view ?? throw new ArgumentNullException(nameof(view));
        // Each call adds another handler, so a row must be bound only once or one press would
        // claim twice.
        view.ButtonClaim.Clicked += Claim;
    }

    public void GeneralReward(EventStageReward row, bool complete, bool claimed)
    {
        dataReward = row ?? throw new ArgumentNullException(nameof(row));
        View.Rewards.Fill(row.rewardItems);
        // Map and stage are stored from zero and shown from one: map 0, stage 4 reads as 1 and 5.
        View.NameEvent.Text = row.typeMap == TypeLevelMap.None
            ? Localize.GetLocalizedString("pass_all_stage")
            : UtilityGame.Format(Localize.GetLocalizedString("pass_stage_to_unlock"), row.map + 1, row.stage + 1,
                UtilityGame.GetLocalizeTypeLevelMap(row.typeMap));
        View.ShowState(claimable: complete && !claimed, notYet: !complete && !claimed, claimed: claimed);
    }

    public void Claim()
    {
        // The tick replaces the button only once the claim is accepted; a refusal, or a row not
        // yet filled, leaves the marks as they were.
        if (dataReward is not { } row || !HalloweenClaims.ClaimCampaign(_game, row))
        {
            return;
        }
        View.ShowState(claimable: false, notYet: false, claimed: true);
    }
}
