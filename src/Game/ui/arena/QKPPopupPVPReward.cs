/*
 * Shows one season's reward at a time and queues the others. Announce opens the popup directly or,
 * while it is on the panel stack, stores the call; OnClose then takes the oldest stored call,
 * which fills and opens this same panel again. InitAndOpen writes title, elo and place, shows one
 * prebuilt cell per item and lets Layout centre the visible ones. The popup only displays the
 * items it is given and grants nothing itself.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>Announces last season's rank reward after the roll-over: the season, its elo, the place and what was granted.</summary>
public sealed class QKPPopupPVPReward : QKBasePanel
{
    public const string RootName = nameof(QKPPopupPVPReward);
    /// <summary>
    /// Cells are built once and reused, so this is also the most items one announcement can show;
    /// later entries of the list are not drawn.
    /// </summary>
    public const int Cells = 6;

    private readonly List<QKItemView> _cells = [];
    private readonly Queue<Action> _waiting = new();

    public Label txtTitle { get; private set; } = null!;

    public Label txtElo { get; private set; } = null!;

    public PlayerRank rank { get; private set; } = null!;

    public IReadOnlyList<QKItemView> cells => _cells;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent) =>
    {
        var (root, window, title, close) = ArenaWindowBuilder.Build(layer, RootName, "", new Vector2(680f, 420f));
        var panel = new GameObject(RootName, parent).AddComponent<QKPPopupPVPReward>();
        panel.BindRoot(root);
        panel.txtTitle = title;
        panel.rank = ArenaBadgeBuilder.Build(window, "Badge", Anchor.Top, new Vector2(-120f, 70f), 96f);
        panel.txtElo = window.AddLabel("Elo", "", 36f, Anchor.Top, size: new Vector2(200f, 50f), position: new Vector2(90f, 92f), alignment: Alignment.Center);
        panel.txtElo.Color = ArenaLook.Gold;
        var list = window.AddNode("Items", Anchor.Top, size: new Vector2(620f, 120f), position: new Vector2(0f, 190f));
        for (var i = 0; i < Cells; i++)
        {
            var cell = QKItemViewBuilder.Create(list, panel.Transform, "Item" + i.ToString(CultureInfo.InvariantCulture), 92f);
            panel._cells.Add(cell);
        }
        var ok = window.AddButton("Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, size: new Vector2(200f, 60f), position: new Vector2(0f, -20f));
        ok.Clicked += panel.Close;
        close.Clicked += panel.Close;
        return panel;
    });

    /// <summary>As <see cref="InitAndOpen"/>, after the announcement on screen when one is: prizes of two seasons are told one by one.</summary>
    public void Announce(int ss, int elo, int place, IReadOnlyList<Item> listItem)
    {
        // With seasons 3, 4 and 5 announced in a row, 3 opens at once while 4 and 5 wait, and each
        // close brings up the next in that order.
        if (QKPanel.stackPanel.Contains(typeof(QKPPopupPVPReward)))
        {
            // The stored call keeps a reference to the list, not a copy, so the list should stay
            // unchanged until its turn. Its null check also runs only then.
            _waiting.Enqueue(() => InitAndOpen(ss, elo, place, listItem));
            return;
        }
        InitAndOpen(ss, elo, place, listItem);
    }

    /// <summary>How many announcements wait behind the one on screen.</summary>
    public int waiting => _waiting.Count;

    protected override void OnClose()
    {
        // Takes a single entry per close, because the call reopens the popup and the next close
        // has to handle the rest. With an empty queue the popup just closes.
        if (_waiting.TryDequeue(out var next))
        {
            next();
        }
    }

    public void InitAndOpen(int ss, int elo, int place, IReadOnlyList<Item> listItem)
    {
        ArgumentNullException.ThrowIfNull(listItem);
        // Two formats are nested: the season number goes into the season text, which then becomes
        // the second argument of the title.
        txtTitle.Text = UtilityGame.Format(Localize.GetLocalizedString("achievement_reward"), Localize.GetLocalizedString("reward"),
            UtilityGame.Format(Localize.GetLocalizedString("pvp_opponent_history_season"), ss));
        txtElo.Text = elo.ToString(CultureInfo.InvariantCulture);
        rank.Init(place);
        if (listItem.Count > 0)
        {
            for (var i = 0; i < _cells.Count; i++)
            {
                var shown = i < listItem.Count;
                _cells[i].View.Root.Visible = shown;
                if (shown)
                {
                    _cells[i].SetItem(listItem[i]);
                }
            }
            // Has to follow the loop above, since it counts and places cells by the visibility set
            // there.
            Layout();
        }
        Open(true);
    }

    private void Layout()
    {
        var shown = _cells.Count(c => c.View.Root.Visible);
        // Centres the row with cells 100 apart: 3 visible cells stand at -100, 0 and 100, and 2 at
        // -50 and 50. All 6 reach from -250 to 250, which with a cell size of 92 still fits the
        // 620 wide node.
        var x = -(shown - 1) * 50f;
        foreach (var cell in _cells.Where(c => c.View.Root.Visible))
        {
            cell.View.Root.SetAnchor(Anchor.Center);
            cell.View.Root.AnchoredPosition = new Vector2(x, 0f);
            x += 100f;
        }
    }
}
