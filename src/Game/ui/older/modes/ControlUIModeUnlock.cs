using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// The older menu's list of the modes and features still locked, each with the stage that opens it; the first one
/// is chosen as the window opens and its description shown.
/// </summary>
public sealed class ControlUIModeUnlock : AnimatorPanel
{
    private readonly List<ItemModeUnlock> _items = [];
    private Func<ItemModeUnlock> _makeCell = null!;
    private Label _description = null!;

    public ScrollView scrollView { get; private set; } = null!;

    public UiNode grid { get; private set; } = null!;

    /// <summary>The cells under the grid, the hidden ones too.</summary>
    public IReadOnlyList<ItemModeUnlock> items => _items;

    /// <summary>The locked rows, in table order: <paramref name="game"/>'s profile without the row's stage cleared at Normal.</summary>
    public static List<DataUnlock> LockedRows(GameManager game) =>
        ObjectDataManager.Instance?.unlockData?.listDataUnlock is { } rows ? rows.FindAll(r => !UnlockButtonControl.IsUnlocked(game, r)) : [];

    /// <summary>Binds the list; <paramref name="makeCell"/> adds a cell under the grid, as a copy of the template would.</summary>
    public void Bind(UiNode root, UIAniamtionOnOff panelRecord, ScrollView scroll, Label description, Button close, Func<ItemModeUnlock> makeCell)
    {
        ArgumentNullException.ThrowIfNull(scroll);
        ArgumentNullException.ThrowIfNull(close);
        _description = description ?? throw new ArgumentNullException(nameof(description));
        windowType = TypeWindowInMainMenu.UnlockMode;
        BindRoot(root);
        BindPanel(panelRecord);
        scrollView = scroll;
        grid = scroll.Content;
        _makeCell = makeCell ?? throw new ArgumentNullException(nameof(makeCell));
        close.Clicked += Close;
    }

    protected override void OnOpen() => OpenPanel();

    public void OpenPanel()
    {
        try
        {
            var kept = LockedRows(game);
            _description.Text = "";
            while (_items.Count < kept.Count)
            {
                _items.Add(_makeCell());
            }
            for (var i = 0; i < _items.Count; i++)
            {
                var cell = _items[i];
                cell.button.Visible = i < kept.Count;
                if (i < kept.Count)
                {
                    cell.UnSelect();
                    cell.Init(kept[i]);
                    cell.itemModes = _items;
                }
            }
            grid.MarkLayoutDirty();
            scrollView.SetOffset(System.Numerics.Vector2.Zero);
            if (kept.Count > 0)
            {
                _items[0].OnSelect();
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
        {
            // The window stays as far as it got.
            Log.Warning("ui", $"The unlock list stopped: {e.Message}");
        }
    }
}
