/*
 * Reads the player's level, points and the level rows each time the panel opens, then draws the
 * header from them and sends the page to that level. Bind links the page and its chests back to
 * this panel, so a chest can block closing while it opens; the page must already be bound, as its
 * chests are read there. AnimOpen takes the snapshot and calls UpdateUI, which works from it,
 * while OnOpen and OnClose fade the chest figures in and out.
 */
using Game.App;
using Game.Data;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Vip;

/// <summary>
/// The VIP panel: the player's level and points, the points still needed for the next level over a bar, and a
/// page per level with its benefits and chests, starting on the player's own level each time it is shown.
/// </summary>
public sealed class QKPVip : QKBasePanel
{
    private GameManager _game = null!;

    private QKPVipView _view = null!;

    /// <summary>
    /// Zero-based, like the row index: 0 is shown as level 1. UpdateUI also copes with -1, which
    /// shows as 0 and opens the first page.
    /// </summary>
    public int vipLevel { get; private set; } = -1;

    public long point { get; private set; }

    public IReadOnlyList<PremiumUserData> premiumUserDatas { get; private set; } = [];

    public PanelBenefitVip panelBenefitVip { get; private set; } = null!;

    public QKPVipView View => _view;

    public static string Description => Localize.GetLocalizedString("vip_description");

    /// <summary>Shown and on the stack: the panel a purchase's chest may open on.</summary>
    public bool IsShown => GameObject.ActiveInHierarchy && Root.Visible && QKPanel.stackPanel.Contains(typeof(QKPVip));

    public void Bind(QKPVipView view, PanelBenefitVip page, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(page);
        _view = view;
        panelBenefitVip = page;
        page.owner = this;
        page.exclusiveChestNormal.owner = this;
        page.exclusiveChestVip.owner = this;
        BindRoot(view.Root);
        view.Help.Clicked += ShowPopupHelp;
        view.Close.Clicked += Close;
    }

    protected override void AnimOpen()
    {
        base.AnimOpen();
        var game = _game;
        vipLevel = game.GetVipLevelUser();
        point = game.Wallet.GetResourceVipPoint();
        premiumUserDatas = game.Premium.Rows;
        UpdateUI();
    }

    protected override void OnOpen() => panelBenefitVip.ShowChest();

    protected override void OnClose() => panelBenefitVip.HideChest();

    public void UpdateUI()
    {
        var rows = premiumUserDatas;
        var top = UtilityGame.MAX_LEVEL_VIP;
        // rows[top] is read below, so the table must reach index top; a shorter one leaves the
        // panel as it was.
        if (rows.Count <= top)
        {
            return;
        }
        var v = vipLevel;
        var p = point;
        _view.TextCurrentVip.Text = VipNumber(v + 1);
        ShowIcon(_view.IconVipCurrent, _view.IconVipCurrentGlyph, v + 1);
        // At level index 1 with 120 points and 300 needed by rows[2], the text asks for 180 more
        // to reach level 3, and the bar below stands at 0.4.
        _view.TextSuggestNextVip.Text = p < rows[top].vipPoint
            ? UtilityGame.Format(Description, rows[v + 1].vipPoint - p, v + 2)
            : UtilityGame.Format(Description, 0, v + 1);
        var next = v < top ? v + 2 : v + 1;
        _view.TextNextVip.Text = VipNumber(next);
        ShowIcon(_view.IconVipNext, _view.IconVipNextGlyph, next);
        var target = v < top ? rows[v + 1].vipPoint : rows[top].vipPoint;
        _view.TextExpVipPoint.Text = Number(p) + "/" + Number(target);
        // Both numbers are whole, so without the cast the division would give 0 until the target
        // is met. The top level has no next target and shows a full bar.
        _view.SliderPoint.Value = v < top ? (float)((double)p / target) : 1f;
        panelBenefitVip.SetData(rows[Math.Max(v, 0)]);
        // Must follow SetData, which sets the currentPage that decides the arrows.
        panelBenefitVip.EnableButtonSwitchPage();
    }

    public static void ShowPopupHelp() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("rule"), VipText.Of(UtilityGame.Format(Localize.GetLocalizedString("vip_help"), "<sprite=5>")));

    /// <summary>The picture "VIP_n" of a shown level number.</summary>
    public static RewardSprite GetIconVip(int number) => UtilityGame.GetItemVipSprite("VIP_" + number.ToString(CultureInfo.InvariantCulture));

    public List<string> GetBenefitsByVipLevel(int level) =>
        VipBenefits.GetBenefitsByVipLevel(level, _game.Premium.Rows, _game.Premium.Perks);

    private static void ShowIcon(Engine.Ui.Widgets.Image image, Engine.Ui.Widgets.Label glyph, int number) => ItemIconLooks.Show(image, glyph, GetIconVip(number));

    private static string VipNumber(int number) => VipText.Level(number);

    private static string Number(long value) => UtilityGame.FormatNumber(value);
}
