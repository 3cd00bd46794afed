/*
 * Fills a fixed set of card widgets by position from the row's entries, so the same widgets can be
 * filled again with another row.
 */
using Engine.Ui;
using Game.Ui.Helpers;

namespace Game.Ui.Skins;

/// <summary>One row of costume cards: filled from a row's skins, the rest hidden.</summary>
public sealed class SkinCardRow(UiNode view, IReadOnlyList<QKItemSkin> cards)
{
    public UiNode View { get; } = view ?? throw new ArgumentNullException(nameof(view));

    public IReadOnlyList<QKItemSkin> Cards { get; } = cards ?? throw new ArgumentNullException(nameof(cards));

    public void SetData(TabShopCostume tab, CellData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // Runs over the cards, not the entries: with 3 cards and 2 entries the third is hidden,
        // and entries beyond the last card are not drawn.
        for (var i = 0; i < Cards.Count; i++)
        {
            var shown = i < row.dictData.Count;
            Cards[i].Show(shown);
            if (shown)
            {
                Cards[i].SetData(tab, row.dictData[i]);
            }
        }
    }
}
