using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Combat;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Upgrade;

namespace Game.Ui.Older.Upgrade;

/// <summary>What the older upgrade window's builder laid out.</summary>
public sealed record UpdateCharView(
    UiNode Root, UIAniamtionOnOff Panel, Button Close, IReadOnlyList<UpdateCharRowView> Rows,
    UiNode FastBox, Slider Slider, Label FastPrice, Label FastLevel, Button Confirm, Button Forward, Button Back, Button FastClose);

/// <summary>
/// The older menu's upgrade window: the four equipment pieces of the menu's hero model, each raised one level for
/// its gold or soul price, or several at once in the fast box for the sums of both.
/// </summary>
public sealed class ControlUIUpdateChar : AnimatorPanel
{

    private readonly Dictionary<EquipmentType, TypeUIUpdateChar> _uiEquipmentDict = [];
    private readonly List<(EquipmentStat Stat, Action<int, int, float, float, ResourceCollection> Handler)> _wired = [];
    private UpdateCharView _view = null!;
    private Dictionary<EquipmentType, EquipmentStat> _equipmentStatDict = [];

    public UpdateCharView View => _view;

    public EquipmentType curEquipmentType { get; private set; }

    public IReadOnlyDictionary<EquipmentType, TypeUIUpdateChar> Rows => _uiEquipmentDict;

    public void Bind(UpdateCharView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.Update;
        _view = view;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        view.Close.Clicked += OnClickCloseButton;
        view.Slider.Changed += _ => OnSliderFastUpdateChange();
        view.Forward.Clicked += OnClickFwdFastUpdate;
        view.Back.Clicked += OnClickBackFastUpdate;
        view.Confirm.Clicked += OnClickConfirmFastUpgrade;
        view.FastClose.Clicked += OnCloseFastUpgrade;
        InitLogic();
    }

    /// <summary>Joins the rows to the pieces of the menu's hero model and fills them from the hero record.</summary>
    public void InitLogic()
    {
        for (var i = 0; i < EquipmentLevels.Pieces.Length && i < _view.Rows.Count; i++)
        {
            var row = new TypeUIUpdateChar(EquipmentLevels.Pieces[i], _view.Rows[i], this);
            row.onClickUpgrade += OnClickUpgrade;
            row.onClickFastUpgrade += OnClickFastUpgrade;
            _uiEquipmentDict[row.equipmentType] = row;
        }
        this.RegisterListener(EventID.LevelUp, (sender, payload) =>
        {
            if (payload is LevelChangeEventArgs args)
            {
                OnHeroLevelChange(sender, args);
            }
        });
        if (MainMenuController.Instance is not { } menu)
        {
            return;
        }
        _equipmentStatDict = menu.EquipmentStatDict;
        foreach (var (type, stat) in _equipmentStatDict)
        {
            if (_uiEquipmentDict.TryGetValue(type, out var row))
            {
                Action<int, int, float, float, ResourceCollection> handler = row.UpdateUI;
                stat.updateUI += handler;
                _wired.Add((stat, handler));
            }
        }
        menu.SetEquipmentStats();
    }

    protected override void OnOpen() => _view.FastBox.Visible = false;

    protected override void OnDestroy()
    {
        foreach (var (stat, handler) in _wired)
        {
            stat.updateUI -= handler;
        }
        _wired.Clear();
        base.OnDestroy();
    }

    public bool ContainEquipment(EquipmentType type) => _uiEquipmentDict.ContainsKey(type);

    public void OnClickCloseButton() => Close();

    public void OnHeroLevelChange(object? sender, LevelChangeEventArgs args)
    {
        foreach (var row in _uiEquipmentDict.Values)
        {
            row.OnLevelHeroChange(sender, args);
        }
    }

    /// <summary>One level for its price in gold (id 0) or soul (id 1): checked, paid, then raised.</summary>
    public void OnClickUpgrade(EquipmentType type, TypeResources kind, int id)
    {
        if (!_equipmentStatDict.TryGetValue(type, out var stat))
        {
            return;
        }
        var cost = stat.resources.GetResource(0, id);
        var level = stat.level.Lv;
        // A piece at the hero's level or at the top is told why, as the newer upgrade screen tells it.
        var heroLevel = EquipmentLevels.HeroLevel();
        if (level > TypeUIUpdateChar.LastOpenLevel || level >= heroLevel)
        {
            QKToast.Show(UpgradeRefusalText.ForStep(level, heroLevel) ?? Localize.GetLocalizedString(UpgradeRefusalText.TopLevelKey));
            return;
        }
        var wallet = game.Wallet;
        if (kind != TypeResources.None)
        {
            if (wallet.Held(kind, id) < cost)
            {
                PopupManager.Instance.OpenBuyItems(kind, id, cost, null);
                return;
            }
        }
        // A price of 0 is no price: such a step is not offered, and a late tap buys nothing.
        if (cost <= 0)
        {
            return;
        }
        var sourceId = (level + 2).ToString(CultureInfo.InvariantCulture);
        EquipmentUpgrade.BuyLevels(game, stat, 1, [new WalletSpend(TypeResources.Resources, id, cost)], sourceId);
    }

    public void OnClickFastUpgrade(EquipmentType type)
    {
        if (!_equipmentStatDict.TryGetValue(type, out var stat))
        {
            return;
        }
        _view.FastBox.Visible = true;
        curEquipmentType = type;
        SetSlider(0f);
        _view.FastLevel.Text = (stat.level.Lv + 1).ToString(CultureInfo.InvariantCulture);
        ShowPriceFastUpdate(stat.level.Lv, stat.level.Lv);
    }

    /// <summary>The target level the slider stands for: the nearest whole level between the piece's and the hero's.</summary>
    public int Target()
    {
        var (from, to) = Span();
        return from + (int)Math.Round(_view.Slider.Value * (to - from), MidpointRounding.ToEven);
    }

    public void OnSliderFastUpdateChange()
    {
        var (from, to) = Span();
        var target = Target();
        SetSlider(to > from ? (float)(target - from) / (to - from) : 0f);
        _view.FastLevel.Text = (target + 1).ToString(CultureInfo.InvariantCulture);
        ShowPriceFastUpdate(from, target);
    }

    public void OnClickFwdFastUpdate() => Step(1);

    public void OnClickBackFastUpdate() => Step(-1);

    /// <summary>The soul and gold of the levels between, shown; the confirm is on only when both are held and one is due.</summary>
    public void ShowPriceFastUpdate(int from, int to)
    {
        var (soul, gold) = EquipmentLevels.Sums(from, to);
        var s = soul > 0 ? Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, soul) : "";
        var g = gold > 0 ? Icons.CurrencyAmount.Of(TypeResourcesValue.Gold, gold) : "";
        _view.FastPrice.Text = ShownTextOf(s + "   " + g);
        _view.Confirm.Dim(UpgradeRefusalText.ForRun(from, to, soul, gold));
    }

    /// <summary>Pays both sums in one step, then raises the piece to the target in one change.</summary>
    public void OnClickConfirmFastUpgrade()
    {
        _view.FastBox.Visible = false;
        if (!_equipmentStatDict.TryGetValue(curEquipmentType, out var stat))
        {
            return;
        }
        var from = stat.level.Lv;
        var target = Target();
        if (target <= from)
        {
            return;
        }
        var (soul, gold) = EquipmentLevels.Sums(from, target);
        var wallet = game.Wallet;
        if (wallet.GetResourceSoul() < soul || wallet.GetResourceGold() < gold)
        {
            return;
        }
        var sourceId = (from + 1).ToString(CultureInfo.InvariantCulture) + "to" + (target + 1).ToString(CultureInfo.InvariantCulture);
        EquipmentUpgrade.BuyLevels(game, stat, target - from, EquipmentUpgrade.Sums(soul, gold), sourceId);
    }

    public void OnCloseFastUpgrade() => _view.FastBox.Visible = false;

    /// <summary>Every piece to one level, clamped to the table; nothing is paid or counted.</summary>
    public void SetLevel(int level)
    {
        foreach (var stat in _equipmentStatDict.Values)
        {
            stat.level.SetLevel(Math.Clamp(level, 0, UtilityGame.MAX_EQUIPMENT_LEVEL));
        }
    }

    private (int From, int To) Span()
    {
        var from = _equipmentStatDict.TryGetValue(curEquipmentType, out var stat) ? stat.level.Lv : 0;
        return (from, Math.Max(from, game.HeroLv?.level ?? 0));
    }

    private void Step(int delta)
    {
        var (from, to) = Span();
        if (to <= from)
        {
            return;
        }
        SetSlider(Math.Clamp((float)(Target() + delta - from) / (to - from), 0f, 1f));
        OnSliderFastUpdateChange();
    }

    // Setting the value raises no change: only a drag does.
    private void SetSlider(float value) => _view.Slider.Value = value;

    private static string ShownTextOf(string text) => Heroes.ShownText.Of(text.Trim());
}
