using Engine.Reactive;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Combat;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Upgrade;

namespace Game.Ui.Older.Upgrade;

/// <summary>What one piece's row of the older upgrade window was built with.</summary>
public sealed record UpdateCharRowView(
    UiNode Root, Icon ImgType, Label Level, Label Value, Label ValueNext, Label PriceGold, Label PriceGem,
    Button Gold, Button Gem, Button Fast, UiNode Grid, UiNode Flash, InputField Input);

/// <summary>
/// One equipment piece in the older upgrade window: its level, stat and next gain, the gold or soul price of
/// the next level, the fast-upgrade button, and in test builds a field that sets the level.
/// </summary>
public sealed class TypeUIUpdateChar
{
    public const float FlashSeconds = 0.5f;
    public const int LastOpenLevel = 498;

    private IDisposable? _flash;
    private readonly Registry.MainMenuBasePanel _window;

    /// <summary>A row of <paramref name="window"/>: the hero's level it checks a step against is that window's game's.</summary>
    public TypeUIUpdateChar(EquipmentType equipmentType, UpdateCharRowView view, Registry.MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(view);
        _window = window ?? throw new ArgumentNullException(nameof(window));
        this.equipmentType = equipmentType;
        View = view;
        view.ImgType.Show(Icons.IconKinds.Skill, EquipmentLevels.IconOf(equipmentType));
        view.Gold.Clicked += ClickButtonGold;
        view.Gem.Clicked += ClickButtonSoul;
        view.Fast.Clicked += ClickButtonFastUpdate;
        view.Input.Submitted += _ => ChestLevel();
        view.Input.Visible = UtilityGame.IS_TEST;
        view.Flash.Visible = false;
    }

    public EquipmentType equipmentType { get; }

    public UpdateCharRowView View { get; }

    public long valgold { get; private set; } = int.MaxValue;

    public long valgem { get; private set; } = int.MaxValue;

    public int Level { get; private set; }

    public Action<EquipmentType, TypeResources, int>? onClickUpgrade { get; set; }

    public Action<EquipmentType>? onClickFastUpgrade { get; set; }

    /// <summary>Told by the piece after every level change.</summary>
    public void UpdateUI(int level, int iconId, float stat, float next, ResourceCollection prices)
    {
        ArgumentNullException.ThrowIfNull(prices);
        Level = level;
        valgold = prices.GetResource(0, EquipmentStat.GoldId);
        valgem = prices.GetResource(0, EquipmentStat.SoulId);
        View.Level.Text = LevelTexts.Tag(level + 1);
        (View.Value.Text, View.ValueNext.Text) = StatTexts(equipmentType, stat, next);
        View.PriceGold.Text = UtilityGame.ConvertKMT(valgold);
        View.PriceGem.Text = UtilityGame.ConvertKMT(valgem);
        View.Gold.Visible = valgold > 0;
        View.Gem.Visible = valgem > 0;
        View.Grid.MarkLayoutDirty();
        if (level > LastOpenLevel)
        {
            SetButtons(Localize.GetLocalizedString(UpgradeRefusalText.TopLevelKey));
            View.ValueNext.Text = Localize.GetLocalizedString("max");
            return;
        }
        SetButtons(UpgradeRefusalText.ForStep(level, _window.game.HeroLv?.level ?? 0));
    }

    public void OnLevelHeroChange(object? sender, LevelChangeEventArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (Level <= LastOpenLevel)
        {
            SetButtons(UpgradeRefusalText.ForStep(Level, args.NewLevel));
        }
    }

    public void ClickButtonGold()
    {
        UpdateEffect();
        onClickUpgrade?.Invoke(equipmentType, TypeResources.Resources, EquipmentStat.GoldId);
    }

    public void ClickButtonSoul()
    {
        UpdateEffect();
        onClickUpgrade?.Invoke(equipmentType, TypeResources.Resources, EquipmentStat.SoulId);
    }

    public void ClickButtonFastUpdate() => onClickFastUpgrade?.Invoke(equipmentType);

    /// <summary>Test builds: the field's whole number is the shown level to set; anything else changes nothing.</summary>
    public void ChestLevel()
    {
        if (!UtilityGame.IS_TEST || !int.TryParse(View.Input.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var shown)
            || MainMenuController.Instance?.EquipmentStatDict.GetValueOrDefault(equipmentType) is not { } stat)
        {
            return;
        }
        stat.level.SetLevel(Math.Clamp(shown - 1, stat.level.LevelMin, stat.level.LevelMax));
    }

    /// <summary>A short flash over the row, once at a time.</summary>
    public void UpdateEffect()
    {
        if (View.Flash.Visible)
        {
            return;
        }
        View.Flash.Visible = true;
        _flash?.Dispose();
        _flash = FrameStreams.Timer(FlashSeconds, realtime: true).Subscribe(_ => View.Flash.Visible = false);
    }

    private void SetButtons(string? refusal)
    {
        View.Gold.Dim(refusal);
        View.Gem.Dim(refusal);
        View.Fast.Dim(refusal);
    }

    /// <summary>
    /// The piece's stat and what its next level adds, to two decimals: the amulet's critical chance as a percent
    /// ("+0.05%"), the others in points ("+0.6"); cut to whole units, the first levels read "+0" and add nothing.
    /// </summary>
    public static (string Value, string Next) StatTexts(EquipmentType piece, float stat, float next)
    {
        var scale = piece == EquipmentType.Amulet ? 100f : 1f;
        return ("+" + EquipmentLevels.StatText(piece, stat * scale), Gain(piece, (next * scale) - (stat * scale)));
    }

    // A step that adds nothing says nothing rather than "+0".
    private static string Gain(EquipmentType piece, float value) => MathF.Round(value, 2) == 0f ? "" : "+" + EquipmentLevels.StatText(piece, value);
}
