using Engine.Ui;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Shop;

namespace Game.Ui.Offers;

/// <summary>One pack row's block of a popup: its reward cells, its price and buy button, and its VIP-point banner.</summary>
public sealed class SaleCell(UiNode container, Transform owner, ExchangeView price, BannerVipPoint banner, float side)
{
    private readonly List<QKItemView> _items = [];

    public UiNode Container { get; } = container;

    public ExchangeView Price { get; } = price;

    public BannerVipPoint Banner { get; } = banner;

    public IReadOnlyList<QKItemView> Items => _items;

    /// <summary>Shows the rewards, growing the cells when there are more rewards than cells and hiding the cells left over.</summary>
    public void ShowRewards(IReadOnlyList<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var count = Math.Max(_items.Count, rewards.Count);
        for (var i = 0; i < count; i++)
        {
            if (i == _items.Count)
            {
                _items.Add(QKItemViewBuilder.Create(Container, owner, "Item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), side));
            }
            var cell = _items[i];
            var shown = i < rewards.Count;
            cell.View.Root.Visible = shown;
            if (shown)
            {
                cell.SetItem(rewards[i]);
            }
        }
    }
}
