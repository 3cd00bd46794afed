/*
 * Builds the gift-code page as two side-by-side panels and ties it to the gift-code tab.
 * RegisterAll only stores a factory; when that runs, it calls Create and hands back the page with
 * its root node and its Show method. Create works in two trees: the component sits on a game
 * object under owner, the widgets under parent. Bind joins the two last, because the view needs
 * the finished widgets and both panel toggles.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.EventTabs;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.GiftCode;

/// <summary>
/// Lays out the gift-code page inside the daily window's page area (the code panel over a dimmed layer, the
/// contents preview beside it) and registers it as the window's gift-code page.
/// </summary>
public static class ControlUIGiftCodeBuilder
{
    public const string RootName = nameof(ControlUIGiftCode);
    public const int CodeMaxLength = 64;
    public static readonly Vector2 Size = new(1010f, 600f);
    private static readonly Color _dim = new(0f, 0f, 0f, 0.35f);
    private static readonly Color _notice = new(1f, 0.8f, 0.35f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        EventContentResource.Register(registry, EventTab.GiftCode, static (parent, owner, game) =>
        {
            var page = Create(parent, owner, game);
            return new EventContent(page, page.View.Root, page.Show);
        });
    }

    public static ControlUIGiftCode Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var page = new GameObject(RootName, owner).AddComponent<ControlUIGiftCode>();
        var root = parent.AddNode(RootName, Anchor.Center, Size);
        var layer = root.AddImage("Dim", Anchor.Stretch, color: _dim);
        layer.Visible = false;
        // The two panels take 520 and 450 of the 1010 width plus an inset of 10 each, which leaves
        // 20 between them.
        var buttons = InventoryLook.Panel(root, "PanelButtonGiftCode", Anchor.Left, new Vector2(520f, 420f), new Vector2(10f, 0f));
        buttons.AddLabel("Title", Localize.GetLocalizedString("gift_code"), 34f, Anchor.Top, new Vector2(480f, 50f), new Vector2(0f, 24f), Alignment.Center).FontId = 1;
        buttons.AddLabel("Hint", Localize.GetLocalizedString("gift_code_enter"), 22f, Anchor.Top, new Vector2(480f, 60f), new Vector2(0f, 84f), Alignment.Center).Wrap = true;
        var field = buttons.AddInputField("InputGiftCode", Localize.GetLocalizedString("gift_code_placeholder"), Anchor.Top, new Vector2(420f, 64f), new Vector2(0f, 160f));
        field.MaxLength = CodeMaxLength;
        var notification = buttons.AddLabel("Notification", "", 22f, Anchor.Top, new Vector2(480f, 60f), new Vector2(0f, 236f), Alignment.Center);
        notification.Color = _notice;
        // The server's longer answers take two lines rather than run past the panel.
        notification.Wrap = true;
        // The label's box spans 236 to 296 from the panel's top. The buttons, 72 high and 28 off
        // the bottom of a 420 panel, begin at 320, so a wrapped answer has 24 to spare.
        notification.Visible = false;
        var check = buttons.AddButton("CheckGiftCode", Localize.GetLocalizedString("gift_code_check"), Anchor.Bottom, new Vector2(260f, 72f), new Vector2(0f, -28f));
        check.Shape = SpriteShape.RoundedRect;
        // Claim has the same size and place as Check and starts hidden; code that shows one has to
        // hide the other, or they overlap.
        var claim = buttons.AddButton("ClaimGiftCode", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(260f, 72f), new Vector2(0f, -28f));
        claim.Shape = SpriteShape.RoundedRect;
        claim.Visible = false;
        field.Confirms = check;
        var items = InventoryLook.Panel(root, "PanelItemsGiftCode", Anchor.Right, new Vector2(450f, 560f), new Vector2(-10f, 0f));
        items.AddLabel("Title", Localize.GetLocalizedString("gift_code_contents"), 28f, Anchor.Top, new Vector2(420f, 44f), new Vector2(0f, 16f), Alignment.Center).FontId = 1;
        var scroll = items.AddScrollView("RootList", vertical: true, horizontal: false, Anchor.Top, new Vector2(430f, 470f), new Vector2(0f, 74f));
        var grid = scroll.Content;
        // Side padding of 6 and two gaps of 10 use 32 of the 430 width, leaving 398 for three
        // columns: a cell wider than about 132 would not fit.
        grid.Layout = new GridLayout { CellSize = ItemGiftCodeBuilder.Size, CellSpacing = new Vector2(10f, 34f), Columns = 3, ChildAlignment = Alignment.Top, Padding = new Padding(6f) };
        items.Visible = false;
        // IsOpen is set to match the code panel, which starts visible. The contents panel was
        // hidden above, so its toggle is left at its default.
        var panelButtons = new UIAniamtionOnOff(new PanelAnimation(buttons), layer) { IsOpen = true };
        var panelItems = new UIAniamtionOnOff(new PanelAnimation(items));
        page.Bind(new GiftCodeView(root, field, check, claim, notification, grid, panelButtons, panelItems), game);
        return page;
    }
}
