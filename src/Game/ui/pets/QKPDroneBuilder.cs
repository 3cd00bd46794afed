/*
 * Creates the pet panel's widgets and joins them to a QKPDrone. Register hands Create to the panel
 * resources; Create makes the panel object, lets Build lay out the tree and passes the resulting
 * view to Bind. Build makes one card per pet in table order, which is the index QKPDrone uses, and
 * leaves the texts that depend on the pet blank for the panel to fill. Drawn widgets hang under
 * the layer, while the model's animator lives on a game object under the owner.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Pets;

/// <summary>
/// Lays the pet panel out at 1280x720: the cards on the left, one per pet of the design table and a last
/// "coming soon" card, the pet's figure in the middle and its tier, name, effect and buttons on the right.
/// </summary>
public static class QKPDroneBuilder
{
    public const string RootName = nameof(QKPDrone);
    /// <summary>
    /// Height of a card without the gap; the view is given this plus CardSpacing, 112 + 10 = 122,
    /// as the scroll step.
    /// </summary>
    public const float CardHeight = 112f;
    public const float CardSpacing = 10f;
    /// <summary>
    /// Four rows of 30 with gaps of 6 take 138 of the 200 high properties node.
    /// </summary>
    public const int PropertyLines = 4;

    private static readonly Color _card = new(0.12f, 0.13f, 0.2f);
    private static readonly Color _panel = new(0.07f, 0.08f, 0.13f, 0.94f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPDrone Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPDrone>();
        // The panel object must exist first, because its transform owns the model and its object
        // carries the toggle group.
        panel.Bind(Build(layer, panel.Transform), panel.GameObject.AddComponent<QKToggleGroup>(), game);
        return panel;
    }

    /// <summary>
    /// Without a loaded pet table the list holds only the placeholder card. At a width of 1280 the
    /// columns are the list from x 24 to 344, the stage from 360 to 720 and the detail from 756 to
    /// 1256.
    /// </summary>
    public static QKPDroneView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        root.AddImage("Shade", Anchor.Stretch, color: new Color(0.03f, 0.04f, 0.08f, 0.92f));
        var title = root.AddLabel("Title", Localize.GetLocalizedString("pet_support"), 38f, Anchor.TopLeft, new Vector2(400f, 56f), new Vector2(24f, 12f));
        title.FontId = 1;
        var gold = QKItemMoneyBuilder.Create(root, owner, "Gold", new Vector2(-360f, 14f), Anchor.TopRight);
        var platium = QKItemMoneyBuilder.Create(root, owner, "Platium", new Vector2(-100f, 14f), Anchor.TopRight);
        var close = root.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;

        var list = root.AddScrollView("Cards", anchor: Anchor.TopLeft, size: new Vector2(320f, 480f), position: new Vector2(24f, 90f));
        list.Content.Layout = new LinearLayout(horizontal: false, CardSpacing);
        // The content grows with its cards, and QKPDrone waits for that height before it scrolls.
        list.Content.Fit = ContentFit.Height;
        var cards = new List<DroneItem>();
        var pets = ObjectDataManager.Instance?.petSupportData?.listPetSupportData ?? [];
        for (var i = 0; i < pets.Count; i++)
        {
            cards.Add(new DroneItem(Card(list.Content, "Card" + i.ToString(CultureInfo.InvariantCulture))));
        }
        // Kept out of cards, so the card list stays as long as the pet table and no pet index
        // leads to the placeholder.
        var soon = new DroneItem(Card(list.Content, "ComingSoon"));
        soon.ComingSoon();
        // Disabled, as it has no pet to select.
        soon.View.Root.Enabled = false;
        // Sits 6 under the list, which ends at 90 + 480 = 570.
        var arrow = root.AddLabel("NextArrow", "▼", 30f, Anchor.TopLeft, new Vector2(320f, 30f), new Vector2(24f, 576f), Alignment.Center);

        var stage = root.AddNode("Stage", Anchor.TopLeft, new Vector2(360f, 520f), new Vector2(360f, 120f));
        var podium = stage.AddImage("Podium", Anchor.Bottom, new Vector2(260f, 50f), color: new Color(0.2f, 0.2f, 0.28f));
        podium.Shape = SpriteShape.Ellipse;
        var go = new GameObject("PetModel", owner);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = PetLooks.SkeletonPath;
        animator.Loop = true;
        // Only a start value: OnSelectDrone sets the animation for the chosen pet.
        animator.AnimationName = "fly";
        animator.UseRealTime = true;
        var model = stage.Add(new SkeletonGraphic("Model") { Animator = animator, UnitSize = 230f });
        model.SetAnchor(Anchor.Center);
        model.SizeDelta = new Vector2(320f, 360f);
        model.BlocksPointer = false;

        var detail = root.AddPanel("Detail", Anchor.TopRight, new Vector2(500f, 600f), new Vector2(-24f, 90f), _panel);
        detail.Shape = SpriteShape.RoundedRect;
        detail.Roundness = 0.08f;
        var plate = detail.AddImage("TierPlate", Anchor.Top, new Vector2(460f, 96f), new Vector2(0f, 20f), new Color(0.12f, 0.12f, 0.18f));
        plate.Shape = SpriteShape.RoundedRect;
        plate.OutlineThickness = 3f;
        var name = plate.AddLabel("TxtName", "", 34f, Anchor.Top, new Vector2(440f, 50f), new Vector2(0f, 6f), Alignment.Center);
        name.FontId = 1;
        var tier = plate.AddLabel("TxtTier", "", 24f, Anchor.Bottom, new Vector2(440f, 36f), new Vector2(0f, -6f), Alignment.Center);
        var effect = detail.AddLabel("TxtEffect", "", 23f, Anchor.Top, new Vector2(460f, 90f), new Vector2(0f, 130f), Alignment.TopLeft);
        effect.Wrap = true;
        var properties = detail.AddNode("Properties", Anchor.Top, new Vector2(460f, 200f), new Vector2(0f, 226f));
        properties.Layout = new LinearLayout(horizontal: false, 6f);
        var lines = new List<Label>();
        for (var i = 0; i < PropertyLines; i++)
        {
            var line = properties.AddLabel("Property" + i.ToString(CultureInfo.InvariantCulture), "", 21f, Anchor.TopLeft, new Vector2(460f, 30f), Vector2.Zero, Alignment.Left);
            line.Color = new Color(0.55f, 1f, 0.6f);
            lines.Add(line);
        }
        // The four buttons have the same place and size, so they would overlap if SetBtn did not
        // leave just one visible.
        var join = detail.AddButton("BtnJoin", Localize.GetLocalizedString("key_join"), Anchor.Bottom, new Vector2(240f, 72f), new Vector2(0f, -24f));
        // SetDetail writes the price straight to this button's Label, so the button must have one.
        var buy = detail.AddButton("BtnBuy", " ", Anchor.Bottom, new Vector2(240f, 72f), new Vector2(0f, -24f));
        var info = detail.AddButton("BtnInfo", Localize.GetLocalizedString("info_pet"), Anchor.Bottom, new Vector2(240f, 72f), new Vector2(0f, -24f));
        var remove = detail.AddButton("BtnRemove", Localize.GetLocalizedString("key_remove"), Anchor.Bottom, new Vector2(240f, 72f), new Vector2(0f, -24f));
        // The buttons reach 24 + 72 = 96 above the panel's bottom edge, so at 102 this line clears
        // them by 6.
        var vip = detail.AddLabel("TxtVip", "", 22f, Anchor.Bottom, new Vector2(240f, 30f), new Vector2(0f, -102f), Alignment.Center);
        return new QKPDroneView(root, list, cards, soon, arrow, model, animator, plate, name, tier, effect, properties, lines,
            join, buy, info, remove, vip, close, gold, platium, CardHeight + CardSpacing);
    }

    /// <summary>
    /// Builds the same widgets for a pet card and for the placeholder; DroneItem decides what
    /// shows. Everything hangs under the toggle, so hiding or moving the toggle takes the whole
    /// card along.
    /// </summary>
    private static DroneItemView Card(UiNode content, string name)
    {
        var toggle = content.AddToggle(name, "", anchor: Anchor.TopLeft, size: new Vector2(300f, CardHeight));
        toggle.ShowCheckmark = false;
        // The toggle itself draws no fill; BaseBg and SelectedBg show the state, and Check
        // replaces its own checkmark.
        toggle.Color = Color.Clear;
        toggle.OnColor = Color.Clear;
        toggle.OutlineColor = new Color(1f, 1f, 1f, 110f / 255f);
        toggle.OutlineThickness = 2f;
        var baseBg = toggle.AddImage("BaseBg", Anchor.Stretch, color: _card);
        // The backgrounds let the pointer through, so a press reaches the toggle that holds them.
        baseBg.BlocksPointer = false;
        var selectedBg = toggle.AddImage("SelectedBg", Anchor.Stretch, color: new Color(0.28f, 0.3f, 0.45f));
        selectedBg.BlocksPointer = false;
        var bgEffect = toggle.AddImage("BgEffect", Anchor.Left, new Vector2(92f), new Vector2(10f, 0f));
        bgEffect.Shape = SpriteShape.Ellipse;
        bgEffect.BlocksPointer = false;
        // Id -1 holds the place until OnInit shows the pet's icon.
        var icon = bgEffect.AddIcon("Icon", Icons.IconKinds.Item, -1, Anchor.Center, new Vector2(74f));
        icon.BlocksPointer = false;
        var nameArea = toggle.AddNode("NameArea", Anchor.Left, new Vector2(180f, 90f), new Vector2(112f, 0f));
        var label = nameArea.AddLabel("Name", "", 26f, Anchor.Stretch, alignment: Alignment.Left);
        label.FontId = 1;
        var lockMark = Framework.PadlockIcon.Add(toggle, "Lock", Anchor.BottomLeft, new Vector2(76f, -8f));
        var noti = toggle.AddImage("Noti", Anchor.TopRight, new Vector2(22f), new Vector2(-6f, 6f), new Color(0.95f, 0.2f, 0.2f));
        noti.Shape = SpriteShape.Ellipse;
        noti.BlocksPointer = false;
        var check = toggle.AddLabel("Check", "✓", 34f, Anchor.Right, new Vector2(40f, 40f), new Vector2(-10f, 0f), Alignment.Center);
        check.Color = new Color(0.5f, 1f, 0.55f);
        var soon = toggle.AddLabel("TxtComingSoon", Localize.GetLocalizedString("pet_coming_soon"), 24f, Anchor.Stretch, alignment: Alignment.Center);
        // Only DroneItem.ComingSoon turns this on.
        soon.Visible = false;
        return new DroneItemView(toggle, baseBg, selectedBg, bgEffect, icon, nameArea, label, lockMark, noti, check, soon);
    }
}
