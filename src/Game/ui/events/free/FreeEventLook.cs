/*
 * Builds the widgets shared by the free event pages, so that colours, rounded corners and font
 * settings are set in one place. Each factory adds its widget to the given parent and returns it,
 * leaving the caller free to adjust it. Panel, Text and Action are the base pieces, while
 * PanelTitle and TickMark build on Text. Rewards makes a row of item cells once, and Show refills
 * those same cells on later refreshes. The class holds constants and colours but no changing
 * state.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Free;

/// <summary>The shared look of the free events' pages in the hub's 880x590 tab area: title, boxes, rows, buttons, ticks.</summary>
internal static class FreeEventLook
{
    /// <summary>
    /// MilestoneListTab sizes its scroll box from Width and Height: 880 - 40 by 590 - 80, which is
    /// 840 by 510.
    /// </summary>
    public const float Width = 880f;
    public const float Height = 590f;
    public const float RewardSide = 76f;
    public const string Tick = "✓";

    public static readonly Color Box = new(0.15f, 0.18f, 0.27f, 0.96f);
    public static readonly Color Row = new(0.2f, 0.24f, 0.35f);
    public static readonly Color Gold = new(1f, 0.82f, 0.3f);
    public static readonly Color Green = new(0.3f, 0.72f, 0.32f);
    public static readonly Color Blue = new(0.26f, 0.46f, 0.86f);
    public static readonly Color Dim = new(0.7f, 0.72f, 0.8f);

    public static Label Title(UiNode root, string titleKey)
    {
        var title = root.AddLabel("Title", Localize.GetLocalizedString(titleKey).ToUpperInvariant(), 30f, Anchor.Top, size: new Vector2(Width - 40f, 44f),
            position: new Vector2(0f, 10f), alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = Gold;
        return title;
    }

    /// <summary>The title of a home event panel: its kind's name, in capitals and gold, across the top.</summary>
    public static Label PanelTitle(UiNode root, LimitedEventType kind)
    {
        // Going through Text means this title lets the pointer through and may shrink to fit,
        // which Title does not set up for its own label.
        var title = Text(root, "Title", Localize.GetLocalizedString(LimitedEventPanelKinds.TitleKeyOf(kind)).ToUpperInvariant(),
            30f, Anchor.Top, new Vector2(600f, 44f), new Vector2(0f, 14f), Alignment.Center);
        title.FontId = 1;
        title.Color = Gold;
        return title;
    }

    public static Image Panel(UiNode parent, string name, Anchor anchor, Vector2 size, Vector2 position, Color? color = null)
    {
        // A Color field cannot be a default parameter value in C#, so null stands for "use Box"
        // here.
        var panel = parent.AddPanel(name, anchor, size: size, position: position, color: color ?? Box);
        panel.Shape = SpriteShape.RoundedRect;
        panel.Roundness = 0.08f;
        return panel;
    }

    public static Label Text(UiNode parent, string name, string text, float size, Anchor anchor, Vector2 box, Vector2 position,
        Alignment alignment = Alignment.Left)
    {
        var label = parent.AddLabel(name, text, size, anchor, size: box, position: position, alignment: alignment);
        // Labels are also laid over buttons, as the roll count in ItemRollPrize is, so they must
        // leave presses to what lies below.
        label.BlocksPointer = false;
        // Long translations can shrink to stay inside the box, with 12 as the smallest font size.
        label.BestFit = true;
        label.MinFontSize = 12f;
        return label;
    }

    public static Button Action(UiNode parent, string name, string text, Anchor anchor, Vector2 size, Vector2 position, Color? color = null)
    {
        var button = parent.AddButton(name, text, anchor, size: size, position: position);
        button.Color = color ?? Green;
        button.Shape = SpriteShape.RoundedRect;
        button.Roundness = 0.3f;
        // This grey multiplies into a disabled button; a caller whose button already has its own
        // "not yet" colour sets the tint again, as MilestoneRow does.
        button.DisabledTint = new Color(0.45f, 0.45f, 0.45f);
        return button;
    }

    /// <summary>The green tick of a taken reward.</summary>
    public static Label TickMark(UiNode parent, Anchor anchor, Vector2 position)
    {
        var tick = Text(parent, "Tick", Tick, 40f, anchor, new Vector2(70f, 56f), position, Alignment.Center);
        tick.Color = new Color(0.45f, 0.95f, 0.45f);
        // A tick starts hidden, so a row shows no reward as taken until its state has been filled
        // in.
        tick.Visible = false;
        return tick;
    }

    /// <summary>A row of reward cells, left to right.</summary>
    public static QKItemView[] Rewards(UiNode parent, Transform owner, int count, Vector2 start, float side = RewardSide)
    {
        var cells = new QKItemView[count];
        for (var i = 0; i < count; i++)
        {
            // Each step is the cell's side plus a gap of 8. With side 72 and start 360, four cells
            // sit at 360, 440, 520 and 600.
            var holder = parent.AddNode("Reward" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Left, new Vector2(side),
                start + new Vector2(i * (side + 8f), 0f));
            cells[i] = QKItemViewBuilder.Create(holder, owner, side: side);
        }
        return cells;
    }

    /// <summary>The k-th cell shows the k-th item; cells past the items hide.</summary>
    public static void Show(IReadOnlyList<QKItemView> cells, IReadOnlyList<Item> items)
    {
        // The loop runs over the cells, not the items, so items beyond the last cell are left out:
        // six items in four cells show the first four. A hidden cell is not cleared and keeps its
        // former item until it is shown again.
        for (var i = 0; i < cells.Count; i++)
        {
            var shown = i < items.Count;
            cells[i].View.Root.Visible = shown;
            if (shown)
            {
                cells[i].SetItem(items[i]);
            }
        }
    }

    /// <summary>
    /// The first number is not capped at the second, so 12 rolls against a goal of 10 read as
    /// 12/10.
    /// </summary>
    public static string Progress(long have, long need) => NumberFormats.FormatNumber(have) + "/" + NumberFormats.FormatNumber(need);
}
