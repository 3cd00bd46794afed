/*
 * Builds and refreshes the trick-mode rewards, where each row compares a target round with the
 * best round the player has reached. InitData orders the reward table against the saved record and
 * fills rows by index from the base page. MakeRow adds a progress bar to the common reward view
 * and binds its parts to the row component.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Events.Halloween;
using Game.Services;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Halloween;

/// <summary>The trick-mode page: a row per round to reach, unclaimed first, each group by rising round.</summary>
public sealed class ControlTabHalloweenTrickMode : HalloweenRowsPage<HalloweenEventTrickModeRow>
{
    public static readonly Vector2 BarSize = new(250f, 22f);

    public IReadOnlyList<HalloweenEventTrickModeRow> allRowHalloweenEvent => Rows;

    public static ControlTabHalloweenTrickMode Create(UiNode parent, Transform owner, GameManager game) =>
        Create<ControlTabHalloweenTrickMode>(parent, owner, game, HalloweenTab.TrickMode);

    public override void InitData()
    {
        if (Game.dataAccount?.dataEventHalloween is not { } record || DynamicDataLoader.EventData?.halloweenTrickModeReward is not { } rows)
        {
            return;
        }
        var ordered = HalloweenProgress.GetDataEventHalloweenTrickModeSort(rows, record);
        // One best round serves the whole list; each row sets it against its own reward's target.
        var highest = record.roundTrickModeHighest;
        for (var i = 0; i < ordered.Count; i++)
        {
            var row = GetRow(i);
            row.GeneralReward(ordered[i], highest, HalloweenProgress.IsClaimed(record, ordered[i]));
            row.View.Root.Visible = true;
        }
        scroll.Content.MarkLayoutDirty();
    }

    protected override HalloweenEventTrickModeRow MakeRow(string name)
    {
        // The bar covers x from 24 to 274 (24 + 250), so rewards placed at 300 stay clear of it.
        var view = EventRewardRowView.Add(scroll.Content, Transform, name, Localize.GetLocalizedString("not_claim"), new Vector2(24f, 8f), rewardsX: 300f);
        var back = view.Root.AddImage("ProgressImageBg", Anchor.Left, BarSize, new Vector2(24f, 10f), InventoryLook.Track);
        back.Shape = SpriteShape.RoundedRect;
        back.Roundness = 0.5f;
        // Starts at the track's full size, anchored to its left edge, so an unchanged fill covers
        // the track completely.
        var fill = back.AddImage("ProgressImage", Anchor.Left, BarSize, Vector2.Zero, new Color(0.95f, 0.5f, 0.1f));
        fill.Shape = SpriteShape.RoundedRect;
        fill.Roundness = 0.5f;
        var text = back.AddLabel("ProgressText", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        var row = new GameObject(name, Transform).AddComponent<HalloweenEventTrickModeRow>();
        row.Bind(view, back, fill, text, Game);
        return row;
    }
}
