/*
 * Lets the player pick how many levels to buy for one equipment piece and previews the result.
 * Bind wires the widgets; OpenAndInit then stores the piece and the opener, and Init loads the
 * player's data and places the slider on the piece's current level. Slider changes lead to
 * OnValueSlliderChange, which turns the value into lvTo and redraws the power, the costs and the
 * refusal texts from it. Nothing is spent here: the upgrade button passes a number of levels to
 * the opener's ClickUpgrade, which works out the costs again.
 */
using Game.App;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Upgrade;

/// <summary>
/// Several levels of one piece at once: a slider from the piece's level to the hero's, the power gained and the
/// soul and gold the run costs, both charged. The upgrade itself is done by the panel that opened this one.
/// </summary>
public sealed class QKPFastUpgrade : QKBasePanel
{
    private GameManager _game = null!;

    public const string ShortColor = "red";
    public const string HeldColor = "white";

    private QKPFastUpgradeView _view = null!;
    /// <summary>
    /// True while Init sets the slider's ends and value, so change events raised in between do not
    /// compute from a half-set range.
    /// </summary>
    private bool _initing;

    public QKPFastUpgradeView View => _view;

    public QKPUpgrade? parent { get; private set; }

    public EquipmentType type { get; private set; } = EquipmentType.None;

    /// <summary>
    /// Target level counted from 0; the label adds 1, so 30 is drawn as 31.
    /// </summary>
    public int lvTo { get; private set; }

    public float currentPower { get; private set; }

    public long totalSoul { get; private set; }

    public long totalGold { get; private set; }

    public Save.DataPlayer? dataPlayer { get; private set; }

    /// <summary>The cost texts with their tags, as written before the labels draw them.</summary>
    public string txtPlatinumCost { get; private set; } = "";

    public string txtGoldCost { get; private set; } = "";

    public string txtNextPower { get; private set; } = "";

    public void Bind(QKPFastUpgradeView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.LevelSlider.Changed += _ => OnValueSlliderChange();
        view.UpgradeBtn.Clicked += OnClickUpgrade;
        view.MaxBtn.Clicked += OnClickShowMaxLevel;
        view.BtnClose.Clicked += Close;
    }

    public void OpenAndInit(EquipmentType piece, QKPUpgrade opener)
    {
        // Set before Init runs, because its icon, title, level and stat lookups all depend on the
        // type.
        type = piece;
        parent = opener;
        Init();
    }

    public void Init()
    {
        dataPlayer = _game.currentDataPlayer;
        _view.Icon.Show(Icons.IconKinds.Skill, EquipmentLevels.IconOf(type));
        _view.TxtTitle.Text = EquipmentLevels.StatWord(type);
        var level = GetLevelStat();
        currentPower = GetValueStat(level);
        _view.TxtCurrentPower.Text = EquipmentLevels.StatText(type, currentPower);
        _initing = true;
        _view.LevelSlider.Min = level;
        // The larger of the two keeps Max from falling below Min: piece 9 under hero 59 spans 9 to
        // 59, while piece 59 over hero 40 leaves the single position 59.
        _view.LevelSlider.Max = Math.Max(level, EquipmentLevels.HeroLevel());
        _view.LevelSlider.Value = level;
        _initing = false;
        // The guard ignored the changes above, so without this call the texts and costs would
        // still be those of the previous piece.
        OnValueSlliderChange();
        _view.TxtCurrentLevel.Text = LevelTexts.Tag(level + 1);
        _view.TxtMaxLevel.Text = LevelTexts.Tag(EquipmentLevels.HeroLevel() + 1);
    }

    /// <summary>Moves the slider as a drag would and answers as its change handler.</summary>
    public void SetSlider(float value)
    {
        _view.LevelSlider.Value = value;
        // Recomputes everything from the slider's value, so running again after a change event
        // gives the same result.
        OnValueSlliderChange();
    }

    public void OnValueSlliderChange()
    {
        if (_initing)
        {
            return;
        }
        var level = GetLevelStat();
        var value = _view.LevelSlider.Value;
        // Halves go to the even level: 30.5 gives 30 and 31.5 gives 32.
        lvTo = (int)MathF.Round(value, MidpointRounding.ToEven);
        if (lvTo == level)
        {
            txtNextPower = "<color=green>?";
        }
        else
        {
            SetTextCurrentPower();
        }
        _view.TxtNextPower.Text = ShownText.Of(txtNextPower);
        // At the slider's end the hero's level is the bound, so that is what the button says.
        _view.MaxBtn.DimUnless(lvTo != (int)_view.LevelSlider.Max, () => UpgradeRefusalText.ForStep(lvTo) ?? "");
        _view.TxtSlideLevel.Text = LevelTexts.Tag(lvTo + 1);
        ShowPriceFastUpdate(level, lvTo);
    }

    public void SetTextCurrentPower()
    {
        var next = GetValueStat(lvTo);
        txtNextPower = EquipmentLevels.StatText(type, next) + "(<color=green>+" + EquipmentLevels.StatText(type, next - currentPower) + "</color>)";
    }

    public void ShowPriceFastUpdate(int from, int to)
    {
        (totalSoul, totalGold) = EquipmentLevels.Sums(from, to);
        var wallet = _game.Wallet;
        var soulHeld = wallet.GetResourceSoul() >= totalSoul;
        var goldHeld = wallet.GetResourceGold() >= totalGold;
        // Each currency is coloured by itself, so 400 soul held against a cost of 500 turns only
        // the soul text red.
        txtPlatinumCost = "<sprite=1><pos=35%><voffset=0.15em> <color=" + (soulHeld ? HeldColor : ShortColor) + ">" + UtilityGame.ConvertKMT((float)totalSoul);
        txtGoldCost = "<sprite=0><pos=35%><voffset=0.15em> <color=" + (goldHeld ? HeldColor : ShortColor) + ">" + UtilityGame.ConvertKMT((float)totalGold);
        _view.TxtPlatinumCost.Text = ShownText.Of(txtPlatinumCost);
        _view.TxtGoldCost.Text = ShownText.Of(txtGoldCost);
        _view.UpgradeBtn.Dim(UpgradeRefusalText.ForRun(from, to, totalSoul, totalGold));
    }

    public void OnClickShowMaxLevel()
    {
        SetSlider(EquipmentLevels.HeroLevel());
    }

    public void OnClickUpgrade()
    {
        // Passes a difference, not the target: a piece at 9 with lvTo 30 asks for 21 levels. An
        // unmoved slider asks for 0, which ClickUpgrade ignores.
        parent?.ClickUpgrade(type, lvTo - GetLevelStat());
        Close();
    }

    public int GetLevelStat() => EquipmentLevels.LevelOf(dataPlayer, type);

    public float GetValueStat(int level) => EquipmentLevels.StatOf(type, EquipmentLevels.Row(level));
}
