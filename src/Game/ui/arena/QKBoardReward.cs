/*
 * Builds a scrolling list of season prizes by rank range and marks the row that holds the player's
 * rank. The registered factory creates the widgets once, copying the prize rows and making one
 * cell for each, so the two lists share an index. Reload then fills texts and colours from those
 * lists, both on opening and whenever SetMyRank brings a new rank. The lobby supplies the rank and
 * the countdown text from outside.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Arena;

/// <summary>The season rewards by rank range, the player's own range lit, and the time left in the season.</summary>
public sealed class QKBoardReward : QKBasePanel
{
    public const string RootName = nameof(QKBoardReward);
    /// <summary>
    /// Vertical step from one row to the next; the drawn row is 6 shorter, which leaves the gap
    /// between rows.
    /// </summary>
    public const float SizeCell = 64f;

    /// <summary>
    /// Cell i shows _rows[i]; Reload indexes both lists with one counter, so neither may change
    /// length alone.
    /// </summary>
    private readonly List<(Image Back, Image Icon, Label Top, Label Items)> _cells = [];
    private List<PrizeRankWeekData> _rows = [];

    public Label timeCooldown { get; private set; } = null!;

    public int rank { get; private set; } = -1;

    public IReadOnlyList<PrizeRankWeekData> listPrizeRankWeekData => _rows;

    /// <summary>The index of the lit row; -1 when the player's place is in none.</summary>
    public int SelectedRow { get; private set; } = -1;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent) =>
    {
        var (root, window, _, close) = ArenaWindowBuilder.Build(layer, RootName, "arena_reward_title", new Vector2(860f, 660f));
        var panel = new GameObject(RootName, parent).AddComponent<QKBoardReward>();
        panel.BindRoot(root);
        panel.timeCooldown = ArenaWindowBuilder.Line(window, "TimeCooldown", 58f, 800f, 22f);
        // A missing data manager gives an empty list, so the panel still builds, with no cells.
        panel._rows = [.. ObjectDataManager.Instance?.managerPvpData?.listPrizeRankWeekData ?? []];
        var scroll = window.AddScrollView("List", vertical: true, horizontal: false, Anchor.Top, new Vector2(800f, 540f), new Vector2(0f, 100f));
        for (var i = 0; i < panel._rows.Count; i++)
        {
            var back = scroll.Content.AddImage("Cell" + i.ToString(CultureInfo.InvariantCulture), Anchor.Top, size: new Vector2(780f, SizeCell - 6f),
                position: new Vector2(0f, i * SizeCell), color: ArenaLook.Row);
            back.Shape = SpriteShape.RoundedRect;
            var icon = back.AddImage("Icon", Anchor.Left, size: new Vector2(44f), position: new Vector2(10f, 0f));
            icon.Shape = SpriteShape.Ellipse;
            var top = back.AddLabel("Top", "", 24f, Anchor.Left, size: new Vector2(140f, 40f), position: new Vector2(64f, 0f));
            var items = back.AddLabel("Items", "", 22f, Anchor.Right, size: new Vector2(540f, 40f), position: new Vector2(-12f, 0f), alignment: Alignment.Right);
            items.BestFit = true;
            panel._cells.Add((back, icon, top, items));
        }
        // The content height follows the row count: 10 rows need 640, more than the 540 view, so
        // the list scrolls.
        scroll.Content.SizeDelta = new Vector2(780f, panel._rows.Count * SizeCell);
        close.Clicked += panel.Close;
        return panel;
    });

    protected override void OnOpen() => Reload();

    /// <summary>
    /// The lobby calls this after Open, so the rows are redrawn with the rank it holds by then.
    /// </summary>
    public void SetMyRank(int myRank)
    {
        rank = myRank;
        Reload();
    }

    public void SetTimeCoolDown(string time) =>
        timeCooldown.Text = ShownText.Of(Localize.GetFormatedLocalizedString("pvp_reward_list_note", "<color=green>" + time + "</color>"));

    private void Reload()
    {
        SelectedRow = -1;
        for (var i = 0; i < _cells.Count; i++)
        {
            var row = _rows[i];
            var (back, icon, top, items) = _cells[i];
            // The icon follows the row's position in the list, not its rank range, so row order
            // matters.
            icon.Color = PlayerRank.lsSprite[ItemRewardSeason.GetIconRank(i)];
            top.Text = ItemRewardSeason.RangeText(row, _rows);
            items.Text = ShownText.Of(string.Join("   ", row.listPrizeResources.Select(item => ArenaItemText.Caption(item))));
            var selected = ItemRewardSeason.IsSelected(row, rank);
            back.Color = selected ? ArenaLook.Own : ArenaLook.Row;
            // Each matching row is lit, but only the first one's index is kept.
            if (selected && SelectedRow < 0)
            {
                SelectedRow = i;
            }
        }
    }
}
