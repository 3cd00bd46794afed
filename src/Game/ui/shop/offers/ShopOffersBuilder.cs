/*
 * Builds the three quick offer popups from code. Each public builder supplies its cell count, its
 * currency and a bind delegate to Make, which creates the window nodes, a follower for the amount
 * held, and one cell, mark and behaviour per slot. Offer adds the offer-only widgets to a cell.
 * Widgets live under the layer and behaviours under the popup's transform, and popup.Bind joins
 * the two at the end, once the lists are complete.
 */
using Game.App;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Heroes;

namespace Game.Ui.Shop;

/// <summary>Lays out the three quick offers: a window over the current screen with a row of offer cells, each with its mark.</summary>
public static class ShopOffersBuilder
{
    /// <summary>
    /// Each count sets both the window width and the most rows the popup can show, since the popups
    /// stop at their last cell.
    /// </summary>
    public const int PlatiumCells = 3;
    public const int CreditCells = 4;
    public const int StaminaCells = 3;

    private static readonly Vector2 _cell = new(210f, 330f);
    private static readonly Color _window = new(0.1f, 0.12f, 0.2f, 0.98f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // The builder functions themselves are registered, not finished popups.
        Framework.Panels.QKPanelResource.Register(registry, Platium);
        Framework.Panels.QKPanelResource.Register(registry, Credit);
        Framework.Panels.QKPanelResource.Register(registry, Stamina);
    }

    public static QKPopupFlashPlatiumOffer Platium(UiNode layer, Transform parent, GameManager game) =>
        Make<QKPopupFlashPlatiumOffer, QKItemFlashPlatinumOffer>(layer, parent, game, PlatiumCells, TypeResourcesValue.Soul, (cell, offer, c) => c.Bind(cell, offer, game));

    public static QKPopupFlashCreditOffer Credit(UiNode layer, Transform parent, GameManager game) =>
        Make<QKPopupFlashCreditOffer, QKItemFlashCreditOffer>(layer, parent, game, CreditCells, TypeResourcesValue.Gold, (cell, offer, c) => c.Bind(cell, offer, game));

    public static QKPPopupStamina Stamina(UiNode layer, Transform parent, GameManager game) =>
        Make<QKPPopupStamina, QKItemFlashStaminaOffer>(layer, parent, game, StaminaCells, TypeResourcesValue.Stamina, (cell, offer, c) => c.Bind(cell, offer, game));

    /// <summary>
    /// Shared by all three builders. Each cell class declares its own Bind outside the base type,
    /// so the generic code can reach it only through the delegate.
    /// </summary>
    private static TPopup Make<TPopup, TCell>(UiNode layer, Transform parent, GameManager game, int count, TypeResourcesValue held, Action<ShopCellView, OfferCellView, TCell> bind)
        where TPopup : OfferPopup<TCell>, new()
        where TCell : QKBaseItemShop, new()
    {
        ArgumentNullException.ThrowIfNull(layer);
        // The type's name labels both the game object and the root node, which keeps the two trees
        // easy to match.
        var name = typeof(TPopup).Name;
        var popup = new GameObject(name, parent).AddComponent<TPopup>();
        var root = layer.AddNode(name);
        root.AddModalBlocker("Cover");
        // The width follows the cell count, with a 16 gap per cell and 40 spare: three cells give
        // 3 * 226 + 40 = 718, four give 944.
        var window = root.AddPanel("Window", Anchor.Center, size: new Vector2((count * (_cell.X + 16f)) + 40f, 470f), color: _window);
        window.Shape = SpriteShape.RoundedRect;
        window.Roundness = 0.06f;
        var title = window.AddLabel("Title", "", 34f, Anchor.Top, size: new Vector2(600f, 44f), position: new Vector2(0f, 14f), alignment: Alignment.Center);
        title.FontId = 1;
        var notice = window.AddLabel("Notice", "", 24f, Anchor.Top, size: new Vector2(700f, 32f), position: new Vector2(0f, 60f), alignment: Alignment.Center);
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(48f), position: new Vector2(-10f, 10f));
        close.Shape = SpriteShape.Ellipse;
        var heldLabel = window.AddLabel("Held", "", 24f, Anchor.TopLeft, size: new Vector2(200f, 36f), position: new Vector2(56f, 18f));
        heldLabel.FontId = 1;
        var heldIcon = window.AddLabel("HeldIcon", ShownText.Icon(held), 24f, Anchor.TopLeft, size: new Vector2(36f), position: new Vector2(16f, 18f));
        heldIcon.BlocksPointer = false;
        // The same currency value picks the icon above and the resource followed here, so label
        // and icon cannot disagree.
        var follower = new GameObject("Held", popup.Transform).AddComponent<QKAutoUpdateResource>();
        follower.m_TypeResource = held;
        follower.m_TextValue = heldLabel;
        follower.Game = game;
        var cells = new List<TCell>();
        var marks = new List<UiNode>();
        for (var i = 0; i < count; i++)
        {
            var cellName = "Cell" + ShopCellsBuilder.Digit(i);
            // Cells step by their width plus the gap, giving x offsets of 20, 246, 472 and, for a
            // fourth, 698.
            var cell = ShopCellsBuilder.Base(window, cellName, _cell, new Vector2(20f + (i * (_cell.X + 16f)), 110f), iconSide: 90f, iconY: 56f);
            var offer = Offer(cell.Root);
            var mark = cell.Root.AddPanel("Popular", Anchor.Top, size: new Vector2(_cell.X - 20f, 28f), position: new Vector2(0f, -16f), color: new Color(0.9f, 0.3f, 0.2f));
            mark.Shape = SpriteShape.Capsule;
            // The label was created without a parent in Offer. Placing it inside the mark makes it
            // appear and vanish with the mark.
            mark.Add(offer.MostPop);
            offer.MostPop.SetAnchor(Anchor.Stretch);
            // Marks start hidden; the popup lights the leading one when it fills its cells.
            mark.Visible = false;
            marks.Add(mark);
            var behaviour = new GameObject(cellName, popup.Transform).AddComponent<TCell>();
            // The cell gets its widgets before the popup receives it, so filling it later finds
            // them in place.
            bind(cell, offer, behaviour);
            cells.Add(behaviour);
        }
        // Marks and cells were added in the same loop, so one index addresses both; the popups
        // rely on this to light the right mark.
        popup.Bind(new OfferPopupView(root, title, notice, close, marks, follower), cells);
        return popup;
    }

    /// <summary>
    /// Adds the amount and the first-purchase badge to a cell, and returns them with the still
    /// unattached popularity label.
    /// </summary>
    private static OfferCellView Offer(UiNode cell)
    {
        var value = cell.AddLabel("ItemValue", "", 30f, Anchor.Top, size: new Vector2(_cell.X - 20f, 36f), position: new Vector2(0f, 156f), alignment: Alignment.Center);
        value.FontId = 1;
        value.Color = ShopCellsBuilder.Gold;
        var mostPop = new Label("MostPop", "") { FontSize = 18f, Alignment = Alignment.Center };
        // The height of 58 just fits both lines: the upper spans 4 to 28 and the lower, 26 high
        // and 4 from the bottom, starts at 28.
        var first = cell.AddPanel("FirstPurchase", Anchor.Top, size: new Vector2(_cell.X - 30f, 58f), position: new Vector2(0f, 196f), color: new Color(0.75f, 0.2f, 0.25f));
        first.Shape = SpriteShape.RoundedRect;
        var firstText = first.AddLabel("Text", "", 18f, Anchor.Top, size: new Vector2(_cell.X - 40f, 24f), position: new Vector2(0f, 4f), alignment: Alignment.Center);
        var added = first.AddLabel("AddedValue", "", 22f, Anchor.Bottom, size: new Vector2(_cell.X - 40f, 26f), position: new Vector2(0f, -4f), alignment: Alignment.Center);
        added.FontId = 1;
        added.Color = new Color(1f, 0.9f, 0.4f);
        // Hidden by default; only the platinum cells turn it on.
        first.Visible = false;
        return new OfferCellView(value, mostPop, first, firstText, added);
    }
}
