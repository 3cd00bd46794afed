/*
 * Builds the chest tab's widgets in code and returns the tab already bound to its cells. Create
 * makes the tab and a stretched root, and Cell makes each card and binds its widgets to a
 * UIItemChest. The button helpers build on each other: Action shapes a button, Caption adds a
 * heading, and KeyAction and PriceAction add a key count or a price under it. Texts left empty
 * here are written later by the cell's FillData.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Icons;

namespace Game.Ui.Older.Chest;

/// <summary>Lays out the chest tab: a card per chest with its picture, keys, free-in clock and its one and ten buttons.</summary>
public static class TabUiChestBuilder
{
    /// <summary>
    /// Also the limit on chests shown, since the tab gives rows only to the cells it was handed.
    /// </summary>
    public const int Cells = 2;
    public const string ClosedAnimation = "closed";
    public static readonly Vector2 CardSize = new(440f, 470f);

    private static readonly Color _card = new(0.14f, 0.12f, 0.2f, 0.95f);
    private static readonly Color _free = new(0.2f, 0.6f, 0.3f);
    // Deep enough for the light counts and prices written on them.
    private static readonly Color _key = new(0.22f, 0.34f, 0.6f);
    private static readonly Color _gem = new(0.45f, 0.24f, 0.6f);

    public static TabUiChest Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Two trees grow side by side: game objects under the owner's transform, and widgets under
        // the UI parent.
        var tab = new GameObject(nameof(TabUiChest), owner).AddComponent<TabUiChest>();
        var root = parent.AddNode("TabUiChest", Anchor.Stretch);
        var cells = new List<UIItemChest>(Cells);
        for (var k = 0; k < Cells; k++)
        {
            // Centres the row on 0. With two cards, k - 0.5 gives -0.5 and 0.5, and a step of 440
            // + 40 = 480 puts them at -240 and 240. The 2f matters: whole-number division would
            // give 0 and push the row to the right.
            var x = (k - ((Cells - 1) / 2f)) * (CardSize.X + 40f);
            cells.Add(Cell(root, tab.Transform, k, new Vector2(x, 0f), game));
        }
        tab.Bind(root, cells, game);
        return tab;
    }

    private static UIItemChest Cell(UiNode root, Transform owner, int index, Vector2 position, GameManager game)
    {
        var name = "Chest" + index.ToString(CultureInfo.InvariantCulture);
        var card = root.AddImage(name, Anchor.Center, size: CardSize, position: position, color: _card);
        card.Shape = SpriteShape.RoundedRect;
        card.Roundness = 0.08f;
        var title = card.AddLabel("NameLabel", "", 30f, Anchor.Top, size: new Vector2(CardSize.X - 20f, 44f), position: new Vector2(0f, 12f), alignment: Alignment.Center);
        title.FontId = 1;
        var go = new GameObject(name + "Picture", owner);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = ControlUIOpenChestBuilder.Skeleton;
        // The cell's index serves as the chest id for the skin here and the key icons below. These
        // are set when the card is built, and FillData does not change them.
        animator.InitialSkin = OpenChestAnimController.SkinOf(index);
        animator.AnimationName = ClosedAnimation;
        var picture = card.Add(new SkeletonGraphic("Picture") { Animator = animator, UnitSize = 110f });
        picture.SetAnchor(Anchor.Top);
        picture.SizeDelta = new Vector2(200f, 150f);
        picture.AnchoredPosition = new Vector2(0f, 70f);
        // The picture lies on the card as decoration and must not catch the pointer.
        picture.BlocksPointer = false;
        var spriteKey = card.AddIcon("SpriteKey", IconKinds.Item, GameIcons.ItemId(TypeResources.KeyItem, index), Anchor.Top, new Vector2(40f), new Vector2(-30f, 236f));
        var keys = card.AddLabel("KeyNumber", "", 26f, Anchor.Top, size: new Vector2(100f, 40f), position: new Vector2(40f, 236f));
        var clock = card.AddLabel("TimeToFree", "", 22f, Anchor.Top, size: new Vector2(CardSize.X - 20f, 32f), position: new Vector2(0f, 284f), alignment: Alignment.Center);
        clock.Color = new Color(0.55f, 1f, 0.6f);
        // The free, one-key and one-price buttons share this place, and the two for ten share the
        // next, so the cell must show just one of each group. Centres 210 apart with buttons 190
        // wide leave a gap of 20.
        var one = new Vector2(-105f, -24f);
        var ten = new Vector2(105f, -24f);
        var free = Action(card, "ButtonFree", Localize.GetLocalizedString("free"), one, _free);
        var oneKey = KeyAction(card, "ButtonOpenOneByKey", "chest_open_one", one, index, 1);
        var (oneGem, singlePrice, singleIcon) = PriceAction(card, "ButtonOpenOneByGem", "chest_open_one", one);
        // The count comes from the constant that Open charges by, so the number on the button and
        // the keys taken stay equal.
        var tenKey = KeyAction(card, "ButtonOpenMultiByKey", "chest_open_ten", ten, index, UIItemChest.Multi);
        var (tenGem, multiPrice, multiIcon) = PriceAction(card, "ButtonOpenMultiByGem", "chest_open_ten", ten);
        var cell = new GameObject(name, owner).AddComponent<UIItemChest>();
        // The widgets are passed by position and many neighbours share a type, so two swapped
        // buttons or labels would still compile and show the wrong thing. Keep this order in step
        // with the record's.
        cell.Bind(new UIItemChestView(free, oneKey, oneGem, tenKey, tenGem, spriteKey, title, singlePrice, singleIcon, multiPrice, multiIcon, clock, keys, card), game);
        return cell;
    }

    private static Button Action(UiNode card, string name, string text, Vector2 position, Color color)
    {
        var button = card.AddButton(name, text, Anchor.Bottom, size: new Vector2(190f, 80f), position: position);
        button.Color = color;
        button.Shape = SpriteShape.RoundedRect;
        button.Roundness = 0.3f;
        return button;
    }

    private static Button KeyAction(UiNode card, string name, string key, Vector2 position, int chestId, int count)
    {
        var button = Caption(card, name, key, position, _key);
        // The icon and the count lie over the button, so neither blocks the pointer; otherwise a
        // tap on them would not reach the button beneath.
        button.AddIcon("Key", IconKinds.Item, GameIcons.ItemId(TypeResources.KeyItem, chestId), Anchor.Bottom, new Vector2(28f), new Vector2(-20f, -6f)).BlocksPointer = false;
        var text = button.AddLabel("Count", "x" + count.ToString(CultureInfo.InvariantCulture), 20f, Anchor.Bottom, size: new Vector2(60f, 30f), position: new Vector2(22f, -6f));
        text.BlocksPointer = false;
        return button;
    }

    /// <summary>
    /// Hands back both labels along with the button, because the price and its icon depend on the
    /// crate row and are written at each filling that needs them.
    /// </summary>
    private static (Button Button, Label Price, Label Icon) PriceAction(UiNode card, string name, string key, Vector2 position)
    {
        var button = Caption(card, name, key, position, _gem);
        var price = button.AddLabel("Price", "", 22f, Anchor.Bottom, size: new Vector2(80f, 30f), position: new Vector2(-36f, -6f), alignment: Alignment.Right);
        price.BlocksPointer = false;
        price.Color = new Color(1f, 0.93f, 0.6f);
        var icon = button.AddLabel("PriceIcon", "", 20f, Anchor.Bottom, size: new Vector2(80f, 30f), position: new Vector2(50f, -6f));
        icon.BlocksPointer = false;
        return (button, price, icon);
    }

    private static Button Caption(UiNode card, string name, string key, Vector2 position, Color color)
    {
        // The button's own text stays empty: the heading is a separate label at the top, which
        // leaves the lower part free for the count or the price.
        var button = Action(card, name, "", position, color);
        var caption = button.AddLabel("Label", Localize.GetLocalizedString(key), 24f, Anchor.Top, size: new Vector2(180f, 34f), position: new Vector2(0f, 6f),
            alignment: Alignment.Center);
        caption.FontId = 1;
        caption.BlocksPointer = false;
        return button;
    }
}
