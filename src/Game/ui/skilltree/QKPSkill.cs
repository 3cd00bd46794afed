/*
 * Draws the selected hero's skill tree and runs upgrades and resets from it. Bind wires the
 * widgets once; each opening rebuilds the level table and then fills the detail through
 * SelectSkill. SelectSkill also stores the price that Upgrade later charges, so the selection must
 * be current before an upgrade. After a successful upgrade or reset the table is rebuilt first and
 * the detail refreshed second. Pending display-only amounts are kept per skill here and mirrored
 * in the wallet, and they can cover part of an upgrade.
 */
using Engine.Tweens;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services.Analytics;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using Game.Ui.Shop;

namespace Game.Ui.SkillTree;

/// <summary>
/// The selected hero's skill tree: learned nodes lit, open ones pulsing, locked ones grey, each raised one level
/// for one price; a reset takes the selected node and every higher one back for soul and refunds most of their gold.
/// </summary>
public sealed class QKPSkill : QKBasePanel
{
    private GameManager _game = null!;

    public const string UpgradeSource = SkillUpgrade.Source;
    public const float PulseSeconds = 1f;

    private static readonly Color _dim = new(0.5f, 0.5f, 0.5f, 1f);

    public const string LockedKey = "skill_locked";
    public const string NothingToResetKey = "skill_reset_nothing";

    private readonly SkillLevelTable _table = new();
    /// <summary>
    /// Pending amounts by skill index. The wallet carries the same sums as fake resources, so
    /// additions and removals must reach both.
    /// </summary>
    private readonly Dictionary<int, Item> _pending = [];
    private QKPSkillView _view = null!;
    private QKToggleGroup _group = null!;
    /// <summary>
    /// _links and _shown run parallel to the line nodes, _tints to the skill nodes.
    /// </summary>
    private SkillLink?[] _links = [];
    private bool[] _shown = [];
    private Action<float>[] _tints = [];

    public QKPSkillView View => _view;

    public QKToggleGroup groupSkillToggles => _group;

    public IReadOnlyDictionary<int, int> dictSkillLevel => _table.Levels;

    /// <summary>
    /// Price of the next level of the selected skill, written by SelectSkill and charged by
    /// Upgrade.
    /// </summary>
    public Item priceUpgradeSkill { get; private set; } = new();

    /// <summary>
    /// True once the branch choice has been confirmed; read from the preferences on each opening.
    /// </summary>
    public bool isNotiFirstBranch { get; private set; }

    public int _currentSelectedSkill { get; private set; } = 1;

    /// <summary>The texts the detail shows, with their tags, as written before the labels draw them.</summary>
    public string TxtPrice { get; private set; } = "";

    public void Bind(QKPSkillView view, QKToggleGroup group, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(group);
        _view = view;
        _group = group;
        BindRoot(view.Root);
        _group.Init([.. view.Nodes.Select(n => n.Toggle)]);
        _group.onToggleChanged += i =>
        {
            // A negative index means no toggle is on, so the detail keeps its last skill.
            if (i >= 0)
            {
                SelectSkill(i);
            }
        };
        var lines = view.LineContainer.Children;
        _links = new SkillLink?[lines.Count];
        _shown = new bool[lines.Count];
        // The first line is the trunk: it names no link.
        for (var i = 1; i < lines.Count; i++)
        {
            _links[i] = SkillLink.Parse(lines[i].Name);
        }
        _tints = new Action<float>[view.Nodes.Count];
        for (var k = 0; k < view.Nodes.Count; k++)
        {
            // Declared inside the loop so that each delegate captures its own icon; a shared
            // variable would send every tint to the last node.
            var icon = view.Nodes[k].Icon;
            _tints[k] = t => icon.Tint = Color.Lerp(_dim, Color.White, t);
        }
        view.BtnPriceSkill.Clicked += OnClickUpgrade;
        view.BtnReset.Clicked += OnClickReset;
        view.BtnClose.Clicked += Close;
    }

    protected override void OnOpen()
    {
        if (QKHeroBGController.Instance?.CurrentBG is { } backdrop)
        {
            backdrop.canvasSplashArt.FadeTo(1f, 0.8f);
        }
        isNotiFirstBranch = _game.Prefs.GetInt(RecordKeys.FirstBranchPoint, 0) == 1;
        // Has to precede SelectSkill, which reads levels from the table rebuilt here.
        UpdateSkillTreeView();
        SelectSkill(_currentSelectedSkill);
        InitMoney();
    }

    /// <summary>Rebuilds the table and the look of nodes and lines; true when a node can be raised with the wallet now.</summary>
    public bool UpdateSkillTreeView()
    {
        var game = _game;
        var saved = game.currentDataPlayer?.skillData ?? (IReadOnlyList<SkillDataPlayer>)[];
        var trunk = _table.Rebuild(saved, _links, _shown);
        var lines = _view.LineContainer.Children;
        lines[0].Visible = trunk;
        for (var i = 1; i < lines.Count; i++)
        {
            lines[i].Visible = _shown[i];
        }
        if (_group.CurentToggleIdx < 0)
        {
            // Picks a default only when nothing is selected. With seven nodes, a highest of 0 or 1
            // selects node 1, 4 selects 4, and 9 is capped to 6.
            _group.SelectToggle(_table.Highest < 2 ? 1 : Math.Min(_table.Highest, _view.Nodes.Count - 1));
        }
        var heroId = game.selectedHeroId;
        var heroLevel = SkillSteps.HeroLevel();
        var any = false;
        _view.Nodes[0].Icon.Show(Icons.IconKinds.Skill, ObjectDataManager.Instance?.GetSkillData(heroId, 0).skillId ?? -1);
        _view.Nodes[0].Marker.Visible = false;
        for (var k = 1; k < _view.Nodes.Count; k++)
        {
            var node = _view.Nodes[k];
            node.Icon.Show(Icons.IconKinds.Skill, ObjectDataManager.Instance?.GetSkillData(heroId, k).skillId ?? -1);
            var icon = node.Icon;
            // Stops the icon's earlier tweens; an endless pulse from the last pass would otherwise
            // keep overwriting the new tint.
            Tweening.Kill(icon);
            // Three states follow: absent from the table is locked, present at level 0 is open,
            // and level 1 or more is learned.
            var present = _table.Levels.TryGetValue(k, out var level);
            // Only a fully lit icon starts from 1. One caught halfway through a pulse, with green
            // at 0.75, starts again from dim.
            var from = icon.Tint.G >= 1f ? 1f : 0f;
            Tweening.To(_tints[k], from, present && level >= 1 ? 1f : 0f, PulseSeconds).SetTarget(icon);
            if (present && level == 0)
            {
                // The delay equals the length of the fade above, so the two tweens do not write
                // the same tint at once. The pulse then runs until it is killed.
                Tweening.To(_tints[k], 0f, 1f, PulseSeconds).SetDelay(PulseSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(icon);
            }
            // The presence test comes first because a locked node also reads as level 0 and could
            // otherwise pass the remaining tests.
            var marker = present && level < UtilityGame.MAX_SKILL_LEVEL && heroLevel >= SkillSteps.NextLevel(heroId, k, level)
                && game.Wallet.CheckResource(SkillSteps.Price(k, level));
            node.Marker.Visible = marker;
            any |= marker;
        }
        return any;
    }

    /// <summary>
    /// Fills the detail for one skill and stores its next price. It reads the table as last
    /// rebuilt, so call it after UpdateSkillTreeView whenever levels have changed.
    /// </summary>
    public void SelectSkill(int idx)
    {
        _currentSelectedSkill = idx;
        var game = _game;
        var heroId = game.selectedHeroId;
        var level = _table.LevelOf(idx);
        var skill = ObjectDataManager.Instance?.GetSkill<Skill>(heroId, idx);
        _view.TxtName.Text = skill?.Name ?? "";
        _view.TxtLevel.Text = LevelTexts.Tag(UtilityGame.Format("{0}/{1}", level, UtilityGame.MAX_SKILL_LEVEL));
        _view.ImgSkill.Show(Icons.IconKinds.Skill, skill?.Id ?? -1);
        // Describes the level being bought: a skill at level 2 shows the text for level 3.
        _view.TxtDescription.Text = ShownText.Of(skill is null ? "" : SkillDescription.Of(skill, heroId, level + 1));
        var rebirth = game.currentDataPlayer?.rebirthLevel ?? 0;
        var nextLevel = SkillSteps.NextLevel(heroId, idx, level);
        // The hero is below the level the next step asks for. One rebirth or more lifts this gate
        // in the notice and the refusal below.
        var gated = SkillSteps.HeroLevel() < nextLevel;
        _view.TxtNotice.Text = level < UtilityGame.MAX_SKILL_LEVEL && rebirth < 1 && gated
            ? Localize.GetFormatedLocalizedString("string_need_level_to_upgrade", nextLevel)
            : "";
        priceUpgradeSkill = SkillSteps.Price(idx, level);
        TxtPrice = level < UtilityGame.MAX_SKILL_LEVEL ? SkillSteps.PriceText(priceUpgradeSkill) : Localize.GetLocalizedString("max");
        _view.BtnPriceSkill.Label!.Text = ShownText.Of(TxtPrice);
        // The first matching reason wins: maximum level, then locked, then hero level. Null leaves
        // the button undimmed. Lack of money is not a refusal, because Upgrade answers it with an
        // offer.
        var refusal = level >= UtilityGame.MAX_SKILL_LEVEL ? Localize.GetLocalizedString("string_max_level")
            : !_table.Contains(idx) ? Localize.GetLocalizedString(LockedKey)
            : gated && rebirth < 1 ? Localize.GetFormatedLocalizedString("string_need_level_to_upgrade", nextLevel)
            : null;
        _view.BtnPriceSkill.Dim(refusal);
        _view.PriceBadge.Visible = refusal is null && game.Wallet.CheckResource(priceUpgradeSkill);
        // Only a learned skill can be reset; at level 0 the button gives the reason instead.
        _view.BtnReset.DimUnless(level > 0, static () => Localize.GetLocalizedString(NothingToResetKey));
    }

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.Gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), isCanChangeValue: true,
            () => FeaturePanels.Open(ShopFeature.Panel, isKeepParent: false, tab: (int)TabShop.Package));
        _view.Platium.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), isCanChangeValue: true,
            () => FeaturePanels.Open(ShopFeature.Panel, isKeepParent: false, tab: (int)TabShop.Platium));
    }

    public void OnClickUpgrade()
    {
        var idx = _group.CurentToggleIdx;
        if (idx < 0)
        {
            return;
        }
        // Nodes 2 and 3 are the branch choice, so the first attempt at either asks for
        // confirmation. Cancelling leaves the flag unset and the question returns on the next
        // click.
        if (idx is 2 or 3 && !isNotiFirstBranch)
        {
            QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen(QKPPopup.HeaderKey, "notification_choose_skill_branch",
                new ButtonData(Localize.GetLocalizedString("cancel"), null),
                new ButtonData(Localize.GetLocalizedString("confirm"), () =>
                {
                    Upgrade(idx);
                    _game.Prefs.SetInt(RecordKeys.FirstBranchPoint, 1);
                    isNotiFirstBranch = true;
                }));
            return;
        }
        Upgrade(idx);
    }

    /// <summary>
    /// One level of the skill. A pending amount added for this skill pays its part of the step, up to its value,
    /// and the wallet pays the rest; no other skill's pending amount counts.
    /// </summary>
    public void Upgrade(int idx)
    {
        var game = _game;
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        // This is the price of the skill last selected, so idx has to be that skill.
        var price = priceUpgradeSkill;
        // Pending counts only in the price's own currency and is capped at the price. For a price
        // of 500, 300 pending leaves 200 to the wallet, and 800 pending leaves 0.
        var pending = _pending.TryGetValue(idx, out var own) && own.id == price.id ? Math.Min(own.value, price.value) : 0;
        var fromWallet = price.value - pending;
        if (!game.Wallet.CheckResource(price.type, price.id, fromWallet))
        {
            if (price.id == (int)TypeResourcesValue.Soul)
            {
                ShopShortage.OpenPlatium();
            }
            else
            {
                // Offers just the missing part: 200 needed with 50 held asks for 150. The clamp
                // keeps the cast to int in range.
                ShopShortage.OpenGold((int)Math.Clamp(fromWallet - game.Wallet.GetResourceGold(), 0, int.MaxValue));
            }
            return;
        }
        // Read before the raise, which changes the saved level. A skill with no saved entry counts
        // as 0, so its first upgrade is tracked as level 1.
        var level = (hero.skillData.Find(s => s.indexSkill == idx)?.level ?? 0) + 1;
        if (!new SkillUpgrade(game).Raise(idx, price, pending).Success)
        {
            return;
        }
        BaseTracking.Instance?.firebase?.SkillUpgrade(idx, level);
        if (pending > 0)
        {
            // The pending amount is withdrawn before the main menu redraws its gold, so that text
            // no longer includes it.
            SubFakeResource(idx);
            QKPanel.Control?.listPanelInScene.OfType<QKPMainMenu>().FirstOrDefault()?.UpdateGoldText();
        }
        // The table must hold the new level before SelectSkill works out the next price from it.
        UpdateSkillTreeView();
        SelectSkill(_group.CurentToggleIdx);
    }

    public void OnClickReset()
    {
        var idx = _group.CurentToggleIdx;
        if (idx < 0 || _game.currentDataPlayer is not { } hero)
        {
            return;
        }
        // Worked out here only for the question; Reset computes the cost again when the player
        // confirms.
        var (soul, gold) = ResetCost(_game, hero.skillData, idx);
        var message = Localize.GetFormatedLocalizedString("do_you_want_to_reset_this_skill",
            UtilityGame.Format("{0}<sprite=1>", soul), UtilityGame.Format("{0}<sprite=0>", gold));
        QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen("", ShownText.Of(message),
            new ButtonData(Localize.GetLocalizedString("confirm"), () => Reset(idx)),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
    }

    /// <summary>The soul a reset from <paramref name="idx"/> up costs and the gold it gives back.</summary>
    public static (long Soul, long Gold) ResetCost(GameManager game, IReadOnlyList<SkillDataPlayer> saved, int idx) => new SkillReset(game).CostFrom(saved, idx);

    /// <summary>Takes back the node and every higher one when the wallet holds the soul; otherwise the soul offer.</summary>
    public void Reset(int idx)
    {
        var game = _game;
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        // Uses the saved skills and the wallet as they stand at confirmation, not the figures
        // shown in the question.
        if (game.Wallet.GetResourceSoul() < ResetCost(_game, hero.skillData, idx).Soul)
        {
            ShopShortage.OpenPlatium();
            return;
        }
        if (new SkillReset(game).ResetFrom(idx).Success)
        {
            UpdateSkillTreeView();
            SelectSkill(idx);
        }
    }

    /// <summary>Adds the skill's first-level price to the pending display-only amounts; it pays only this skill's step.</summary>
    public void AddFakeResource(int skillIndex)
    {
        var price = SkillSteps.Price(skillIndex, 0);
        if (_pending.TryGetValue(skillIndex, out var held) && held.id == price.id)
        {
            held.value += price.value;
        }
        else
        {
            // Stores a separate item, so later additions to the pending value do not alter the
            // price object passed to the wallet.
            _pending[skillIndex] = new Item(price.type, price.id, price.value);
        }
        // The wallet receives each addition separately: two calls at a price of 100 leave 200
        // pending, which SubFakeResource returns in one go.
        _game.Wallet.AddFakeResource(price);
    }

    public void SubFakeResource(int skillIndex)
    {
        // Removing the entry hands back its whole amount, and a second call finds nothing and
        // leaves the wallet alone.
        if (!_pending.Remove(skillIndex, out var held))
        {
            return;
        }
        _game.Wallet.SubFakeResource(held);
    }

    /// <summary>The pending amount added for a skill, 0 when none.</summary>
    public long PendingFor(int skillIndex) => _pending.TryGetValue(skillIndex, out var held) ? held.value : 0;
}
