using Engine.Tweens;
using Engine.Ui;
using Game.Data;
using Game.Events.Gacha;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.GachaNew;

/// <summary>What a chest holds, shown beside it until the next tap elsewhere.</summary>
public sealed class EventGachaReviewSpecialReward : Behaviour
{
    public const float X = 135f;
    public const float ClosedX = 120f;
    public const float Seconds = 0.15f;

    private IReadOnlyList<ItemGiftCode> _cells = [];
    private UiNode _container = null!;

    public UiNode Root { get; private set; } = null!;
    public EventGachaNewSpecialRewardData? data { get; private set; }
    public IReadOnlyList<ItemGiftCode> lsItemView => _cells;
    public bool canClose { get; private set; } = true;

    public bool IsShown => Root.Visible;

    public void Bind(UiNode root, UiNode container, IReadOnlyList<ItemGiftCode> cells)
    {
        Root = root;
        _container = container;
        _cells = cells;
        Hide();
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
        PlaceContainer(row.id);
        // Shown already, it only moves to the new chest; one on its way out comes back.
        if (IsShown && canClose)
        {
            Root.AnchoredPosition = new Vector2(X, y);
            return;
        }
        NodeSlide.Place(Root, new Vector2(X, y), 0f);
        Root.Visible = true;
        OnOpen();
    }

    public void OnOpen()
    {
        canClose = true;
        NodeSlide.To(Root, X, 1f, Seconds);
    }

    public void Close()
    {
        if (!canClose)
        {
            return;
        }
        canClose = false;
        NodeSlide.To(Root, ClosedX, 0f, Seconds).OnComplete(() => Root.Visible = false);
    }

    /// <summary>Hides it at once, as a panel that goes away does.</summary>
    public void Hide()
    {
        NodeSlide.Place(Root, Root.AnchoredPosition with { X = ClosedX }, 0f);
        Root.Visible = false;
        canClose = false;
    }

    // The first chests open the list upwards from their row, the middle one around it, the last ones downwards.
    private void PlaceContainer(int id)
    {
        var (pivotY, y) = id switch
        {
            <= 2 => (0f, -50f),
            3 => (0.5f, 0f),
            _ => (1f, 50f),
        };
        _container.Pivot = new Vector2(0f, pivotY);
        _container.AnchoredPosition = new Vector2(0f, y);
    }
}
