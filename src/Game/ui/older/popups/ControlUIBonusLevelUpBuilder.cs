/*
 * Builds the level-up popup and hands its widgets over as one view record. Create makes the popup
 * object first, because Build hangs the banner's animator under its transform, and then binds the
 * finished view. Fixed captions are gathered with their keys in one list while the widgets are
 * made; the popup binds that list to localization. Levels, stats and reward amounts start empty
 * and are written when the popup is filled.
 */
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Heroes;

namespace Game.Ui.Older.Popups;

/// <summary>
/// Lays out the older level-up popup: a ribbon banner drawn from its skeleton with the title over it, the
/// two levels, three stats before and after, and the soul and stamina granted.
/// </summary>
public static class ControlUIBonusLevelUpBuilder
{
    /// <summary>
    /// Must name a skeleton that has the animations and the event ControlUIBonusLevelUp asks for by
    /// name.
    /// </summary>
    public const string SkeletonPath = "skeletons/older_level_up";
    public const string TitleKey = "level_up";
    public const string AtkKey = "attack";
    public const string DefKey = "defense";
    public const string HpKey = "health";
    public const string RewardKey = "reward";
    public const string CloseKey = "ok";

    /// <summary>
    /// Shared by the new level and the new stat values, so that everything gained has one colour.
    /// </summary>
    private static readonly Color _after = new(0.45f, 1f, 0.45f, 1f);

    public static void Register(ResourceRegistry registry) => OlderPopupResource.Register(registry, Framework.PopupType.BonusLevelUp, Create);

    public static ControlUIBonusLevelUp Create(UiNode layer, Transform parent)
    {
        var popup = new GameObject(nameof(Framework.PopupType.BonusLevelUp), parent).AddComponent<ControlUIBonusLevelUp>();
        popup.Bind(Build(layer, popup.Transform));
        return popup;
    }

    public static ControlUIBonusLevelUpView Build(UiNode layer, Transform owner)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(Framework.PopupType.BonusLevelUp), new Vector2(640f, 520f));
        var window = frame.Window;
        // Every keyed label below adds itself here; a caption left out of this list would not
        // reach the popup's localization binding.
        var keyed = new List<LocalizedText>();
        var figure = new GameObject("Banner", owner);
        var animator = figure.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = SkeletonPath;
        // No animation is chosen here: the popup's OpenAnim starts the appear animation and queues
        // the looping idle one.
        animator.Loop = false;
        animator.UseRealTime = true;
        var banner = window.Add(new SkeletonGraphic("Banner") { Animator = animator, UnitSize = 90f });
        banner.SetAnchor(Anchor.Top);
        banner.SizeDelta = new Vector2(440f, 120f);
        banner.AnchoredPosition = new Vector2(0f, -16f);
        // Added after the banner and placed within its height (28 to 78 against 16 to 136), so the
        // title is drawn over the ribbon. It is a node of its own because the popup shows and
        // hides it as a whole.
        var title = window.AddNode("Title", Anchor.Top, size: new Vector2(300f, 50f), position: new Vector2(0f, 28f));
        var titleText = LocalizedLabels.Keyed(title.AddLabel("Text", "", 34f, Anchor.Stretch, alignment: Alignment.Center), TitleKey, keyed);
        titleText.FontId = 1;
        titleText.BestFit = true;
        var levels = window.AddNode("Levels", Anchor.Top, size: new Vector2(420f, 60f), position: new Vector2(0f, 130f));
        var before = levels.AddLabel("Before", "", 40f, Anchor.Left, size: new Vector2(160f, 60f), alignment: Alignment.Center);
        levels.AddLabel("Arrow", "→", 36f, Anchor.Center, size: new Vector2(80f, 60f), alignment: Alignment.Center);
        var after = levels.AddLabel("After", "", 40f, Anchor.Right, size: new Vector2(160f, 60f), alignment: Alignment.Center);
        after.Color = _after;
        var stats = window.AddNode("Stats", Anchor.Top, size: new Vector2(480f, 150f), position: new Vector2(0f, 196f));
        // Three rows of 44 with two gaps of 6 need 144 of the node's 150; a fourth row would need
        // a taller node.
        stats.Layout = new LinearLayout(horizontal: false, 6f);
        var atk = StatRow(stats, "Atk", AtkKey, keyed);
        var def = StatRow(stats, "Def", DefKey, keyed);
        var hp = StatRow(stats, "Hp", HpKey, keyed);
        // The row spans 104 to 154 above the window's bottom, just over the close button, which
        // spans 28 to 92. The popup hides this node when nothing was granted.
        var reward = window.AddNode("Reward", Anchor.Bottom, size: new Vector2(480f, 50f), position: new Vector2(0f, -104f));
        var gem = reward.AddLabel("Gem", "", 28f, Anchor.Left, size: new Vector2(230f, 50f), alignment: Alignment.Center);
        gem.RichText = true;
        var stamina = reward.AddLabel("Stamina", "", 28f, Anchor.Right, size: new Vector2(230f, 50f), alignment: Alignment.Center);
        stamina.RichText = true;
        reward.AddLabel("SoulIcon", ShownText.Icon(TypeResourcesValue.Soul), 28f, Anchor.Left, size: new Vector2(40f, 50f)).RichText = true;
        // The stamina amount fills the right 230 of the row, so moving the 40-wide icon in by 190
        // puts it at that label's left end, matching the soul icon on the other side.
        reward.AddLabel("StaminaIcon", ShownText.Icon(TypeResourcesValue.Stamina), 28f, Anchor.Right, size: new Vector2(40f, 50f), position: new Vector2(-190f, 0f)).RichText = true;
        var close = window.AddButton("Close", " ", Anchor.Bottom, size: new Vector2(220f, 64f), position: new Vector2(0f, -28f));
        // The blank caption given to the button is replaced through its key, like the other fixed
        // texts.
        LocalizedLabels.Keyed(close.Label!, CloseKey, keyed);
        return new ControlUIBonusLevelUpView(frame, animator, title, before, after, atk, def, hp, reward, gem, stamina, close, keyed);
    }

    /// <summary>One stat's row: its name, the value before, an arrow and the value after in green.</summary>
    public static StatPowerUp StatRow(UiNode stats, string name, string key, List<LocalizedText> keyed)
    {
        // In the 480-wide row the name takes 0 to 140, the value before 180 to 320, and the value
        // after 340 to 480, with the arrow centred at 340.
        var row = stats.AddNode(name, Anchor.Top, size: new Vector2(480f, 44f));
        LocalizedLabels.Keyed(row.AddLabel("Name", "", 26f, Anchor.Left, size: new Vector2(140f, 44f), alignment: Alignment.Left), key, keyed);
        var before = row.AddLabel("Before", "", 26f, Anchor.Center, size: new Vector2(140f, 44f), position: new Vector2(10f, 0f), alignment: Alignment.Center);
        row.AddLabel("Arrow", "→", 24f, Anchor.Center, size: new Vector2(40f, 44f), position: new Vector2(100f, 0f), alignment: Alignment.Center);
        var after = row.AddLabel("After", "", 26f, Anchor.Right, size: new Vector2(140f, 44f), alignment: Alignment.Center);
        after.Color = _after;
        return new StatPowerUp(before, after);
    }
}
