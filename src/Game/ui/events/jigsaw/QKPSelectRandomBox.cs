/*
 * Shows the items of a random box and, when a callback is given, returns one picked item through
 * it. OpenSelectRandom stores the request and callback, fills the cells and opens the panel; Claim
 * closes it and passes on the selection. Cells are kept and reused between openings, while the
 * toggle list is rebuilt for each request so that its indexes match the request's items.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Jigsaw;

/// <summary>
/// The newer screens' pick-one popup: the box's items, each with a toggle when a pick is asked for, and a claim that
/// hands the last ticked item (the first when none is) to the caller. Without a caller it only shows the choices.
/// </summary>
public sealed class QKPSelectRandomBox : QKBasePanel
{
    /// <summary>
    /// A pool that only grows: it may hold more cells than the current request has items, the
    /// surplus being hidden.
    /// </summary>
    private readonly List<ItemRewardRandom> _cells = [];
    private readonly List<Toggle> _toggles = [];
    private Func<UiNode, ItemRewardRandom> _makeCell = null!;

    public UiNode rewardContainer { get; private set; } = null!;
    public IReadOnlyList<Toggle> toggles => _toggles;
    public IReadOnlyList<ItemRewardRandom> cells => _cells;
    public Label title { get; private set; } = null!;
    public Label content { get; private set; } = null!;
    public Label textClaim { get; private set; } = null!;
    public Action<Item>? confirm { get; private set; }
    public ItemRandomBoxDataPost dataBox { get; private set; } = new();

    public void Bind(UiNode root, UiNode container, Func<UiNode, ItemRewardRandom> makeCell, Label header, Label text, Button claim, Label claimText, Button close,
        Button background)
    {
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(background);
        BindRoot(root);
        rewardContainer = container;
        _makeCell = makeCell;
        title = header;
        content = text;
        textClaim = claimText;
        claim.Clicked += Claim;
        close.Clicked += Close;
        background.Clicked += Close;
    }

    public void OpenSelectRandom(ItemRandomBoxDataPost request, Action<Item>? onConfirm)
    {
        ArgumentNullException.ThrowIfNull(request);
        // CreateItemReward only appends, so toggles left from an earlier request would shift every
        // index that GetItemSelected reads.
        _toggles.Clear();
        dataBox = request;
        // Must be set before the cells are made, because CreateItemReward reads it to choose the
        // toggle mode and the button text.
        confirm = onConfirm;
        CreateItemReward(request.dataRandomBox.allItem);
        title.Text = request.title;
        content.Text = request.descriptions;
        Open(isKeepParent: true);
    }

    public void CreateItemReward(IReadOnlyList<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        HideAllReward();
        for (var i = 0; i < items.Count; i++)
        {
            // A cell is built only when the pool runs short: with three pooled cells and five
            // items, two are made.
            if (i >= _cells.Count)
            {
                _cells.Add(_makeCell(rewardContainer));
            }
            var cell = _cells[i];
            cell.Root.Visible = true;
            cell.Init(items[i], confirm is not null);
            _toggles.Add(cell.toggle);
        }
        rewardContainer.MarkLayoutDirty();
        textClaim.Text = Localize.GetLocalizedString(confirm is not null ? "claim" : "confirm");
    }

    public void HideAllReward()
    {
        foreach (var cell in _cells)
        {
            cell.Root.Visible = false;
        }
    }

    /// <summary>The box's item at the last toggle that is on; the first item when none is.</summary>
    public Item? GetItemSelected()
    {
        var items = dataBox.dataRandomBox.allItem;
        var index = 0;
        for (var i = 0; i < _toggles.Count; i++)
        {
            if (_toggles[i].IsOn)
            {
                // The search goes on after a hit, so with toggles 1 and 3 on the result is index
                // 3.
                index = i;
            }
        }
        // An empty box has no item even at index 0, which gives null, and Claim then calls
        // nothing.
        return index < items.Count ? items[index] : null;
    }

    public void Claim()
    {
        // Taken before closing, so that the call below does not depend on what Close does to the
        // panel. The popup closes first, so anything the callback opens comes after it.
        var action = confirm;
        Close();
        if (action is not null && GetItemSelected() is { } picked)
        {
            action(picked);
        }
    }
}
