/*
 * Builds the pet shop window as a fixed layout holding one card and one dot for each pet that
 * ObjectDataManager lists at that moment. Register ties Create to the PetSupport window type, and
 * Create lays out the frame, tabs, scroll view and arrows, then calls Card once per pet. The cards
 * leave here without pet data: ItemPetSupport.SetValue fills in their texts and chooses their
 * buttons later. Everything the window works with is passed over in the single Bind call at the
 * end, so that call has to come after the loop.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;
using Game.Ui.Pets;

namespace Game.Ui.Older.PetShop;

/// <summary>
/// Lays out the pet shop: three tabs, a row of one card per pet seen one whole card at a time between its arrows,
/// and a dot per pet.
/// </summary>
public static class ControlPetSupportBuilder
{
    public static readonly Vector2 Size = new(780f, 640f);
    /// <summary>
    /// The scroll view, the arrows, the content width and the widgets inside a card are computed
    /// from this size, so changing it moves them all.
    /// </summary>
    public static readonly Vector2 CardSize = new(420f, 470f);

    /// <summary>The room between two cards, and between the centred card and the edges of the view.</summary>
    public const float CardGap = 30f;

    // The view shows the centred card and the gaps beside it: a neighbour is either out of sight or wholly in it,
    // never cut at the edge under an arrow.
    private static readonly float _viewWidth = CardSize.X + (2f * CardGap);

    /// <summary>
    /// Listed in the order of the PetSupportTab values (shop 0, cage 1, collection 2), which is
    /// also the order of the tab buttons handed to the window.
    /// </summary>
    private static readonly string[] _tabKeys = ["older_pet_tab_shop", "older_pet_tab_cage", "older_pet_tab_collection"];

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PetSupport, (layer, parent) => Create(layer, parent));

    public static ControlPetSupport Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PetSupport), parent).AddComponent<ControlPetSupport>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PetSupport), Size);
        var body = frame.Window;
        var bar = body.AddNode("Tabs", Anchor.Top, new Vector2(600f, 56f), new Vector2(0f, 16f));
        // Three tabs of 180 with two gaps of 10 take 560 of the bar's 600; a fourth would not fit.
        bar.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var tabs = _tabKeys.Select(k => InventoryLook.Action(bar, k, Localize.GetLocalizedString(k), Anchor.Center, new Vector2(180f, 52f), Vector2.Zero,
            TabPage.NormalColor)).ToArray();
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 16f));
        var scroll = body.AddScrollView("Container", vertical: false, horizontal: true, Anchor.Top, new Vector2(_viewWidth, CardSize.Y), new Vector2(0f, 86f));
        scroll.Content.SetAnchor(Anchor.Left);
        // The padding puts the same gap before the first card and after the last as between cards,
        // so the end cards can also sit centred in the view.
        scroll.Content.Layout = new LinearLayout(horizontal: true, CardGap) { ChildAlignment = Alignment.Left, Padding = new Padding(CardGap, 0f, CardGap, 0f) };
        var centre = window.GameObject.AddComponent<CenterOnChild>();
        centre.Bind(scroll);
        // Half the view is 240, so the arrows are centred 284 from the middle. Being 56 wide, each
        // starts at 256, clear of the view's edge by 16.
        var arrowX = (_viewWidth / 2f) + 44f;
        var prev = body.AddButton("Prev", "◀", Anchor.Center, new Vector2(56f, 100f), new Vector2(-arrowX, 0f));
        var next = body.AddButton("Next", "▶", Anchor.Center, new Vector2(56f, 100f), new Vector2(arrowX, 0f));
        var dots = body.AddNode("GridPoint", Anchor.Bottom, new Vector2(600f, 28f), new Vector2(0f, -24f));
        dots.Layout = new LinearLayout(horizontal: true, 14f) { ChildAlignment = Alignment.Center };
        var none = InventoryLook.Text(body, "NoneText", 28f, Anchor.Center, new Vector2(700f, 80f), Vector2.Zero, Alignment.Center);
        none.Visible = false;
        // Without a data manager, or with a null list, the window is still built, with no cards
        // and no dots.
        var pets = ObjectDataManager.Instance?.GetListPetSuportData ?? [];
        var cards = new List<ItemPetSupport>();
        var dotViews = new List<Image>();
        // Cards and dots are added in the same pass, so the same index in both lists stands for
        // the same pet.
        foreach (var pet in pets)
        {
            cards.Add(Card(scroll.Content, window.Transform, pet.id));
            var dot = dots.AddImage("Point" + pet.id.ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(18f), color: Offers.ControlUILimitedOfferLook.NotFocus);
            dot.Shape = SpriteShape.Ellipse;
            dotViews.Add(dot);
        }
        // One leading gap, then a card and a gap per pet: three pets give 30 + 3 × 450 = 1380, and
        // none gives 30. This has to agree with the padding and spacing of the content's layout.
        scroll.Content.SizeDelta = new Vector2(CardGap + (pets.Count * (CardSize.X + CardGap)), CardSize.Y);
        window.Bind(frame, centre, dots, none, tabs, next, prev, close, cards, dotViews);
        return window;
    }

    private static ItemPetSupport Card(UiNode content, Transform owner, int petId)
    {
        // The invariant culture keeps node names the same whatever the player's language.
        var name = "Pet" + petId.ToString(CultureInfo.InvariantCulture);
        var root = InventoryLook.Panel(content, name, Anchor.Left, CardSize, Vector2.Zero);
        var title = InventoryLook.Text(root, "Name", 30f, Anchor.Top, new Vector2(CardSize.X - 20f, 40f), new Vector2(0f, 10f), Alignment.Center);
        title.FontId = 1;
        var picture = root.AddButton("Picture", " ", Anchor.Top, new Vector2(180f), new Vector2(0f, 56f));
        picture.Shape = SpriteShape.Ellipse;
        picture.Color = InventoryLook.Track;
        // The animator lives on an object under the window's transform, while the graphic that
        // draws it sits in the card's picture button.
        var figureObject = new GameObject(name + "Figure", owner);
        var animator = figureObject.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = PetLooks.SkeletonPath;
        animator.AnimationName = "fly";
        animator.UseRealTime = true;
        // The fairy's body sits at its root: centred in the circle, at the circle's scale.
        var figure = picture.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = 150f, Origin = new Vector2(0.5f, 0.58f), Color = PetLooks.Tint(petId) });
        figure.SetAnchor(Anchor.Stretch);
        // The figure covers the whole picture, so it lets the pointer through; otherwise it would
        // take the clicks meant for the button that opens the details.
        figure.BlocksPointer = false;
        var describe = InventoryLook.Text(root, "Describe", 20f, Anchor.Top, new Vector2(CardSize.X - 30f, 130f), new Vector2(0f, 246f), Alignment.Center);
        describe.RichText = true;
        var buttons = root.AddNode("Buttons", Anchor.Bottom, new Vector2(CardSize.X - 20f, 60f), new Vector2(0f, -14f));
        // SetValue leaves at most two of the five buttons visible, and two take 170 + 10 + 170 =
        // 350 of the row's 400.
        buttons.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        Button Add(string key, string text, Engine.Mathematics.Color color) =>
            InventoryLook.Action(buttons, key, text.Length > 0 ? text : " ", Anchor.Center, new Vector2(170f, 56f), Vector2.Zero, color);
        // Both buy buttons start with a blank in place of a caption; ShowPrices writes the price
        // into their labels.
        var byIap = Add("BuyByIAP", "", InventoryLook.Accent);
        var byResources = Add("BuyByResources", "", InventoryLook.Green);
        byResources.Label!.RichText = true;
        var equip = Add("Equip", Localize.GetLocalizedString("key_join"), InventoryLook.Green);
        var unEquip = Add("UnEquip", Localize.GetLocalizedString("key_remove"), InventoryLook.Red);
        var info = Add("Info", Localize.GetLocalizedString("info_pet"), new Engine.Mathematics.Color(0.3f, 0.5f, 0.8f));
        return new ItemPetSupport(root, title, describe, picture, buttons, byIap, byResources, equip, unEquip, info);
    }
}
