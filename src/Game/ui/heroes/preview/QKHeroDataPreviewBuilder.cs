/*
 * Builds a hero card in code and returns it wired but empty. Create adds the visible nodes under
 * the given parent and the game objects that carry the card, the animators and the skin preview
 * under the owner, then stores the pieces in the card's fields. The card's Init reads those
 * fields, so it may be called only after Create has returned; it then sets the glow's colour, the
 * stat texts, the slots, the pet and the hero.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Skins;

namespace Game.Ui.Heroes.Preview;

/// <summary>
/// Lays out a hero card: the glow, the hero on its podium, the pet above its shoulder, the three stats, and (when
/// asked) a row of accessory slots with the support-pet gate.
/// </summary>
public static class QKHeroDataPreviewBuilder
{
    /// <summary>
    /// Laid out below as two rows of three; a seventh slot would start a third row, beyond the 150
    /// units the row's node is high.
    /// </summary>
    public const int AccessorySlots = 6;
    public static readonly Vector2 CardSize = new(400f, 600f);

    /// <summary>
    /// The isShowInfo flag does not stop the stats from being created, it only makes Init hide
    /// them. In Init, canEquipDrone matters only with accessories, because it decides whether their
    /// gate is visible.
    /// </summary>
    public static QKHeroDataPreview Create(UiNode parent, Transform owner, string name, bool isShowInfo = true, bool withAccessories = true, bool canEquipDrone = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddPanel(name, Anchor.TopLeft, size: CardSize, color: new Color(0.09f, 0.1f, 0.16f, 0.95f));
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.06f;
        var glow = root.AddImage("LightBackground", Anchor.Top, size: new Vector2(320f, 320f), position: new Vector2(0f, 20f));
        glow.Shape = SpriteShape.Ellipse;
        // Decoration lets the pointer through, here and on the podium, hero and pet below, so that
        // it does not catch clicks meant for something else.
        glow.BlocksPointer = false;
        var card = new GameObject(name, owner).AddComponent<QKHeroDataPreview>();

        var circle = root.AddImage("CircleUnderHero", Anchor.Top, size: new Vector2(200f, 30f), position: new Vector2(0f, 300f), color: new Color(0f, 0f, 0f, 0.35f));
        circle.Shape = SpriteShape.Ellipse;
        circle.BlocksPointer = false;
        var under = root.AddImage("UnderHero", Anchor.Top, size: new Vector2(180f, 26f), position: new Vector2(0f, 304f));
        under.Shape = SpriteShape.Ellipse;
        under.BlocksPointer = false;
        var border = root.AddImage("BorderPodium", Anchor.Top, size: new Vector2(210f, 8f), position: new Vector2(0f, 326f));
        border.Shape = SpriteShape.Capsule;
        border.BlocksPointer = false;
        var heroObject = new GameObject("HeroPreview", card.Transform);
        var heroAnimator = heroObject.AddComponent<SkeletonAnimator>();
        // The graphic is a node of the card's panel, while the animator it draws from sits on a
        // game object under the card; the two are tied only by this reference.
        var heroGraphic = root.Add(new SkeletonGraphic("Hero") { Animator = heroAnimator });
        heroGraphic.SetAnchor(Anchor.Top);
        heroGraphic.SizeDelta = new Vector2(360f, 300f);
        heroGraphic.AnchoredPosition = new Vector2(0f, 16f);
        heroGraphic.BlocksPointer = false;
        var preview = heroObject.AddComponent<PreviewHeroSkin>();
        preview.defaultScale = 2f;
        // The skin preview gets the podium's border and disc along with the hero; the dark circle
        // goes to the card instead.
        preview.Bind(heroGraphic, heroAnimator, border, under);

        var petObject = new GameObject("Pet", card.Transform);
        var petAnimator = petObject.AddComponent<SkeletonAnimator>();
        var pet = root.Add(new SkeletonGraphic("Pet") { Animator = petAnimator, UnitSize = 60f });
        pet.SetAnchor(Anchor.TopLeft);
        pet.SizeDelta = new Vector2(120f, 120f);
        pet.AnchoredPosition = new Vector2(24f, 60f);
        pet.BlocksPointer = false;

        var stats = root.AddNode("BasicStat", Anchor.Top, new Vector2(380f, 40f), new Vector2(0f, 346f));
        // Three labels of 122 with two gaps of 6 take 378 of the 380 units, so a wider label or a
        // fourth one would not fit.
        stats.Layout = LinearLayout.Row(6f);
        Label Stat(string statName, Color color)
        {
            var label = stats.AddLabel(statName, "", 24f, Anchor.TopLeft, size: new Vector2(122f, 40f), alignment: Alignment.Center);
            label.Color = color;
            label.BestFit = true;
            label.MinFontSize = 12f;
            return label;
        }
        // Arguments are evaluated from left to right, so their order here is also the order of the
        // labels in the row.
        var basic = new QKBasicStat(Stat("Atk", new Color(1f, 0.55f, 0.45f)), Stat("Def", new Color(0.55f, 0.8f, 1f)), Stat("Hp", new Color(0.55f, 1f, 0.6f)));

        QKAccessoriesEquip? accessories = null;
        if (withAccessories)
        {
            var slots = root.AddNode("Accessories", Anchor.Top, new Vector2(380f, 150f), new Vector2(0f, 396f));
            var items = new List<QKItemView>();
            var buttons = new List<Button>();
            for (var i = 0; i < AccessorySlots; i++)
            {
                var slotName = "Slot" + i.ToString(CultureInfo.InvariantCulture);
                // Column is i % 3 and row is i / 3, in steps of 76 for a slot of 70 and a gap of
                // 6. Slot 4 lands at x = 4 + 76 = 80, y = 76.
                var slot = slots.AddNode(slotName, Anchor.TopLeft, new Vector2(70f, 70f), new Vector2(4f + ((i % 3) * 76f), (i / 3) * 76f));
                var equip = slot.AddButton("Equip", "+", Anchor.Stretch);
                equip.Color = new Color(0.2f, 0.24f, 0.34f);
                if (equip.Label is { } plus)
                {
                    // The ink is chosen from the button's colour, so that colour has to be set
                    // first.
                    plus.Color = Framework.GameTheme.InkOn(equip.Color);
                }
                var item = QKItemViewBuilder.Create(slot, card.Transform, "Item", 70f);
                // Both lists grow together because QKAccessoriesEquip pairs them by index: for
                // each slot it shows either the item or the button.
                items.Add(item);
                buttons.Add(equip);
            }
            // Fills the space beside the slots: they end at x 226, the gate spans 236 to 376, and
            // its height of 146 equals two slots and their gap.
            var gate = slots.AddButton("DroneGate", "", Anchor.TopRight, size: new Vector2(140f, 146f), position: new Vector2(-4f, 0f));
            gate.Color = new Color(0.28f, 0.22f, 0.42f);
            var gateLabel = gate.AddLabel("Label", Localize.GetLocalizedString("pet_support"), 22f, Anchor.Stretch, alignment: Alignment.Center);
            // Keeps the label, which covers the whole gate, from taking the click the gate listens
            // for.
            gateLabel.BlocksPointer = false;
            accessories = new QKAccessoriesEquip(items, buttons, gate);
        }

        card.petSkeleton = pet;
        card.petAnimator = petAnimator;
        card.heroPreview = preview;
        card.circleUnderHero = circle;
        card.accessoriesContainer = accessories;
        card.basicStat = basic;
        card.basicStatRoot = stats;
        card.isShowInfo = isShowInfo;
        card.canEquipDrone = canEquipDrone;
        card.lightBackgroundVFX = [glow];
        card.Root = root;
        return card;
    }
}
