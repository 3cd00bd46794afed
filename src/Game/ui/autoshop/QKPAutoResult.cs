using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Stage;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.AutoShop;

/// <summary>
/// What an automatic run brought: every item found, five to a row, and the stamina spent. Opened in battle it leads
/// home instead of back, and its background does not close it.
/// </summary>
public sealed class QKPAutoResult : QKBasePanel, IClosingCallbackPanel
{
    private GameManager _game = null!;

    public const int CellsInRow = 5;

    public static readonly Color ConfirmColor = new(0.25f, 0.6f, 0.3f);
    public static readonly Color ConfirmToHomeColor = new(0.75f, 0.45f, 0.15f);

    private readonly Dictionary<UiNode, IReadOnlyList<QKItemView>> _rows = [];
    private QKPAutoResultView _view = null!;
    private IReadOnlyList<Item>? _data;
    private Action? _onClose;
    private bool _backgroundCloses = true;

    public QKPAutoResultView View => _view;

    public IReadOnlyList<Item>? Data => _data;

    public void Bind(QKPAutoResultView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        view.Background.Clicked += () =>
        {
            if (_backgroundCloses)
            {
                Close();
            }
        };
        view.Close.Clicked += Close;
        view.Confirm.Clicked += Close;
    }

    /// <summary>The builder hands over each row it makes with its five cells.</summary>
    public void AddRow(UiNode row, IReadOnlyList<QKItemView> cells) => _rows[row] = cells;

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        _view.Close.Visible = true;
        _view.Confirm.Color = ConfirmColor;
        _view.TextButtonConfirm.Text = Localize.GetLocalizedString("confirm");
        _backgroundCloses = true;
    }

    public void Open(bool isKeepParent, Action onClose) => OpenAndSetCloseCallback(isKeepParent, onClose);

    public void OpenAndSetCloseCallback(bool isKeepParent, Action onClose)
    {
        _onClose = onClose;
        Open(isKeepParent);
    }

    /// <summary>The battle's form: no way back, the confirm button leads home, and <paramref name="onClose"/> runs after it.</summary>
    public void OpenInHud(Action onClose)
    {
        _onClose = onClose;
        Open(isKeepParent: false);
        _view.Close.Visible = false;
        _view.Confirm.Color = ConfirmToHomeColor;
        _view.TextButtonConfirm.Text = Localize.GetLocalizedString("home");
        _backgroundCloses = false;
    }

    // An action runs once: a later plain opening (the stop notice, the result dialog) runs nothing left from before.
    public override void Close()
    {
        if (!CanClose)
        {
            return;
        }
        base.Close();
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    protected override void OnOpen()
    {
        var auto = _game.AutoPlay;
        _data = [.. auto.TotalItemsFoundAutoSystem];
        _view.NoItemText.Visible = _data.Count == 0;
        _view.InventoryScroller.SetItemCount(GetNumberOfCells(), keepPosition: false);
        _view.UsedStamina.Text = ShopTexts.Rich(UtilityGame.Format("{0} <sprite=3>{1}", Localize.GetLocalizedString("auto_mode_result_use"), auto.TotalStaminaSpentAutoSystem));
    }

    public int GetNumberOfCells() => _data is null ? 0 : (_data.Count + CellsInRow - 1) / CellsInRow;

    public void GetCellView(UiNode row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!_rows.TryGetValue(row, out var cells) || _data is null)
        {
            return;
        }
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            cell.View.SelectMask.Visible = false;
            var at = i + index * cells.Count;
            cell.View.Root.Visible = at < _data.Count;
            if (at < _data.Count)
            {
                cell.SetItem(_data[at]);
            }
        }
    }
}
