/*
 * Drives one reusable rank band row. SetData takes the band, the whole band table and the player's
 * position, and UpdateView combines them with the event record to choose between medal, label and
 * claim button. The record holds a single claimed flag for the rank reward, so the band test is
 * what ties the claim or the tick to the player's own row.
 */
using Game.App;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Missions;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Almighty;

/// <summary>A rank band row: its label or medal, its reward, lit when the player's own rank lies in it, claimable once.</summary>
public sealed class RewardRankAlmightyChest : Behaviour
{
    private GameManager _game = null!;

    private IReadOnlyList<QKItemView> _items = [];
    private IReadOnlyList<PrizeRankWeekData> _bands = [];

    public Label textRank { get; private set; } = null!;
    public UiNode rewardContainer { get; private set; } = null!;
    public UiNode tick { get; private set; } = null!;
    public UiNode bgSelect { get; private set; } = null!;
    public Button buttonClaim { get; private set; } = null!;
    public Image iconRank { get; private set; } = null!;

    /// <summary>The medals of ranks 1, 2 and 3.</summary>
    public IReadOnlyList<Color> spritesRank { get; private set; } = [];
    public PrizeRankWeekData? prizeRankWeekData { get; private set; }

    /// <summary>The player's 1-based rank; 0 when unranked.</summary>
    public int myRank { get; private set; } = -1;

    /// <summary>
    /// False until a band is set; the comparison uses the 1-based rank.
    /// </summary>
    private bool InBand => prizeRankWeekData is { } band && AlmightyChestEvent.InBand(band, myRank);

    /// <summary>
    /// Needs all three: the record marked complete, the rank reward not yet claimed, and the
    /// player's rank inside this band.
    /// </summary>
    public bool CanClaim => AlmightyChestEvent.Record(_game) is { isComplete: true, isClaimRewardRank: false } && InBand;

    public bool IsClaimed => AlmightyChestEvent.Record(_game).isClaimRewardRank && InBand;

    public void Bind(Label rank, UiNode rewards, UiNode done, UiNode select, Button claim, Image medal, IReadOnlyList<Color> medals, IReadOnlyList<QKItemView> items, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(claim);
        textRank = rank;
        rewardContainer = rewards;
        tick = done;
        bgSelect = select;
        buttonClaim = claim;
        iconRank = medal;
        spritesRank = medals;
        _items = items;
        claim.Clicked += Claim;
    }

    /// <summary>Shows <paramref name="band"/> of <paramref name="bands"/> for the player at 0-based <paramref name="position"/> (-1 unranked).</summary>
    public void SetData(PrizeRankWeekData band, int position, IReadOnlyList<PrizeRankWeekData> bands)
    {
        ArgumentNullException.ThrowIfNull(band);
        ArgumentNullException.ThrowIfNull(bands);
        // Clears cells left from the band this row showed before, since Fill doesn't hide any.
        HideAllReward();
        prizeRankWeekData = band;
        // The whole table is kept because RankBands.Label takes it along with the band's limits.
        _bands = bands;
        // Turns the 0-based position into a rank: 0 becomes 1, and the unranked -1 becomes 0.
        myRank = position + 1;
        UpdateView();
        RewardCells.Fill(_items, band.listPrizeResources);
    }

    public void UpdateView()
    {
        // A row without a band keeps its current look.
        if (prizeRankWeekData is not { } band)
        {
            return;
        }
        var claimed = IsClaimed;
        bgSelect.Visible = InBand;
        buttonClaim.Visible = CanClaim;
        tick.Visible = claimed;
        var alpha = claimed ? RewardAlmightyChest.ClaimedAlpha : 1f;
        textRank.Alpha = alpha;
        iconRank.Alpha = alpha;
        var medal = RankBands.IsMedal(band.minRank);
        // The left slot holds one thing at a time: the claim button if claimable, otherwise the
        // medal for a medal band or the text for the rest.
        iconRank.Visible = medal && !buttonClaim.Visible;
        if (medal)
        {
            // Rank 1 takes colour 0, rank 2 colour 1 and so on. The medal check guards this index.
            iconRank.Color = spritesRank[band.minRank - 1];
        }
        textRank.Visible = !medal && !buttonClaim.Visible;
        textRank.Text = RankBands.Label(_bands, band.minRank, band.maxRank);
    }

    public void HideAllReward() => RewardCells.HideAll(_items);

    public void Claim()
    {
        // A null result means the claim was refused, so no popup opens. Otherwise the row is
        // redrawn from the updated record before the reward is shown.
        if (prizeRankWeekData is not { } band || AlmightyChestEvent.ClaimRank(_game, AlmightyChestEvent.Record(_game), band, myRank) is not { } items)
        {
            return;
        }
        UpdateView();
        QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("you_got"), items, new ButtonData(Localize.GetLocalizedString("confirm"), null));
    }
}
