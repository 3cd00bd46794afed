/*
 * Runs the skill window around one selected index. Picking a node in the tree raises
 * onSelectedSkill, SetInfoSelectedSkill redraws the detail from the game's skill list, and the
 * price buttons and the reset then act on that selection. An upgrade is handed to the tree
 * together with a callback that performs it, while a reset runs through a confirmation popup, a
 * short delay and SkillReset. Bind must run before the window opens, since OnOpen uses both the
 * view and the tree.
 */
using Engine.Reactive;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Older.Registry;
using Game.Ui.SkillTree;

namespace Game.Ui.Older.SkillTree;

/// <summary>What the older skill window's builder laid out.</summary>
public sealed record SkillUpView(
    UiNode Root, UIAniamtionOnOff Panel, Button Close, ScrollView Scroll, ProgressBar Progress, UiNode ArrowL, UiNode ArrowR,
    Icon IconSelect, Label Name, Label Description, Label Level, Label NextLevel, Label GoldPrice, Label SoulPrice,
    Button Gold, Button Soul, Button Reset, UiNode Grid, ProgressNode Dots);

/// <summary>
/// The older menu's skill window: the selected hero's tree as nodes over their connectors, and the selected
/// skill's detail with its level dots, the level the next step needs, a gold and a soul price, and the reset.
/// </summary>
public sealed class ControlUISKillUpPlayer : AnimatorPanel
{
    public const string UpgradeSource = SkillUpgrade.Source;
    public const float ResetDelaySeconds = 0.3f;

    private SkillUpView _view = null!;

    public SkillUpView View => _view;

    public ControllTreeSkill controlTreeSkill { get; private set; } = null!;

    /// <summary>
    /// Changed only after a range check in SetInfoSelectedSkill, so it is never negative; the list
    /// may still be empty or shorter later, which CheckUpgradeSkill tests for.
    /// </summary>
    public int selectedSkillIndex { get; private set; }

    /// <summary>
    /// A copy of the entry's level from the last redraw. The upgrade takes its price row and cap
    /// check from it, so SetInfoSelectedSkill has to run again after a level changes.
    /// </summary>
    public int selectedSkillLevel { get; private set; }

    public void Bind(SkillUpView view, ControllTreeSkill tree)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(tree);
        windowType = TypeWindowInMainMenu.Skill;
        (_view, controlTreeSkill) = (view, tree);
        BindRoot(view.Root);
        BindPanel(view.Panel);
        tree.onSelectedSkill += SetInfoSelectedSkill;
        view.Scroll.OffsetChanged += _ => UpdateArrows(view.Scroll.NormalizedPosition.X);
        view.Close.Clicked += Close;
        view.Gold.Clicked += UpdateSkillWithGold;
        view.Soul.Clicked += UpdateSkillWithGem;
        view.Reset.Clicked += ClickResetSkill;
    }

    protected override void OnOpen()
    {
        // The tree is initialised before the first selection, because SetInfoSelectedSkill ends by
        // calling SelectSkill on it.
        controlTreeSkill.Init();
        SetInfoSelectedSkill(0);
        UpdateArrows(_view.Scroll.NormalizedPosition.X);
    }

    private IReadOnlyList<SkillPlayer> Entries => game.SkillTree.ListSkillPlayer;

    /// <summary>
    /// Redraws the whole detail for one skill and stores the selection; an index outside the list
    /// leaves everything as it was.
    /// </summary>
    public void SetInfoSelectedSkill(int skillIndex)
    {
        var entries = Entries;
        if (skillIndex < 0 || skillIndex >= entries.Count)
        {
            return;
        }
        var entry = entries[skillIndex];
        var level = entry.Level.Lv;
        selectedSkillIndex = skillIndex;
        selectedSkillLevel = level;
        var max = UtilityGame.MAX_SKILL_LEVEL;
        _view.IconSelect.Show(Icons.IconKinds.Skill, entry.Data.skillId);
        var skill = entry.SkillBase;
        _view.Name.Text = skill?.Name ?? "";
        // Describes the level the next upgrade would give, held at the cap: level 3 shows the text
        // of level 4, and a skill at the cap shows the cap's own.
        _view.Description.Text = ShownText.Of(skill is null ? "" : SkillDescription.Of(skill, game.selectedHeroId, Math.Min(level + 1, max)));
        _view.Level.Text = LevelText(level, max);
        _view.Dots.SetProgress(level);
        // The hero level the next step asks for, 0 when there is no data for it. With a gate of
        // 10, a hero at 7 sees the requirement and a hero at 10 sees an empty line.
        var gate = entry.GetDataSkillCurrentLevel()?.nextlv ?? 0;
        _view.NextLevel.Text = level >= max
            ? Localize.GetLocalizedString("string_max_level")
            : SkillSteps.HeroLevel() < gate ? Localize.GetFormatedLocalizedString("string_need_level_to_upgrade", gate) : "";
        var row = SkillSteps.Row(skillIndex, level);
        _view.GoldPrice.Text = UtilityGame.ConvertKMT(row.goldUpgrade);
        _view.SoulPrice.Text = UtilityGame.ConvertKMT(row.soulUpgrade);
        _view.Reset.DimUnless(game.currentDataPlayer is { } hero && SkillResetRules.CanResetSkill(hero.skillData, skillIndex),
            static () => Localize.GetLocalizedString(QKPSkill.NothingToResetKey));
        // Both prices share one gate, so both buttons say the same.
        var refusal = level >= max ? Localize.GetLocalizedString("string_max_level")
            : !entry.CheckIsActive() ? Localize.GetLocalizedString(QKPSkill.LockedKey)
            : !entry.CheckLevelUpdateByGold() ? Localize.GetFormatedLocalizedString("string_need_level_to_upgrade", gate)
            : null;
        _view.Soul.Dim(refusal);
        _view.Gold.Dim(refusal);
        _view.Gold.Visible = row.goldUpgrade > 0;
        _view.Soul.Visible = row.soulUpgrade > 0;
        // Hiding a price that is 0 changes the row's contents, so the layout is marked to place
        // the remaining button again.
        _view.Grid.MarkLayoutDirty();
        // SelectSkill must not raise onSelectedSkill for this index, since this method listens to
        // that event and would run again.
        controlTreeSkill.SelectSkill(skillIndex);
    }

    /// <summary>The level tag around the level over the cap, in green; a level of 0 shows its digit in red.</summary>
    public static string LevelText(int level, int max)
    {
        // The red tag closes right after the digit, so with a cap of 20 a level of 0 gives a red 0
        // and a green /20. The label needs RichText for this.
        var digit = level == 0 ? "<color=#FF3131FF>0</color>" : level.ToString(CultureInfo.InvariantCulture);
        return "<color=#45FF6DFF>" + LevelTexts.Tag(digit + "/" + max.ToString(CultureInfo.InvariantCulture)) + "</color>";
    }

    public void UpdateSkillWithGold() => CheckUpgradeSkill(TypeResources.Resources, SkillPlayer.GoldId);

    /// <summary>
    /// Pays with soul, despite the name.
    /// </summary>
    public void UpdateSkillWithGem() => CheckUpgradeSkill(TypeResources.Resources, SkillPlayer.SoulId);

    public void CheckUpgradeSkill(TypeResources kind, int id)
    {
        var entries = Entries;
        if (selectedSkillIndex >= entries.Count)
        {
            return;
        }
        var entry = entries[selectedSkillIndex];
        // A price that cannot be paid ends here with the offer to buy the resource, so the checks
        // below only run for an affordable one.
        if (!entry.CheckResourceUpdate(kind, id))
        {
            PopupManager.Instance.OpenBuyItems(kind, id, entry.GetPriceUpgrade(kind, id), null);
            return;
        }
        // The buttons are off past the cap, the gate or a closed branch; a late tap buys nothing either.
        if (id is not (SkillPlayer.GoldId or SkillPlayer.SoulId) || selectedSkillLevel >= UtilityGame.MAX_SKILL_LEVEL
            || !entry.CheckIsActive() || !entry.CheckLevelUpdateByGold())
        {
            return;
        }
        var row = SkillSteps.Row(selectedSkillIndex, selectedSkillLevel);
        var price = new Item(TypeResources.Resources, id, id == SkillPlayer.GoldId ? row.goldUpgrade : row.soulUpgrade);
        // Nothing is spent in this method: the tree receives the index, the price and RaiseSkill,
        // whose result tells it whether the upgrade went through.
        controlTreeSkill.OnUpgradeSkill(selectedSkillIndex, price, RaiseSkill);
    }

    private bool RaiseSkill(SkillPlayer entry, Item price) => new SkillUpgrade(game).Raise(entry, price).Success;

    /// <summary>The soul a reset of the selected skill costs at its level; 0 without an entry.</summary>
    public long ResetPrice() => new SkillReset(game).PriceOf(selectedSkillIndex);

    /// <summary>
    /// Asks before resetting. A wallet holding exactly the price passes; a smaller one leads to the
    /// offer to buy soul, with the panel left open.
    /// </summary>
    public void ClickResetSkill()
    {
        var soul = ResetPrice();
        if (game.Wallet.GetResourceSoul() < soul)
        {
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, null);
            return;
        }
        // The panel is closed while the question is up and has to be brought back afterwards: by
        // the no button, by a reset that fails, or by closing the success message.
        ClosePanelOnly();
        var text = Localize.GetFormatedLocalizedString("do_you_want_to_reset_this_skill",
            Localize.GetLocalizedString("soul_symbol"), UtilityGame.ConvertKMT(soul));
        PopupManager.Instance.OpenNotification(text,
            yes: () => FrameStreams.Timer(ResetDelaySeconds, realtime: true).Subscribe(_ => ResetSkillSuccess()),
            isYesNo: true, no: OpenPanelOnly);
    }

    /// <summary>Takes the soul, gives back 80 % of the gold the skill's levels cost, and unlearns it.</summary>
    public void ResetSkillSuccess()
    {
        if (!new SkillReset(game).ResetOne(selectedSkillIndex, out var gold).Success)
        {
            OpenPanelOnly();
            return;
        }
        var text = Localize.GetFormatedLocalizedString("notification_remove_skill_success", UtilityGame.ConvertKMT(gold), Localize.GetLocalizedString("gold_symbol"));
        PopupManager.Instance.OpenNotification(text, isYesNo: false, close: OpenPanelOnly);
        // The stored level, prices and dots are out of date after the reset, so the detail is
        // drawn again before the tree is refreshed.
        SetInfoSelectedSkill(selectedSkillIndex);
        controlTreeSkill.RefreshAll();
    }

    /// <summary>Both arrows restart shown when the strip leaves an end; each hides at its own end.</summary>
    public void UpdateArrows(float v)
    {
        var (left, right) = (_view.ArrowL, _view.ArrowR);
        if (v < 0.99f && !right.Visible)
        {
            Restart(left, right);
        }
        else if (v >= 0.99f && right.Visible)
        {
            right.Visible = false;
        }
        if (v > 0.05f && !left.Visible)
        {
            Restart(left, right);
        }
        else if (v <= 0.05f && left.Visible)
        {
            left.Visible = false;
        }
        _view.Progress.Value = v;
    }

    /// <summary>
    /// Hiding both first makes even an arrow that was already visible go from hidden to shown, so
    /// the two start together.
    /// </summary>
    private static void Restart(UiNode left, UiNode right)
    {
        left.Visible = false;
        right.Visible = false;
        left.Visible = true;
        right.Visible = true;
    }
}
