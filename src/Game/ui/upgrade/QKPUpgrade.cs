/*
 * Shows the selected hero's equipment pieces and carries out their upgrades. OnOpen calls
 * UpdateUI, which reloads the player's data and rebuilds prices, row texts and dimming; both
 * ClickUpgrade overloads rely on that state, so a refresh has to come before a purchase. The
 * single-level overload pays the price kept in dictPrice, while the other serves the fast panel
 * and sums its own costs. After a purchase both play the look effects where due, report to
 * analytics, refresh and float the gain over the row. Rows, texts and pools are indexed by the
 * piece's enum number minus one, so EquipmentLevels.Pieces must keep that order.
 */
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services.Analytics;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using Game.Ui.Shop;

namespace Game.Ui.Upgrade;

/// <summary>
/// The four equipment pieces of the selected hero, raised one level for one currency or several at once through
/// the fast panel, up to the hero's level; the rebirth tier sits beside them and leads to the rebirth panel.
/// </summary>
public sealed class QKPUpgrade : QKBasePanel
{
    private GameManager _game = null!;

    public const string Source = EquipmentUpgrade.Source;
    /// <summary>
    /// {0} is the level counted from 1, {1} the stat's word, {2} its value and {3} the level word;
    /// the arguments in UpdateViewStat must keep this order.
    /// </summary>
    public const string EquipFormat = "<nobr><voffset=0.3em><size=60%>{3} </size></voffset>{0} \n<pos=40%><voffset=0.3em><size=60%> {1} </size></voffset>{2}";
    public const float RebirthLockSeconds = 0.4f;
    public const float CameraSize = 4f;
    public const float CameraSeconds = 1f;

    // The upgrade flash of each hero, by hero id.
    public static readonly Color[] ListFxUpgrade =
    [
        new(0.45f, 0.7f, 1f, 0.9f), new(0.5f, 1f, 0.55f, 0.9f), new(1f, 0.7f, 0.35f, 0.9f),
        new(1f, 0.9f, 0.4f, 0.9f), new(1f, 0.45f, 0.4f, 0.9f), new(0.8f, 0.55f, 1f, 0.9f),
    ];

    private QKPUpgradeView _view = null!;
    /// <summary>
    /// One pool per row, in row order, so a spawned text hangs under the anchor of its own row.
    /// </summary>
    private readonly List<NodePool<Label>> _texts = [];
    private NodePool<Image> _effects = null!;
    /// <summary>
    /// Limits the tutorial check in OnOpen to the first opening of this instance.
    /// </summary>
    private bool _started;
    /// <summary>
    /// Seconds during which rebirth clicks are still ignored. OnOpen sets it and Update counts it
    /// down; it may end slightly below zero, which _lockGotoRebirth reads as unlocked.
    /// </summary>
    private float _lockLeft;

    public QKPUpgradeView View => _view;

    /// <summary>The price of each piece's next level, rebuilt by every refresh.</summary>
    public Dictionary<EquipmentType, Item> dictPrice { get; private set; } = [];

    public Save.DataPlayer? dataPlayer { get; private set; }

    public bool _lockGotoRebirth => _lockLeft > 0f;

    /// <summary>The texts each row shows, with their rich-text tags, as written before the label draws them.</summary>
    public string[] listTxtEquip { get; } = new string[4];

    public string[] listTxtPrice { get; } = new string[4];

    /// <summary>Effects played since the panel was made, and the looks refreshed with them.</summary>
    public int EffectsPlayed { get; private set; }

    public int LookRefreshes { get; private set; }

    /// <summary>The floating texts shown, newest last.</summary>
    public List<string> FlyUpTexts { get; } = [];

    public override bool CanClose
    {
        // The root must be fully opaque as well, so the panel cannot be closed in the middle of a
        // fade. After setting true, the getter can therefore still return false for a while.
        get => base.CanClose && Root.Alpha >= 1f;
        set => base.CanClose = value;
    }

    public void Bind(QKPUpgradeView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        foreach (var row in view.Rows)
        {
            var anchor = row.FlyUpAnchor;
            _texts.Add(new NodePool<Label>(() =>
            {
                var label = anchor.AddLabel("TextFlyUp", "", 34f, Anchor.Center, new Vector2(200f, 44f), Vector2.Zero, Alignment.Center);
                label.Color = new Color(0.45f, 1f, 0.5f);
                label.BlocksPointer = false;
                return label;
            }));
        }
        _effects = new NodePool<Image>(() =>
        {
            var flash = view.EffectAnchor.AddImage("FxUpgrade", Anchor.Center, new Vector2(220f));
            flash.Shape = SpriteShape.Ellipse;
            flash.BlocksPointer = false;
            return flash;
        });
        for (var i = 0; i < view.Rows.Count; i++)
        {
            // A fresh local on each pass for the handlers to capture. The loop shares one i, so a
            // handler reading it would see its final value, Rows.Count, at click time.
            var type = EquipmentLevels.Pieces[i];
            view.Rows[i].BtnUpgrade.Clicked += () => ClickUpgrade(type);
            view.Rows[i].BtnFastUpgrade.Clicked += () => OnFastUpgrade(type);
        }
        view.BtnClose.Clicked += Close;
        view.BtnRebirth.Clicked += RebirthClick;
    }

    protected override void OnOpen()
    {
        MainMenu()?.OpenPet(false);
        FrameCamera();
        UpdateUI();
        InitMoney();
        EventDispatcher.Instance.PostEvent(EventID.NotificationCanRebirth, this);
        _lockLeft = RebirthLockSeconds;
        if (!_started)
        {
            _started = true;
            // Levels count from 0, so the tutorial needs a shown level of 2: a stored 0 gives 1
            // and fails, a stored 1 gives 2 and passes.
            if (_game.HeroLv is { } level && level.level + 1 >= 2)
            {
                Game.Tutorial.QKPTutorial.Run();
            }
        }
    }

    protected override void OnClose() => MainMenu()?.OpenPet(true);

    /// <summary>
    /// Looked up afresh on each call and null when there is no panel control or main menu, which is
    /// why callers use a null-conditional call.
    /// </summary>
    private static QKPMainMenu? MainMenu() => QKPanel.Control?.listPanelInScene.OfType<QKPMainMenu>().FirstOrDefault();

    protected override void Update()
    {
        if (_lockLeft > 0f)
        {
            // Unscaled time keeps the lock running out even when game time is slowed or stopped.
            _lockLeft -= Time.UnscaledDeltaTime;
        }
    }

    public void UpdateUI()
    {
        dictPrice = [];
        // Reloaded before the rows are drawn, because UpdateViewStat and GetLevelStat take their
        // levels from this field.
        dataPlayer = _game.currentDataPlayer;
        foreach (var type in EquipmentLevels.Pieces)
        {
            UpdateViewStat(type);
        }
        var heroLevel = EquipmentLevels.HeroLevel();
        for (var i = 0; i < _view.Rows.Count; i++)
        {
            var level = GetLevelStat(EquipmentLevels.Pieces[i]);
            var gap = heroLevel - level;
            _view.Rows[i].BtnFastUpgrade.Dim(UpgradeRefusalText.ForStep(level));
            // The cover appears once the piece has caught up with the hero: hero 59 with piece 59
            // leaves a gap of 0 and shows it, piece 58 leaves 1 and hides it.
            _view.Rows[i].Mask.Visible = gap < 1;
        }
        var rebirthLevel = dataPlayer?.rebirthLevel ?? 0;
        _view.RootRebirth.Visible = rebirthLevel > 0;
        UpdateUIRebirth();
        ShowRebirthAble();
        _view.TextRequire.Visible = rebirthLevel > 0 || _game.CanRebirth;
    }

    public void UpdateViewStat(EquipmentType type)
    {
        var level = GetLevelStat(type);
        var row = EquipmentLevels.Row(level);
        var price = EquipmentLevels.StepPrice(row);
        // ClickUpgrade charges this same entry, so the price drawn on the button is the price
        // paid.
        dictPrice[type] = price;
        // Piece numbers start at 1 and rows at 0, so piece 1 is row 0 and piece 4 is row 3.
        var index = (int)type - 1;
        var row_ = _view.Rows[index];
        listTxtEquip[index] = UtilityGame.Format(EquipFormat, level + 1, EquipmentLevels.StatWord(type), EquipmentLevels.StatText(type, GetValueStat(type, row)), LevelTexts.Word());
        listTxtPrice[index] = UtilityGame.Format("{0} <sprite={1}>", UtilityGame.ConvertKMT((float)price.value), price.id);
        row_.TxtEquip.Text = ShownText.Of(listTxtEquip[index]);
        row_.TxtPrice.Text = ShownText.Of(listTxtPrice[index]);
        // Dimmed for level limits only. A lack of currency leaves the button as it is, and
        // ClickUpgrade answers it with a popup.
        row_.BtnUpgrade.Dim(UpgradeRefusalText.ForStep(level));
    }

    public void UpdateUIRebirth()
    {
        var rebirthLevel = dataPlayer?.rebirthLevel ?? 0;
        var row = ObjectDataManager.Instance?.rebirthData?.GetRebirthLeveData(rebirthLevel);
        _view.TextRebirthTier.Text = Localize.GetLocalizedString(row?.title ?? "");
        Rebirth.RebirthEmblem.ShowTier(_view.IconRebirth, rebirthLevel);
    }

    /// <summary>
    /// Runs with every refresh, so an upgrade that makes rebirth possible can bring up the notice
    /// straight away. It opens only below the last tier, while the stored flag is still FALSE and
    /// the game allows a rebirth; the flag is only read here.
    /// </summary>
    public void ShowRebirthAble()
    {
        var game = _game;
        if (ObjectDataManager.Instance?.rebirthData is not { } rebirth || dataPlayer is null)
        {
            return;
        }
        if (dataPlayer.rebirthLevel < rebirth.levelMax && game.Prefs.GetInt(UtilityGame.NotificationRebirthAble, UtilityGame.FALSE) == UtilityGame.FALSE && game.CanRebirth)
        {
            QKPanel.Get<Rebirth.QKPRebirthAble>().Open(isKeepParent: true);
        }
    }

    /// <summary>One level for the one price of the piece's row.</summary>
    public void ClickUpgrade(EquipmentType idx)
    {
        // Ends quietly when no refresh has priced this piece yet, no player is loaded or the
        // player lacks the piece.
        if (!dictPrice.TryGetValue(idx, out var price) || dataPlayer is null || EquipmentLevels.Piece(dataPlayer, idx) is not { } piece)
        {
            return;
        }
        var game = _game;
        // A shortage buys nothing: the popup's confirm button opens the shop for the same price,
        // cancel has no action, and the player has to click upgrade again afterwards.
        if (!game.Wallet.CheckResource(price))
        {
            var icon = "<sprite=" + price.id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ">";
            QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen(QKPPopup.HeaderKey,
                ShownText.Of(Localize.GetFormatedLocalizedString("warning_not_enough_resource", icon)),
                new ButtonData(Localize.GetLocalizedString("confirm"), () => ShopShortage.Open(_game, price)),
                new ButtonData(Localize.GetLocalizedString("cancel"), null));
            return;
        }
        // Read before the purchase, because the look check and the floating gain are both worked
        // out from the level the piece had.
        var old = piece.level;
        if (!EquipmentUpgrade.BuyLevel(game, piece, idx, price))
        {
            return;
        }
        if (EquipmentLevels.ChangesLook(idx, old))
        {
            ShowEffectUpgrade();
            RefreshLook();
        }
        BaseTracking.Instance?.firebase?.HeroUpgrade(EquipmentLevels.MetricName(idx), old + 1);
        UpdateUI();
        EventDispatcher.Instance.PostEvent(EventID.NotificationCanRebirth, this);
        ShowTextUpgrade(GetValueTextFlyUp(idx, old), (int)idx - 1);
    }

    /// <summary>Several levels for both sums; nothing is raised unless both are held and spent.</summary>
    public void ClickUpgrade(EquipmentType type, int total)
    {
        if (total < 1 || dataPlayer is null || EquipmentLevels.Piece(dataPlayer, type) is not { } piece)
        {
            return;
        }
        var game = _game;
        var wallet = game.Wallet;
        var from = piece.level;
        // Summed again from the piece's own level instead of taken from the fast panel, so the
        // amounts checked and spent belong to the levels raised. From 9 with a total of 21, the
        // run goes to 30.
        var (soul, gold) = EquipmentLevels.Sums(from, from + total);
        // No popup here, unlike the single upgrade: the fast panel has already shown the shortage
        // with a red cost and a dimmed button.
        if (wallet.GetResourceSoul() < soul || wallet.GetResourceGold() < gold)
        {
            return;
        }
        if (!EquipmentUpgrade.BuyLevels(game, piece, type, total, soul, gold))
        {
            return;
        }
        // Tests each level left behind, just as the single upgrade tests its old level: 3 levels
        // from 9 test 9, 10 and 11. A long run can thus flash and refresh the look more than once.
        for (var level = from; level < from + total; level++)
        {
            if (EquipmentLevels.ChangesLook(type, level))
            {
                ShowEffectUpgrade();
                RefreshLook();
            }
        }
        BaseTracking.Instance?.firebase?.HeroUpgrade(EquipmentLevels.MetricName(type), piece.level + 1);
        UpdateUI();
        // The text tells what the whole run gave.
        ShowTextUpgrade(GetValueStat(type, EquipmentLevels.Row(piece.level)) - GetValueStat(type, EquipmentLevels.Row(from)), (int)type - 1);
    }

    public void OnFastUpgrade(EquipmentType type)
    {
        var fast = QKPanel.Get<QKPFastUpgrade>();
        fast.Open(isKeepParent: true);
        // Passes this panel as the opener, so the fast panel's upgrade button comes back to the
        // ClickUpgrade overload that takes a level count.
        fast.OpenAndInit(type, this);
    }

    public void RebirthClick()
    {
        // A click during the lock is dropped, not kept for later.
        if (!_lockGotoRebirth)
        {
            QKPanel.Get<Rebirth.QKPRebirth>().Open(isKeepParent: false);
        }
    }

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.Gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), isCanChangeValue: true, OnOpenBuyPackage);
        _view.Platium.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), isCanChangeValue: true, OnOpenBuyPlatium);
    }

    public static void OnOpenBuyPackage() => FeaturePanels.Open(QKPSkipShop, isKeepParent: false, tab: (int)TabShop.Package);

    public static void OnOpenBuyPlatium() => FeaturePanels.Open(QKPSkipShop, isKeepParent: false, tab: (int)TabShop.Platium);

    public int GetLevelStat(EquipmentType type) => type == EquipmentType.None ? 0 : EquipmentLevels.LevelOf(dataPlayer, type);

    public static float GetValueStat(EquipmentType type, EquipmentDataLevel? row) => EquipmentLevels.StatOf(type, row);

    /// <summary>
    /// The gain of one step, so it wants the level from before the upgrade: 9 gives the stat at 10
    /// minus the stat at 9.
    /// </summary>
    public static float GetValueTextFlyUp(EquipmentType type, int level) =>
        GetValueStat(type, EquipmentLevels.Row(level + 1)) - GetValueStat(type, EquipmentLevels.Row(level));

    /// <summary>
    /// Takes a label from the row's pool; TextFlyUp returns it there when its half-second rise
    /// ends.
    /// </summary>
    public void ShowTextUpgrade(float value, int anchor)
    {
        var pool = _texts[anchor];
        var label = pool.Spawn();
        // Undoes the callers' minus one: anchor 2 belongs to the piece numbered 3.
        var text = TextFlyUp.TextOf((EquipmentType)(anchor + 1), value);
        FlyUpTexts.Add(text);
        TextFlyUp.ShowTextFlyUpgrade(pool, label, text, Vector2.Zero);
    }

    public void ShowEffectUpgrade()
    {
        EffectsPlayed++;
        var heroId = _game.selectedHeroId;
        // An id outside the colour list, such as -1 or 6, falls back to the first colour.
        var color = ListFxUpgrade[heroId >= 0 && heroId < ListFxUpgrade.Length ? heroId : 0];
        var flash = _effects.Spawn();
        flash.Color = color;
        // A pooled flash comes back faded out and enlarged by its last run, so alpha and scale are
        // reset before it plays.
        flash.Alpha = 1f;
        flash.Scale = new Vector2(0.3f);
        Tweening.To(s => flash.Scale = new Vector2(s), 0.3f, 1.4f, 0.6f).SetRealTime();
        // Only the fade returns the flash to its pool. Both tweens last 0.6 seconds; a longer
        // scale tween would go on resizing a flash that may already be in use again.
        Tweening.To(a => flash.Alpha = a, 1f, 0f, 0.6f).SetRealTime().OnComplete(() => _effects.Despawn(flash));
    }

    private const string QKPSkipShop = "QKPShop";

    private void RefreshLook()
    {
        LookRefreshes++;
        MainMenuController.Instance?.MyController?.RefreshSkin();
    }

    // Frames the hero on the left of the screen, as the design asks.
    private static void FrameCamera()
    {
        // Without a main camera the method ends here, and the backdrop is not faded either.
        if (Camera2D.Main is not { } camera)
        {
            return;
        }
        var from = camera.OrthographicSize;
        Tweening.To(s => camera.OrthographicSize = s, from, CameraSize, CameraSeconds).SetEase(Ease.OutQuad);
        // Scales 1.8 by the design's aspect ratio; for a 1280 by 720 design, x is 1.8 / 720 * 1280
        // = 3.2.
        var target = new Vector3(1.8f / Camera2D.DesignHeight * Camera2D.DesignWidth, 0.2f, -10f);
        camera.Transform.MoveTo(target, CameraSeconds).SetEase(Ease.OutQuad);
        // The standing hero is the picture here; the hero choice's bust behind it would draw the hero twice.
        if (ObjectLifetime.FindObjectOfType<QKHeroBGController>()?.CurrentBG is { } backdrop)
        {
            backdrop.canvasSplashArt.FadeTo(0f, CameraSeconds);
        }
    }
}
