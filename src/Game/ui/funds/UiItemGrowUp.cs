/*
 * Shows one reward row of a level-up fund and lets the player claim it. Bind attaches the widgets,
 * Init supplies the fund and the row, and Refresh works out the claimed and claimable state from
 * the current hero. The rules themselves sit in GrowUpFund; a click goes through its Claim and
 * then refreshes the row. Refresh has to be called again when the hero's level or claims change
 * elsewhere, since nothing here listens for that.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Older.Cells;

namespace Game.Ui.Funds;

/// <summary>A row of the level-up fund tab: the level, its reward and a claim button enabled while the row is claimable.</summary>
public sealed class UiItemGrowUp : Behaviour
{
    public UiNode Root { get; private set; } = null!;

    public Label levelText { get; private set; } = null!;

    public ItemGiftCode reward { get; private set; } = null!;

    public Button claimButton { get; private set; } = null!;

    public UiNode tickObj { get; private set; } = null!;

    public GrowUpRewardData? data { get; private set; }

    public bool isClaimed { get; private set; }

    /// <summary>
    /// Stays -1 until Init, which Refresh treats as no fund.
    /// </summary>
    public int idPackGrowup { get; private set; } = -1;

    public void Bind(UiNode root, Label level, ItemGiftCode cell, Button claim, UiNode tick)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(cell);
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(tick);
        Root = root;
        levelText = level;
        reward = cell;
        claimButton = claim;
        tickObj = tick;
        // Adds a handler on each call, so Bind should run once per row.
        claim.Clicked += OnClickClaimButton;
    }

    public void Init(int fundId, GrowUpRewardData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        idPackGrowup = fundId;
        data = row;
        levelText.Text = Localize.GetLocalizedString("level") + " " + row.level.ToString(CultureInfo.InvariantCulture);
        // The row has a single cell, so only the first reward is displayed; an empty list passes
        // null to the cell.
        reward.SetItem(row.rewards.allItem.Count > 0 ? row.rewards.allItem[0] : null);
        Root.Visible = true;
        Refresh();
    }

    public void Refresh()
    {
        var game = GameManager.Current;
        // Without a row or a hero only the button is disabled; the tick and isClaimed keep their
        // last values.
        if (data is not { } row || game.currentDataPlayer is not { } hero)
        {
            claimButton.Enabled = false;
            return;
        }
        // Claims are recorded by the row's level, not its position: with 5 in the claimed list,
        // the level-5 row shows the tick and loses its button.
        isClaimed = GrowUpFund.Claimed(hero, idPackGrowup).Contains(row.level);
        claimButton.Visible = !isClaimed;
        tickObj.Visible = isClaimed;
        // The "or" belongs to the "is" pattern, so this reads: not claimed, and the fund is Normal
        // or Skip, and the level rule passes.
        claimButton.Enabled = !isClaimed && idPackGrowup is GrowUpFund.Normal or GrowUpFund.Skip
            && GrowUpFund.IsClaimable(hero, idPackGrowup, row, GrowUpFund.ShownLevel(game));
    }

    /// <summary>Grants the row once: the rules test it again, so a double tap or a stale button does nothing.</summary>
    public void OnClickClaimButton()
    {
        if (data is { } row && GrowUpFund.Claim(GameManager.Current, idPackGrowup, row))
        {
            // Posted only after a successful claim, so a refused click does not announce a change.
            EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        }
        // Runs after a refusal too, bringing a stale button back in line with the hero.
        Refresh();
    }
}
