using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Game.Data;
using Game.Events.Gacha;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.GachaNew;

/// <summary>What a chest holds, shown beside it until the next tap elsewhere.</summary>
public sealed class EventGachaReviewSpecialReward : Behaviour
{
    public const float X = 135f;

    private IReadOnlyList<ItemGiftCode> _cells = [];

    public UiNode Root { get; private set; } = null!;
    public EventGachaNewSpecialRewardData? data { get; private set; }
    public IReadOnlyList<ItemGiftCode> lsItemView => _cells;
    public bool canClose { get; private set; } = true;

    public bool IsShown => Root.Visible;

    public void Bind(UiNode root, IReadOnlyList<ItemGiftCode> cells)
    {
        Root = root;
        _cells = cells;
        Root.Visible = false;
    }

    public void Init(EventGachaNewSpecialRewardData row, float y)
    {
        ArgumentNullException.ThrowIfNull(row);
        data = row;
        var items = GachaNewRules.GetReward(row).GetItemStackValue();
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].View.Root.Visible = i < items.Count;
            if (i < items.Count)
            {
                _cells[i].SetItem(items[i]);
            }
        }
        Root.AnchoredPosition = new Vector2(X, y);
        Root.Visible = true;
        canClose = true;
    }

    public void Close()
    {
        if (!canClose)
        {
            return;
        }
        Root.Visible = false;
    }
}
