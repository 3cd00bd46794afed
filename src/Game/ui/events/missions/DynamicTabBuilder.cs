/*
 * Builds the widget tree of the dynamic tab and hands it, packed in a DynamicTabView, to a new
 * ControlUITabLimitedEventDynamic. Cards come out with empty percentages and unpainted pictures;
 * ItemDynamicEvent.SetValue fills them later. Positions are fixed numbers counted from each
 * widget's anchor, so changing one size means checking its neighbours by hand.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Data;
using Game.Save;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Missions;

/// <summary>Lays out the older dynamic tab in the hub's content area: five mission cards in a row, the final reward under them.</summary>
public static class DynamicTabBuilder
{
    public const int FinalCells = 4;
    public const float FinalStep = 100f;
    public static readonly Vector2 CardSize = new(160f, 262f);
    public static readonly Vector2 PictureSize = new(140f, 170f);

    public static ControlUITabLimitedEventDynamic Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(LimitedEventType.EventDynamic));
        MissionTabLook.Title(root, "dynamic_event_title");
        var cards = new List<ItemDynamicEvent>();
        for (var i = 0; i < UserDataEventDynamic.Missions; i++)
        {
            cards.Add(Card(root, i));
        }
        var final = InventoryLook.Panel(root, "FinalReward", Anchor.Top, new Vector2(840f, 200f), new Vector2(0f, 350f));
        InventoryLook.Text(final, "FinalTitle", 24f, Anchor.TopLeft, new Vector2(400f, 34f), new Vector2(20f, 10f)).Text =
            Localize.GetLocalizedString(ControlUITabLimitedEventPuzzle.FinalKey);
        var grid = final.AddNode("GridFinalReward", Anchor.TopLeft, new Vector2(800f, 120f), new Vector2(20f, 52f));
        // Cells sit FinalStep apart, at x 0, 100, 200 and 300 in the grid. The claim button below
        // shares that grid and starts at x 100, so its 200 units cover the slots of the second and
        // third cells.
        var cells = MissionTabLook.RewardCells(grid, owner, FinalCells, FinalStep);
        var claim = InventoryLook.Action(grid, "BtnClaim", Localize.GetLocalizedString("claim"), Anchor.TopLeft, new Vector2(200f, 64f),
            new Vector2(FinalStep, 14f), InventoryLook.Green);
        return new ControlUITabLimitedEventDynamic(new DynamicTabView(root, cards, grid, cells, claim));
    }

    private static ItemDynamicEvent Card(UiNode root, int index)
    {
        // Cards advance by their width plus a gap of 10: index 0 starts at x 20, index 1 at 190,
        // index 4 at 700. Node names count from 0.
        var card = root.AddButton("ItemDynamicEvent" + MissionTabLook.Number(index), "", Anchor.TopLeft, CardSize,
            new Vector2(20f + (index * (CardSize.X + 10f)), 66f));
        card.Color = InventoryLook.Box;
        card.Shape = SpriteShape.RoundedRect;
        card.Roundness = 0.1f;
        var picture = card.AddImage("Sprite", Anchor.Center, PictureSize, Vector2.Zero);
        // The picture, its scene and the percentage let the pointer through, so a tap anywhere on
        // them reaches the card button, whose click ItemDynamicEvent handles.
        picture.BlocksPointer = false;
        var scene = picture.AddNode("Scene");
        scene.BlocksPointer = false;
        var percent = card.AddLabel("TxtPercent", "", 30f, Anchor.Center, new Vector2(CardSize.X, 40f), Vector2.Zero, Alignment.Center);
        percent.FontId = 1;
        percent.Color = new Color(1f, 0.92f, 0.3f);
        percent.BlocksPointer = false;
        return new ItemDynamicEvent(card, picture, scene, percent);
    }
}
