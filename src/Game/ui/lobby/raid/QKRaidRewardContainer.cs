using Engine.Ui;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Lobby.Raid;

/// <summary>Reward cells in a top and a bottom row: four are laid out two and two, other counts fill the top row with up to three first.</summary>
public sealed class QKRaidRewardContainer(UiNode topContainer, UiNode bottomContainer, Transform owner, float cellSide)
{
    public const int MAX_ITEM_ROW = 3;

    private readonly List<QKItemView> _top = [];
    private readonly List<QKItemView> _bottom = [];

    public UiNode topContainer { get; } = topContainer;

    public UiNode bottomContainer { get; } = bottomContainer;

    /// <summary>The shown cells of each row, in order.</summary>
    public IEnumerable<QKItemView> ShownTop => _top.Where(c => c.View.Root.Visible);

    public IEnumerable<QKItemView> ShownBottom => _bottom.Where(c => c.View.Root.Visible);

    public void Init(IReadOnlyList<Item> rewards, int multiplier)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        bottomContainer.Visible = rewards.Count > MAX_ITEM_ROW;
        GenerateItems(rewards, multiplier);
    }

    public void GenerateItems(IReadOnlyList<Item> rewards, int multiplier)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        foreach (var cell in _top.Concat(_bottom))
        {
            cell.View.Root.Visible = false;
        }
        var topCount = rewards.Count == 4 ? 2 : MAX_ITEM_ROW;
        for (var i = 0; i < rewards.Count; i++)
        {
            var item = multiplier > 1 ? new Item(rewards[i].type, rewards[i].id, rewards[i].value * multiplier) : rewards[i];
            CreateOneItem(item, i < topCount ? topContainer : bottomContainer);
        }
    }

    public void CreateOneItem(Item item, UiNode area)
    {
        var cell = GetItem(area);
        cell.SetItem(item);
        cell.View.Root.Visible = true;
    }

    /// <summary>The first hidden cell of the area, or a new one; cells are reused and never destroyed.</summary>
    public QKItemView GetItem(UiNode area)
    {
        ArgumentNullException.ThrowIfNull(area);
        var cells = ReferenceEquals(area, topContainer) ? _top : _bottom;
        foreach (var cell in cells)
        {
            if (!cell.View.Root.Visible)
            {
                return cell;
            }
        }
        var made = QKItemViewBuilder.Create(area, owner, "Reward" + cells.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), cellSide);
        cells.Add(made);
        return made;
    }
}
