/*
 * Builds the widgets of a daily-gift cell and joins them to their behaviour. Create has Build make
 * the widgets, adds an ItemDailyReward to a new game object and binds the two; Build alone gives a
 * view with no click handling. Texts start empty until ItemDailyReward.UpdateItem fills them.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;

namespace Game.Ui.Older.Cells;

/// <summary>Lays out a daily-gift cell: the day on top, the picture, the amount, the ratio badge and the collected tick.</summary>
public static class ItemDailyRewardBuilder
{
    public const string RootName = "ItemDailyReward";
    public static readonly Vector2 Size = new(120f, 150f);

    /// <summary>A cell under <paramref name="parent"/> that claims on <paramref name="game"/>.</summary>
    public static ItemDailyReward Create(UiNode parent, Transform owner, GameManager game, string name = RootName)
    {
        var view = Build(parent, name);
        // The widgets hang under parent and the component under owner, two separate trees linked
        // only by Bind.
        var cell = new GameObject(name, owner).AddComponent<ItemDailyReward>();
        cell.Bind(view, game);
        return cell;
    }

    public static ItemDailyRewardView Build(UiNode parent, string name = RootName)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddButton(name, "", Anchor.Center, Size);
        root.Color = new Color(0.2f, 0.22f, 0.33f);
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.18f;
        var title = root.AddLabel("Name", "", 20f, Anchor.Top, new Vector2(Size.X, 26f), new Vector2(0f, 6f), Alignment.Center);
        title.RichText = true;
        var picture = root.AddImage("Picture", Anchor.Center, new Vector2(ItemDailyReward.PictureSide), new Vector2(0f, 4f));
        // Lets a press on the picture reach the root button, which holds the click handler.
        picture.BlocksPointer = false;
        var glyph = picture.AddLabel("Glyph", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        var value = root.AddLabel("Value", "", 22f, Anchor.Bottom, new Vector2(Size.X, 26f), new Vector2(0f, -6f), Alignment.Center);
        value.FontId = 1;
        // The offset of 30 puts the badge near the lower edge of the day title, whose band runs
        // from 6 to 32.
        var ratio = root.AddLabel("Ratio", "", 18f, Anchor.TopRight, new Vector2(44f, 22f), new Vector2(-4f, 30f), Alignment.Right);
        ratio.Color = new Color(1f, 0.5f, 0.35f);
        // Stretched over the card and added after the other children, so its half-clear black dims
        // them all.
        var collected = root.AddImage("Collected", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.55f));
        collected.BlocksPointer = false;
        collected.Shape = SpriteShape.RoundedRect;
        // Matches the root's roundness so the overlay's corners do not stick out.
        collected.Roundness = 0.18f;
        var tick = collected.AddLabel("Tick", "\u2713", 56f, Anchor.Stretch, alignment: Alignment.Center);
        tick.Color = new Color(0.45f, 0.95f, 0.45f);
        tick.FontId = 1;
        // ItemDailyReward.IsCollected reads this, so a new cell counts as uncollected until
        // SetCollected is called.
        collected.Visible = false;
        return new ItemDailyRewardView(root, picture, glyph, title, value, ratio, collected);
    }
}
