using System.Collections;
using Engine.Tweens;
using Game.App;
using Game.Save;
using Game.Ui.Older.Select;

namespace Game.Ui.Select;

/// <summary>
/// The select window's slot list: one item per slot, built once; a tap makes its slot the chosen one. It comes
/// back on the slot last started, and a deletion drops one item and renumbers the rest a frame later. Each time
/// the list shows, its items fade in one after another.
/// </summary>
public sealed class ControlSlotPlayer : Behaviour
{
    private GameManager _game = null!;

    /// <summary>Seconds before the first item starts to show, and between one item and the next.</summary>
    public const float DelayStart = 0.1f;
    public const float Delay = 0.1f;
    public const float FadeSeconds = 0.2f;

    private readonly List<ItemSlotPlayer> _items = [];
    private SelectWindowView _view = null!;
    private DataIndex _selection = null!;

    /// <summary>The slot index to preselect: the one last started; 0 after a deletion. Kept in memory only.</summary>
    public static int idSlotOld { get; set; }

    public IReadOnlyList<ItemSlotPlayer> itemSlots => _items;

    public void Bind(SelectWindowView view, DataIndex selection, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _selection = selection;
        _selection.changeIndex += UpdateSelection;
    }

    protected override void OnDestroy() => _selection.changeIndex -= UpdateSelection;

    protected override void Start() => Init();

    public void Init()
    {
        SelectCharacterData.Instance.deleteSlot = DeleteSlot;
        var slots = Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var item = new ItemSlotPlayer(_view.AddItem(_view.List.Content, i), i, _game);
            item.View.Widget.Clicked += () => _selection.Index = item.index;
            item.UpdateInfo(slots[i]);
            _items.Add(item);
        }
        RunAnimation();
        StartRoutine(Preselect());
    }

    /// <summary>The items' entrance: each fades in <see cref="Delay"/> seconds after the one above it.</summary>
    public void RunAnimation()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var widget = _items[i].View.Widget;
            Tweening.Kill(widget);
            widget.Alpha = 0f;
            widget.FadeTo(1f, FadeSeconds).SetDelay(DelayStart + (i * Delay));
        }
    }

    private IEnumerator Preselect()
    {
        yield return null;
        if (idSlotOld < _items.Count)
        {
            _selection.Index = idSlotOld;
            UpdateSelection();
            var list = _view.List;
            list.NormalizedPosition = list.NormalizedPosition with { Y = (float)idSlotOld / _items.Count };
        }
    }

    /// <summary>Drops the item at <paramref name="slotIndex"/> at once; the rest take their new places a frame later.</summary>
    public void DeleteSlot(int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= _items.Count)
        {
            return;
        }
        _items[slotIndex].View.Widget.RemoveFromParent();
        _items.RemoveAt(slotIndex);
        idSlotOld = 0;
        StartRoutine(Renumber());
    }

    private IEnumerator Renumber()
    {
        yield return null;
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].index = i;
        }
        UpdateSelection();
    }

    private void UpdateSelection()
    {
        foreach (var item in _items)
        {
            item.Equip(item.index == _selection.Index);
        }
    }

    private List<DataCreatePlayerInfo> Slots =>
        _game.dataPlayerCreated?.listPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
}
