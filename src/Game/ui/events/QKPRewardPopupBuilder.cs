/*
 * Registers the factories for both reward popups and for the token flight that goes with them.
 * Each popup factory builds its nodes under the given layer, then passes them to the panel's Bind,
 * which makes a tap on the full-screen cover close it. What shows is decided later, when the panel
 * is opened with its rewards.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>Lays out the two reward popups at 1280x720: the single reward over its glows, and the list of rewards in rows.</summary>
public static class QKPRewardPopupBuilder
{
    /// <summary>
    /// Shared with QKPRewardPopup, which makes further cells at run time; the grid and those cells
    /// must agree on the size.
    /// </summary>
    public const float CellSide = 110f;
    public const string TitleKey = "receive";

    private static readonly Color _dim = new(0f, 0f, 0f, 0.7f);
    private static readonly Color _blue = new(0.3f, 0.6f, 1f, 0.45f);
    private static readonly Color _violet = new(0.7f, 0.35f, 1f, 0.45f);
    private static readonly Color _plate = new(0.12f, 0.12f, 0.2f, 0.96f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, CreateList);
        QKPanelResource.Register(registry, CreateSingle);
        QKPCollectTokenBuilder.Register(registry);
    }

    public static QKPRewardPopup CreateList(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPRewardPopup), parent).AddComponent<QKPRewardPopup>();
        var root = layer.AddNode(nameof(QKPRewardPopup));
        var cover = root.AddButton("Cover", "", Anchor.Stretch);
        cover.Color = _dim;
        cover.PressedTint = Color.White;
        var plate = root.AddPanel("Plate", Anchor.Center, size: new Vector2(900f, 440f), color: _plate);
        plate.Shape = SpriteShape.RoundedRect;
        plate.Roundness = 0.05f;
        plate.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 36f, Anchor.Top, size: new Vector2(700f, 56f), position: new Vector2(0f, 18f),
            alignment: Alignment.Center).FontId = 1;
        var container = plate.AddNode("ItemContainer", Anchor.Center, size: new Vector2(820f, 250f), position: new Vector2(0f, 20f));
        // Six cells take 6 * 110 + 5 * 14 = 730 of the 820 width; a seventh would need 854. Two
        // rows, 12 rewards, take 234 of the 250 height.
        container.Layout = new GridLayout { CellSize = new Vector2(CellSide), CellSpacing = new Vector2(14f, 14f), Columns = 6 };
        // The popup's cell list starts with this one, at index 0, so the cells it adds itself go
        // on from "Item1".
        var first = QKItemViewBuilder.Create(container, panel.Transform, "Item0", CellSide);
        panel.Bind(root, container, first, cover);
        return panel;
    }

    public static QKPopupReceiveSingleReward CreateSingle(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPopupReceiveSingleReward), parent).AddComponent<QKPopupReceiveSingleReward>();
        var root = layer.AddNode(nameof(QKPopupReceiveSingleReward));
        var cover = root.AddButton("Cover", "", Anchor.Stretch);
        cover.Color = _dim;
        cover.PressedTint = Color.White;
        // Creation order is the stacking order: back glows, the item, then front glows. Both
        // colours are built, and Init picks the pair to show.
        var blueBack = Glow(root, "BlueVFXBack", 420f, _blue);
        var violetBack = Glow(root, "VioletVFXBack", 420f, _violet);
        var item = QKItemViewBuilder.Create(root, panel.Transform, "ItemView", 180f);
        // Smaller and fainter than the back glow, 0.25 against 0.45, so the item stays readable
        // beneath; it reaches (240 - 180) / 2 = 30 past the item on each side.
        var blueFront = Glow(root, "BlueVFXFront", 240f, _blue with { A = 0.25f });
        var violetFront = Glow(root, "VioletVFXFront", 240f, _violet with { A = 0.25f });
        root.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 36f, Anchor.Center, size: new Vector2(600f, 56f), position: new Vector2(0f, -200f),
            alignment: Alignment.Center).FontId = 1;
        // Bind wants back and front per colour, not the order of creation above. All four are
        // nodes, so a swapped pair would still compile.
        panel.Bind(root, item, blueBack, blueFront, violetBack, violetFront, cover);
        return panel;
    }

    // A soft ring of light, drawn as a radial-filled circle.
    private static Engine.Ui.Widgets.Image Glow(UiNode root, string name, float side, Color color)
    {
        var glow = root.AddImage(name, Anchor.Center, size: new Vector2(side), color: color);
        glow.Shape = SpriteShape.Ellipse;
        // The glows lie over the cover, and would otherwise catch the taps meant to close the
        // popup.
        glow.BlocksPointer = false;
        // Hidden until Init chooses a look.
        glow.Visible = false;
        return glow;
    }
}
