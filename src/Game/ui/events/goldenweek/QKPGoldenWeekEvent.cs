/*
 * Runs the golden week panel: Build lays out the nodes once, and Refresh fills them from the
 * event's config and the account's record. Refresh runs on Open and whenever UpdateGoldenWeek
 * arrives while the panel is visible. The last entry of the config's list is the special reward,
 * shown on its own with a pet figure, and the entries before it fill the strip of cells. Claims go
 * through GoldenWeekClaims, and the handlers for the daily and special claims do not repaint by
 * themselves. Create must set the game before calling Build, which passes it on to the cells and
 * the clock.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.GoldenWeek;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes.Preview;
using Game.Ui.Icons;
using Game.Ui.Inventory;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.GoldenWeek;

/// <summary>
/// The golden week's panel: the coins held against the last milestone, the day's free coins, the next purchase's
/// coins, a strip of milestone rewards and the special reward, a pet shown by its figure.
/// </summary>
public sealed class QKPGoldenWeekEvent : QKBasePanel
{
    private GameManager _game = null!;

    /// <summary>
    /// Fixes both the strip's width and how many milestones can be shown beside the special one.
    /// </summary>
    public const int Cells = 5;
    private static readonly Color _plate = new(0.13f, 0.1f, 0.06f, 0.97f);

    private readonly List<GoldenWeekRewardUI> _cells = [];
    /// <summary>
    /// Replaced by each completed Refresh, and null while the special reward cannot be claimed.
    /// </summary>
    private Action? _onSpecialTap;

    public Label txtPoint { get; private set; } = null!;

    public Label txtFree { get; private set; } = null!;

    public Label txtTip { get; private set; } = null!;

    public Button btnDaily { get; private set; } = null!;

    public QKCountTime dailyCountdown { get; private set; } = null!;

    public ProgressBar progress { get; private set; } = null!;

    public IReadOnlyList<GoldenWeekRewardUI> listReward => _cells;

    public Image specialBackground { get; private set; } = null!;

    public Label specialRequire { get; private set; } = null!;

    public Label specialTick { get; private set; } = null!;

    public Button btnSpecial { get; private set; } = null!;

    public SkeletonGraphic petFigure { get; private set; } = null!;

    public SkeletonAnimator petAnimator { get; private set; } = null!;

    public DataGoldenWeek? dataConfig { get; private set; }

    /// <summary>
    /// The last milestone in the config, set by Refresh; null until one has found both config and
    /// account.
    /// </summary>
    public GoldenWeekReward? specialRewardData { get; private set; }

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPGoldenWeekEvent Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(game);
        var panel = new GameObject(nameof(QKPGoldenWeekEvent), parent).AddComponent<QKPGoldenWeekEvent>();
        // AddComponent gives no way to pass arguments, so the game is set here, ahead of Build,
        // which already hands it to the reward cells and the countdown.
        panel._game = game;
        panel.Build(layer);
        return panel;
    }

    private void Build(UiNode layer)
    {
        var root = layer.AddNode(nameof(QKPGoldenWeekEvent));
        root.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.7f));
        var plate = root.AddPanel("Plate", Anchor.Center, size: new Vector2(1200f, 660f), color: _plate);
        plate.Shape = SpriteShape.RoundedRect;
        plate.Roundness = 0.04f;
        plate.OutlineColor = new Color(1f, 0.8f, 0.3f);
        plate.OutlineThickness = 3f;
        var title = plate.AddLabel("Title", Localize.GetLocalizedString("event_golden_week_short_des").ToUpperInvariant(), 40f, Anchor.Top, size: new Vector2(700f, 56f),
            position: new Vector2(0f, 14f), alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = new Color(1f, 0.82f, 0.3f);
        var close = plate.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-14f, 12f));
        close.Clicked += Close;
        var rule = plate.AddButton("Rule", "?", Anchor.TopLeft, size: new Vector2(52f), position: new Vector2(18f, 14f));
        rule.Shape = SpriteShape.Ellipse;
        rule.Clicked += OnClickRule;

        var coin = plate.AddIcon("Coin", IconKinds.Currency, (int)Economy.TypeResourcesValue.GoldenWeekCoin, Anchor.TopLeft, size: new Vector2(48f), position: new Vector2(40f, 92f));
        coin.BlocksPointer = false;
        txtPoint = plate.AddLabel("Point", "", 30f, Anchor.TopLeft, size: new Vector2(220f, 48f), position: new Vector2(96f, 92f));
        txtPoint.FontId = 1;
        progress = plate.AddProgressBar("Progress", Anchor.TopLeft, new Vector2(780f, 22f), new Vector2(40f, 156f));
        progress.TrackColor = new Color(0.06f, 0.05f, 0.03f);
        progress.FillColor = new Color(1f, 0.78f, 0.25f);
        progress.Roundness = 0.5f;
        // Five cells of 150 and four gaps of 12 make 798. The 150 and the 12 repeat the cell's own
        // width and the layout's spacing, so change them together.
        var strip = plate.AddNode("Rewards", Anchor.TopLeft, new Vector2(Cells * 150f + (Cells - 1) * 12f, 190f), new Vector2(40f, 200f));
        strip.Layout = new LinearLayout(horizontal: true, 12f);
        for (var i = 0; i < Cells; i++)
        {
            _cells.Add(new GoldenWeekRewardUI(strip, Transform, _game, i));
        }

        specialBackground = plate.AddPanel("Special", Anchor.TopRight, size: new Vector2(320f, 420f), position: new Vector2(-30f, 86f), color: GoldenWeekRewardUI.StateColors[2]);
        specialBackground.Shape = SpriteShape.RoundedRect;
        specialBackground.Roundness = 0.06f;
        petAnimator = new GameObject("Pet", Transform).AddComponent<SkeletonAnimator>();
        // The animator lives on a game object under the panel, while this graphic draws it inside
        // the UI tree; ShowPet later loads the skeleton through the animator.
        petFigure = specialBackground.Add(new SkeletonGraphic("PetFigure") { Animator = petAnimator, UnitSize = 210f });
        petFigure.SetAnchor(Anchor.Top);
        petFigure.SizeDelta = new Vector2(280f, 280f);
        petFigure.AnchoredPosition = new Vector2(0f, -50f);
        petFigure.BlocksPointer = false;
        specialRequire = specialBackground.AddLabel("Require", "", 30f, Anchor.Bottom, size: new Vector2(280f, 48f), position: new Vector2(0f, -70f), alignment: Alignment.Center);
        specialRequire.RichText = true;
        specialRequire.FontId = 1;
        specialRequire.BlocksPointer = false;
        specialTick = specialBackground.AddLabel("Tick", "✓", 90f, Anchor.Center, size: new Vector2(140f), alignment: Alignment.Center);
        specialTick.Color = new Color(0.45f, 0.95f, 0.45f);
        specialTick.BlocksPointer = false;
        btnSpecial = FreeLook(specialBackground, "Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(200f, 52f), new Vector2(0f, -12f));
        // Subscribed once, reading the field at click time, so repeated refreshes never stack up
        // claims on one tap.
        btnSpecial.Clicked += () => _onSpecialTap?.Invoke();
        var info = specialBackground.AddButton("Info", "i", Anchor.TopRight, size: new Vector2(40f), position: new Vector2(-10f, 10f));
        info.Shape = SpriteShape.Ellipse;
        info.Clicked += () =>
        {
            // Looks the reward up at click time, because none is known while the panel is being
            // built; before the first full Refresh a tap does nothing.
            if (specialRewardData is { } special)
            {
                QKPanel.Get<QKPItemViewInfomation>().InitAndOpen(special.reward);
            }
        };

        txtFree = plate.AddLabel("Free", "", 26f, Anchor.BottomLeft, size: new Vector2(420f, 44f), position: new Vector2(40f, -96f));
        btnDaily = FreeLook(plate, "Daily", Localize.GetLocalizedString("claim"), Anchor.BottomLeft, new Vector2(240f, 60f), new Vector2(470f, -88f));
        var dailyTime = btnDaily.AddLabel("Time", "", 20f, Anchor.Bottom, size: new Vector2(240f, 26f), position: new Vector2(0f, 24f), alignment: Alignment.Center);
        dailyTime.BlocksPointer = false;
        dailyCountdown = new GameObject("DailyClock", Transform).AddComponent<QKCountTime>();
        dailyCountdown.Bind(dailyTime, _game);
        btnDaily.Clicked += () => GoldenWeekClaims.ClaimDaily(_game);
        txtTip = plate.AddLabel("Tip", "", 24f, Anchor.BottomLeft, size: new Vector2(560f, 40f), position: new Vector2(40f, -30f));
        txtTip.RichText = true;
        var buy = FreeLook(plate, "Purchase", Localize.GetLocalizedString("buy_now"), Anchor.BottomRight, new Vector2(240f, 60f), new Vector2(-30f, -30f));
        buy.Color = new Color(0.9f, 0.45f, 0.15f);
        buy.Clicked += HomeButtons.OnShopClick;
        BindRoot(root);
        // Updates are skipped while the panel is out of sight, which loses nothing, as Open
        // refreshes anyway.
        this.RegisterListener(EventID.UpdateGoldenWeek, (_, _) =>
        {
            if (Root.IsVisibleInTree)
            {
                Refresh();
            }
        });
    }

    /// <summary>
    /// The shared look of the claim and buy buttons. The disabled tint is what makes an unavailable
    /// claim appear grey, so callers only need to switch Enabled.
    /// </summary>
    private static Button FreeLook(UiNode parent, string name, string text, Anchor anchor, Vector2 size, Vector2 position)
    {
        var button = parent.AddButton(name, text, anchor, size: size, position: position);
        button.Color = new Color(0.3f, 0.72f, 0.32f);
        button.Shape = SpriteShape.RoundedRect;
        button.Roundness = 0.3f;
        button.DisabledTint = new Color(0.45f, 0.45f, 0.45f);
        return button;
    }

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        Refresh();
    }

    public void Refresh()
    {
        var game = _game;
        dataConfig = GoldenWeekClaims.Config(game);
        // The list pattern needs at least one entry and takes the last as the special reward.
        // Without a config, entries or an account the method stops here and the nodes keep what
        // they last showed, though dataConfig has already been replaced.
        if (dataConfig is not { listDatas: [.., var special] } config || game.dataAccount is not { } account)
        {
            return;
        }
        specialRewardData = special;
        var coins = GoldenWeekClaims.Coins(game);
        var record = account.dataEventGoldenWeek;
        txtPoint.Text = coins.ToString(CultureInfo.InvariantCulture) + "/" + special.requiredPoint.ToString(CultureInfo.InvariantCulture);
        txtFree.Text = UtilityGame.Format(Localize.GetLocalizedString("event_golden_week_free"), config.dailyFreePoint);
        // The label reads hex colours only: the named one goes through the shown-text form.
        txtTip.Text = Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("event_recharge_week_tip"),
            "<color=green>" + GoldenWeekClaims.NextPurchaseCoins(game).ToString(CultureInfo.InvariantCulture) + "</color>"));
        btnDaily.Enabled = !record.isClaimed;
        // After the day's claim the button is disabled and its clock is given the next day as its
        // end; before it, the time label is blanked so that only the button's caption shows.
        if (record.isClaimed)
        {
            dailyCountdown.InitCustomTime(UtilityGame.NextDay());
        }
        else
        {
            dailyCountdown.txtTime.Text = "";
        }
        // The share of the special reward's need, held to 0..1: 150 coins of 600 give 0.25, and
        // 900 give 1. The cast avoids integer division, and a need of zero or less counts as full
        // instead of dividing by it.
        progress.Value = special.requiredPoint <= 0 ? 1f : Math.Clamp(coins / (float)special.requiredPoint, 0f, 1f);
        // Stops before the last entry, which is the special reward. Six entries fill all five
        // cells; four entries fill three and leave the other two untouched.
        for (var i = 0; i < _cells.Count && i < config.listDatas.Count - 1; i++)
        {
            _cells[i].Set(config.listDatas[i]);
        }
        // The special reward's id is taken as a pet id, so this reward has to be a pet for the
        // figure to match.
        ShowPet(special.reward.id);
        var state = GoldenWeekClaims.StateOf(special, game);
        GoldenWeekRewardUI.ShowState(specialBackground, specialRequire, state, special.requiredPoint);
        // Claimed shows the tick and removes the button, locked keeps the button but greys it, and
        // claimable enables it.
        specialTick.Visible = state == GoldenWeekRewardState.Claimed;
        btnSpecial.Visible = state != GoldenWeekRewardState.Claimed;
        btnSpecial.Enabled = state == GoldenWeekRewardState.Claimable;
        // The lambda holds the milestone found in this refresh, so a tap claims the one on
        // display.
        _onSpecialTap = state == GoldenWeekRewardState.Claimable ? () => GoldenWeekClaims.ClaimMilestone(game, special) : null;
    }

    // Pet 1 faces the other way already; the others are mirrored to face the strip.
    private void ShowPet(int petId)
    {
        petFigure.FlipX = petId != 1;
        var path = PetLooks.SkeletonPathOf(petId);
        // Refresh runs often, so the skeleton is loaded only when the path differs or the animator
        // is not valid; reloading each time would restart the pet's animation.
        if (petAnimator.SkeletonPath != path || !petAnimator.IsValid)
        {
            petAnimator.SkeletonPath = path;
            petAnimator.Initialize(true);
            // Plays whichever animation comes first in the skeleton's data, looped on track 0. A
            // skeleton that is missing or has no animations is left without one.
            if (petAnimator.Skeleton?.Data.Animations is [var first, ..])
            {
                petAnimator.State?.SetAnimation(0, first.Name, true);
            }
        }
    }

    public void OnClickRule()
    {
        // Reads the config afresh instead of using dataConfig, so the rules do not depend on an
        // earlier Refresh; with no config, no popup opens.
        if (GoldenWeekClaims.Config(_game) is not { } config)
        {
            return;
        }
        // The rule text takes its numbers in this order: the daily free coins, the coins for the
        // day's first purchase, then those for later ones.
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), "<align=left>" + UtilityGame.Format(Localize.GetLocalizedString("event_golden_week_rule"),
            config.dailyFreePoint, GoldenWeekClaims.PurchaseCoins(config, firstOfDay: true), GoldenWeekClaims.PurchaseCoins(config, firstOfDay: false)));
    }
}
