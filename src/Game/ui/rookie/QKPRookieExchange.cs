/*
 * Lets the player choose one reward from the event's last chest. OnOpen compares the coins held
 * with the chest's threshold and builds the item cells the first time; a click on a cell goes to
 * OnClickItem, which moves the highlight and loads the details. OnClaimSelected has RookieClaims
 * grant the item, then closes and hands it to QKPRookieProcess for the opening animation. The
 * cells and the selected index outlive a close, so a reopened panel still has its earlier choice.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Events.Rookie;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rookie;

/// <summary>
/// The pick of the new-player event's last chest: its items to browse and select, the coins still missing, and a
/// confirm button once the coins reach the chest; confirming grants the item and opens the chest on the event panel.
/// </summary>
public sealed class QKPRookieExchange : QKBasePanel
{
    private GameManager _game = null!;

    public const string FinalRewardSource = RookieClaims.FinalRewardSource;

    private readonly List<QKItemView> _listRewardView = [];
    private RookieExchangeView _view = null!;
    private Func<QKItemView> _newCell = null!;

    public int selectedRewardIndex { get; private set; } = -1;

    public bool isInit { get; private set; }

    public RookieExchangeView View => _view;

    public IReadOnlyList<QKItemView> listRewardView => _listRewardView;

    private long Held => _game.Wallet.GetResource(TypeResourcesValue.RookieProcessCoin);

    /// <summary>
    /// Null when the design has no chests. The rewardId of a chest is also its price in coins,
    /// which is why it is compared with Held.
    /// </summary>
    private Rewards? Last => RookieDesign.Chests(_game) is { Count: > 0 } chests ? chests[^1] : null;

    public void Bind(RookieExchangeView view, Func<QKItemView> newCell, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _newCell = newCell ?? throw new ArgumentNullException(nameof(newCell));
        BindRoot(view.Root);
        view.Confirm.Clicked += OnClaimSelected;
        view.Close.Clicked += Close;
        view.Background.Clicked += Close;
    }

    protected override void OnOpen()
    {
        if (Last is not { } last)
        {
            return;
        }
        var held = Held;
        // With a threshold of 100 and 70 coins held, the note tells of 30 missing and confirm
        // stays hidden. With enough coins, confirm still waits for a selection.
        if (held >= last.rewardId)
        {
            _view.RemainZCoinRequire.Visible = false;
            _view.Confirm.Visible = selectedRewardIndex >= 0;
        }
        else
        {
            _view.RemainZCoinRequire.Text = UtilityGame.Format(Localize.GetLocalizedString("event_newbie_final_reward_note"), last.rewardId - held);
            _view.RemainZCoinRequire.Visible = true;
            _view.Confirm.Visible = false;
        }
        UpdateHint();
        // Cells are built once, or each reopening would append a second set. With no chest the
        // method has already returned, so a later open can still build them.
        if (!isInit)
        {
            for (var k = 0; k < last.rewards.Count; k++)
            {
                // The lambda needs its own copy: a for loop shares one k among its closures, and
                // every cell would report the final count.
                var index = k;
                var cell = _newCell();
                cell.SetItem(last.rewards[k], _ => OnClickItem(index));
                _listRewardView.Add(cell);
            }
            isInit = true;
        }
        _view.SelectedObject.Visible = false;
    }

    public void OnClickItem(int k)
    {
        // Comes before the early return because OnOpen hides the frame but keeps the index;
        // clicking the same item after a reopen must bring the frame back.
        _view.SelectedObject.Visible = true;
        if (k == selectedRewardIndex || k < 0 || k >= _listRewardView.Count)
        {
            return;
        }
        var cell = _listRewardView[k];
        // One frame serves all the cells: it moves into the clicked one and goes first among its
        // children, centred by the zero offset.
        cell.View.Root.Add(_view.SelectedObject);
        _view.SelectedObject.SetAsFirstSibling();
        _view.SelectedObject.AnchoredPosition = System.Numerics.Vector2.Zero;
        selectedRewardIndex = k;
        _view.ItemDetailController.Load(cell);
        _view.ItemDetailPanel.Visible = true;
        _view.Confirm.Visible = Last is { } last && Held >= last.rewardId;
        UpdateHint();
    }

    /// <summary>Takes the selected item once; a confirm after the choice was taken does nothing.</summary>
    public void OnClaimSelected()
    {
        // On null the panel stays open with its selection unchanged.
        if (new RookieClaims(_game).ClaimFinal(selectedRewardIndex) is not { } item)
        {
            return;
        }
        Close();
        QKPanel.Get<QKPRookieProcess>().PlayAnimOpenFinalPackage(item);
    }

    private void UpdateHint()
    {
        // Hint and details take the same area of the window, so exactly one of them is visible.
        _view.HintText.Visible = selectedRewardIndex < 0;
        _view.ItemDetailPanel.Visible = selectedRewardIndex >= 0;
    }
}

/// <summary>The pick's widgets.</summary>
public sealed record RookieExchangeView(
    UiNode Root, Button Background, Button Close, Label RemainZCoinRequire, UiNode HintText, UiNode ItemDetailPanel, UiNode SelectedObject,
    UiNode RewardsContainer, Button Confirm, QKPItemInfo2 ItemDetailController);
