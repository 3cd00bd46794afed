using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>Base of the quick offers: a popup over the current screen with a row of cells and one most-popular mark per cell.</summary>
public abstract class OfferPopup<TCell> : QKBasePanel
    where TCell : QKBaseItemShop
{
    private readonly List<TCell> _cells = [];
    private OfferPopupView _view = null!;

    public OfferPopupView View => _view;

    public IReadOnlyList<TCell> listItem => _cells;

    public IReadOnlyList<Engine.Ui.UiNode> listPopular => _view.Popular;

    public void Bind(OfferPopupView view, IEnumerable<TCell> cells)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(cells);
        _view = view;
        _cells.AddRange(cells);
        BindRoot(view.Root);
        view.Close.Clicked += () => Close();
    }

    /// <summary>False once the player opened the popup to top up: the notice then tells of no shortage.</summary>
    public bool isShortage { get; private set; } = true;

    /// <summary>A currency counter's + opened the popup: the rows stay, the "not enough" notice goes until the next opening.</summary>
    public void ShowTopUp()
    {
        isShortage = false;
        _view.Notice.Visible = false;
    }

    /// <summary>The popup's notice, set on each opening: not enough of the currency, named in its colour.</summary>
    protected void SetNotice(string color, string currencyKey)
    {
        isShortage = true;
        _view.Notice.Visible = true;
        _view.Title.Text = Localize.GetLocalizedString("title_buy_more");
        _view.Notice.Text = Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("warning_not_enough_resource"),
            "<color=" + color + ">" + Localize.GetLocalizedString(currencyKey) + "</color>"));
    }

    protected void HideMarks()
    {
        foreach (var mark in _view.Popular)
        {
            mark.Visible = false;
        }
    }

    /// <summary>Shows the first <paramref name="count"/> cells and hides the rest.</summary>
    protected void ShowCells(int count)
    {
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Show(i < count);
        }
    }
}
