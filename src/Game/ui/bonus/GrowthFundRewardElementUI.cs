/*
 * Shows one level of a growth fund and lets the player claim it. Bind wires the widgets once, then
 * OnInit runs each time the list gives the row another level: it stores the pack and data, refills
 * the reward cells and calls Refresh to work out the claim state from the current hero. A click
 * goes through GrowUpFund.Claim, which decides whether anything is granted, and success is
 * announced with an event that makes the bonus panel reload its shown tab.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Bonus;

/// <summary>
/// One level row of a growth fund: the level, its rewards and, for the selected hero, a claim button (bought and
/// reached), "not_reached" or "locked", or the claimed label. Its reward cells are kept and refilled, so a list that
/// rebinds rows as it scrolls makes no new cells.
/// </summary>
public sealed class GrowthFundRewardElementUI : Behaviour
{
    private GameManager _game = null!;

    public const string Source = "shop_money_grow_up";
    public const float LevelFontSize = 30f;
    public const float NearestFontSize = 32f;

    /// <summary>
    /// Position matches the reward's index. The list grows to the largest reward count seen and
    /// never shrinks; spare cells are hidden.
    /// </summary>
    private readonly List<QKItemView> _rewards = [];
    private Func<UiNode, Transform, QKItemView> _rewardPref = null!;

    public UiNode Root { get; private set; } = null!;

    public Label levelTxt { get; private set; } = null!;

    public UiNode rewardContainer { get; private set; } = null!;

    public Button btnClaim { get; private set; } = null!;

    public Label claimedTxt { get; private set; } = null!;

    public Label cantClaimTxt { get; private set; } = null!;

    public GrowUpRewardData? data { get; private set; }

    public bool isClaimed { get; private set; }

    public int idPackGrowup { get; private set; } = -1;

    public IReadOnlyList<QKItemView> Rewards => _rewards;

    /// <summary>
    /// Call once, before OnInit: each call adds another click handler to the claim button.
    /// </summary>
    public void Bind(UiNode root, Label level, UiNode rewards, Func<UiNode, Transform, QKItemView> rewardCell, Button claim, Label claimed, Label cantClaim, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(claim);
        Root = root;
        levelTxt = level;
        rewardContainer = rewards;
        _rewardPref = rewardCell ?? throw new ArgumentNullException(nameof(rewardCell));
        btnClaim = claim;
        claimedTxt = claimed;
        cantClaimTxt = cantClaim;
        claim.Clicked += OnClickClaimButton;
    }

    /// <summary>
    /// The pack and data must be stored first, since GenerateReward and Refresh read them from the
    /// properties.
    /// </summary>
    public void OnInit(int packId, GrowUpRewardData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        idPackGrowup = packId;
        data = row;
        levelTxt.Text = LevelString(row);
        GenerateReward();
        Refresh();
    }

    /// <summary>The localised level label of a row.</summary>
    public static string LevelString(GrowUpRewardData row) =>
        Localize.GetLocalizedString("level") + " " + row.level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Also resets the level's font, so OnNearest has to come after it, as GrowthFundTab.BindRow
    /// does.
    /// </summary>
    public void Refresh()
    {
        if (data is not { } row)
        {
            return;
        }
        var game = _game;
        var hero = game.currentDataPlayer;
        // Without a hero the row counts as neither bought nor claimed, so a known pack shows
        // "locked".
        var bought = hero is not null && GrowUpFund.IsBought(hero, idPackGrowup);
        isClaimed = hero is not null && GrowUpFund.Claimed(hero, idPackGrowup).Contains(row.level);
        var reached = GrowUpFund.ShownLevel(game) >= row.level;
        var known = idPackGrowup is GrowUpFund.Normal or GrowUpFund.Skip;
        btnClaim.Visible = known && !isClaimed && reached && bought;
        // For a known pack exactly one of button, this label and claimed label shows. At row level
        // 10, a bought fund at shown level 8 gives "not_reached"; an unbought one gives "locked"
        // at any level.
        cantClaimTxt.Visible = known && !isClaimed && (!reached || !bought);
        cantClaimTxt.Text = Localize.GetLocalizedString(bought ? "not_reached" : "locked");
        claimedTxt.Visible = isClaimed;
        levelTxt.FontSize = LevelFontSize;
        levelTxt.FontId = 0;
    }

    /// <summary>
    /// Hides every cell before showing the needed ones: going from four rewards to two leaves cells
    /// 2 and 3 hidden rather than showing the previous level's items.
    /// </summary>
    public void GenerateReward()
    {
        foreach (var cell in _rewards)
        {
            cell.View.Root.Visible = false;
        }
        var items = data?.rewards.allItem ?? [];
        for (var i = 0; i < items.Count; i++)
        {
            CreateOneItem(items[i], i);
        }
    }

    public void CreateOneItem(Item item, int index)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Fills up to the index, so asking for index 3 with one cell present makes three more.
        while (_rewards.Count <= index)
        {
            _rewards.Add(_rewardPref(rewardContainer, Transform));
        }
        var cell = _rewards[index];
        cell.View.Root.Visible = true;
        cell.SetItem(item);
    }

    public void OnNearest()
    {
        levelTxt.FontSize = NearestFontSize;
        levelTxt.FontId = 1;
    }

    public void OnClickClaimButton()
    {
        if (data is not { } row)
        {
            return;
        }
        // Tested again here: a second tap before the row redraws grants nothing.
        var game = _game;
        // Joins pack and level, so pack 1 at level 10 gives "1_10".
        var id = idPackGrowup.ToString(CultureInfo.InvariantCulture) + "_" + row.level.ToString(CultureInfo.InvariantCulture);
        if (!GrowUpFund.Claim(game, idPackGrowup, row, Source, id))
        {
            // Nothing was granted, so the row is redrawn from the hero's actual state.
            Refresh();
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        // Set directly instead of through Refresh, which would also drop the nearest row's larger
        // font.
        btnClaim.Visible = false;
        claimedTxt.Visible = true;
        isClaimed = true;
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), UtilityGame.NotificationRecieved, row.rewards.allItem,
            new ButtonData(Localize.GetLocalizedString("ok"), null));
        // Posted last, because QKPBonus answers by reloading the tab, which can rebind this very
        // row.
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, this);
    }
}
