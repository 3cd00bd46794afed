/*
 * Builds the panel that ends a duel and returns it bound but hidden. Build lays out the shade, the
 * window, the two titles and the score, calls Side once for the player and once for the rival, and
 * hands the gathered widgets to the panel's Bind. Side stacks a glow, one prepared figure per hero
 * skeleton and the text lines, most of which start empty. UpdateWinLose on the panel later fills
 * the texts, picks one figure per side and shows the whole.
 */
using Game.App;
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Heroes.Skins;

namespace Game.Ui.Duel;

/// <summary>Lays out the duel's result panel over a shade: the title, the two heroes with their lines, the score between them, replay and next.</summary>
public static class ControlUIWinLoseAutoModeBuilder
{
    public static readonly Vector2 Size = new(1100f, 600f);

    /// <summary>Canvas units a skeleton unit spans on the panel: a hero stands about 150 high.</summary>
    public const float FigureUnit = 82f;

    // The rig's root sits at the hips' height above the soles; the feet then rest on the glow.
    private static readonly Vector2 _figureOrigin = new(0.5f, 0.8f);

    /// <summary>
    /// Shared by the values and their captions, so both halves of a line read as one.
    /// </summary>
    private static readonly Color _stat = new(0.85f, 0.88f, 0.95f);

    /// <summary>
    /// Widgets go under the parent node, while the panel object and the hero objects go under the
    /// owner transform. Replay and next get no handlers here; they are reachable through the bound
    /// view.
    /// </summary>
    public static ControlUIWinLoseAutoMode Build(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The window is a child of the shade, so hiding the shade hides the entire panel.
        var shade = parent.AddImage("WinLoseAutoMode", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.7f));
        var w = shade.AddPanel("Window", Anchor.Center, Size, color: new Color(0.12f, 0.13f, 0.2f));
        w.Shape = SpriteShape.RoundedRect;
        // Both titles occupy the same spot; the panel shows at most one, and neither when the
        // winner's id matches no side.
        var win = Title(w, "TitelWin", "victory", new Color(1f, 0.85f, 0.3f));
        var lose = Title(w, "TitelLose", "defeat", new Color(1f, 0.4f, 0.4f));
        var me = Side(w, owner, "Me", -1f);
        var enemy = Side(w, owner, "Enemy", 1f);
        // Right-aligned and ending 10 left of the centre, while the rival's number starts 10 right
        // of it, so longer numbers such as 12 : 10 grow outward and the colon stays put.
        var resultMe = w.AddLabel("ResultMe", "", 56f, Anchor.Top, new Vector2(120f, 70f), new Vector2(-70f, 200f), Alignment.Right);
        w.AddLabel("Colon", ":", 56f, Anchor.Top, new Vector2(40f, 70f), new Vector2(0f, 200f), Alignment.Center);
        var resultFriend = w.AddLabel("ResultFriend", "", 56f, Anchor.Top, new Vector2(120f, 70f), new Vector2(70f, 200f), Alignment.Left);
        var replay = w.AddButton("ButtonReplay", Localize.GetLocalizedString("replay"), Anchor.Bottom, new Vector2(220f, 64f), new Vector2(-130f, -24f));
        var next = w.AddButton("ButtonBottom", Localize.GetLocalizedString("next"), Anchor.Bottom, new Vector2(220f, 64f), new Vector2(130f, -24f));
        next.Color = new Color(0.32f, 0.7f, 0.3f);
        var panel = new GameObject(nameof(ControlUIWinLoseAutoMode), owner).AddComponent<ControlUIWinLoseAutoMode>();
        // Arguments go by position, mostly in pairs with the player first and the rival second.
        // Labels share a type, so a swapped pair compiles and shows one side's value under the
        // other.
        panel.Bind(new WinLoseAutoModeView(shade, win, lose, resultMe, resultFriend, me.Name, enemy.Name, me.Level, enemy.Level, me.BattlePoint, enemy.BattlePoint,
            me.Attack, enemy.Attack, me.Defense, enemy.Defense, me.Health, enemy.Health, me.Rebirth, enemy.Rebirth, me.Heroes, enemy.Heroes, me.Aura, enemy.Aura,
            replay, next), game);
        return panel;
    }

    private static Label Title(UiNode w, string name, string key, Color color)
    {
        var title = w.AddLabel(name, Localize.GetLocalizedString(key), 52f, Anchor.Top, new Vector2(600f, 70f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        title.Color = color;
        return title;
    }

    /// <summary>
    /// Carries one side's widgets from Side to Build, which spreads them over the view.
    /// </summary>
    private readonly record struct SideView(Label Name, Label Level, Label BattlePoint, Label Attack, Label Defense, Label Health, Label Rebirth,
        IReadOnlyList<ResultHeroView> Heroes, Image Aura);

    /// <summary>
    /// The sign of side does two jobs: it places the column 330 left or right of the centre, and a
    /// positive one flips the heroes. At 380 wide the columns span 140 to 520 on either side, which
    /// leaves the middle free for the score.
    /// </summary>
    private static SideView Side(UiNode w, Transform owner, string name, float side)
    {
        var root = w.AddNode(name, Anchor.Top, new Vector2(380f, 420f), new Vector2(side * 330f, 96f));
        // The rebirth glow is a ring of light on the ground the hero stands on.
        var aura = root.AddImage("Aura", Anchor.Top, new Vector2(230f, 46f), new Vector2(0f, 150f));
        aura.Shape = SpriteShape.Ellipse;
        aura.BlocksPointer = false;
        var parent = root.AddNode(side < 0f ? "CharacterParent" : "CharacterParentEvenemy", Anchor.Top, new Vector2(300f, 186f), new Vector2(0f, 4f));
        parent.BlocksPointer = false;
        // The index must equal the hero id, because the panel picks the figure with the record's
        // hero number, clamped to this array. Every hero is prepared up front, so changing heroes
        // only switches visibility.
        var heroes = new ResultHeroView[HeroSkeletons.Count];
        for (var id = 0; id < heroes.Length; id++)
        {
            heroes[id] = Hero(parent, owner, name, id, flip: side > 0f);
        }
        var rebirth = root.AddLabel("NameRebirth", "", 20f, Anchor.Top, new Vector2(360f, 28f), new Vector2(0f, 194f), Alignment.Center);
        rebirth.Color = new Color(0.8f, 0.6f, 1f);
        var label = root.AddLabel("Name", "", 28f, Anchor.Top, new Vector2(360f, 36f), new Vector2(0f, 222f), Alignment.Center);
        label.Overflow = TextOverflow.Ellipsis;
        // Level gets no caption, since its text already holds the word: a stored level of 10 reads
        // as the word and 11.
        var level = Line(root, "Level", 258f);
        var point = Line(root, "BattlePoint", 288f);
        var attack = Line(root, "Attack", 318f);
        var defense = Line(root, "Defense", 348f);
        var health = Line(root, "Health", 378f);
        Caption(root, point, "battle_point");
        Caption(root, attack, "attack");
        Caption(root, defense, "defense");
        Caption(root, health, "health");
        return new SideView(label, level, point, attack, defense, health, rebirth, heroes, aura);
    }

    // The hero's own skeleton, dressed and posed by its skin view; only the figure of the shown hero is drawn. The rival faces the player.
    private static ResultHeroView Hero(UiNode parent, Transform owner, string side, int heroId, bool flip)
    {
        var go = new GameObject(side + "Hero" + heroId.ToString(CultureInfo.InvariantCulture), owner);
        // Switched off before the components are added, so the hero id is set before the object is
        // first activated. The panel activates only the chosen hero.
        go.SetActive(false);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.UseRealTime = true;
        var skin = go.AddComponent<SkinPlayer>();
        skin.HeroId = heroId;
        var figure = parent.Add(new SkeletonGraphic("Hero" + heroId.ToString(CultureInfo.InvariantCulture))
        {
            Animator = animator,
            UnitSize = FigureUnit,
            Origin = _figureOrigin,
            FlipX = flip,
        });
        figure.SetAnchor(Anchor.Stretch);
        figure.BlocksPointer = false;
        // The figure and its game object are switched separately; the panel turns both on for the
        // chosen hero and both off for the others.
        figure.Visible = false;
        return new ResultHeroView(skin, figure);
    }

    /// <summary>
    /// Makes an empty value label in the right half of the column, 5 to 175 from its centre,
    /// left-aligned so that it starts beside its caption.
    /// </summary>
    private static Label Line(UiNode root, string name, float y)
    {
        var line = root.AddLabel(name, "", 22f, Anchor.Top, new Vector2(170f, 28f), new Vector2(90f, y), Alignment.Left);
        line.Color = _stat;
        return line;
    }

    /// <summary>
    /// Mirrors a value line into the left half, right-aligned to end 5 before the centre. The
    /// height is read back from the line, so a moved line takes its caption along, and the name
    /// follows too: Attack gives AttackCaption.
    /// </summary>
    private static void Caption(UiNode root, Label line, string key) =>
        root.AddLabel(line.Name + "Caption", Localize.GetLocalizedString(key), 22f, Anchor.Top, new Vector2(170f, 28f), new Vector2(-90f, line.AnchoredPosition.Y),
            Alignment.Right).Color = _stat;
}
