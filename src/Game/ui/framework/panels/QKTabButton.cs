using Game.App;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// One tab of the shop: its selected and unselected looks, and while the tab carries an offer (the
/// first platinum purchase) the offer's looks with a "+ 100%" ribbon. A click hands the tab to the shop.
/// </summary>
public sealed class QKTabButton : Behaviour
{
    public const string FirstPurchaseKey = "first_purchase";

    private QKTabButtonView _view = null!;

    public TabShop tabType { get; private set; } = TabShop.None;

    public bool isHaveEvent { get; private set; }

    public Action<TabShop>? OnSelect { get; set; }

    public QKTabButtonView View => _view;

    public void Bind(QKTabButtonView view, TabShop tab)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        tabType = tab;
        view.Button.Clicked += OnClickSelectTab;
        HideBorder();
    }

    public static bool IsFirstPurchase(GameManager game, TabShop tab) =>
        tab == TabShop.Platium && game.dataAccount is { boughtData.isFirstBuyGem: true };

    /// <summary>Reads on the shop's game whether the tab carries an offer; the shop's current tab starts selected.</summary>
    public void Init(TabShop currentSelectTab, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        isHaveEvent = IsFirstPurchase(game, tabType);
        if (tabType == currentSelectTab)
        {
            SetDefaultButton();
        }
    }

    public void SetOn(bool isOn)
    {
        HideBorder();
        if (isHaveEvent)
        {
            _view.GoEvent.Visible = true;
            _view.ImageDeSelectEvent.Visible = !isOn;
            _view.ImageMaskDeSelectEvent.Visible = !isOn;
            _view.ImageSelectEvent.Visible = isOn;
            SetLabelEvent(FirstPurchaseKey);
            // The caption keeps clear of the ribbon along the top.
            _view.Title.SetInsets(0f, QKTabButtonBuilder.RibbonHeight, 0f, 0f);
        }
        else
        {
            _view.ImageDeselect.Visible = !isOn;
            _view.ImageSelected.Visible = isOn;
            _view.Title.SetInsets(0f, 0f, 0f, 0f);
        }
        _view.Title.Color = GameTheme.TabCaption(isOn);
    }

    public void SetDefaultButton()
    {
        HideBorder();
        _view.ImageDeselect.Visible = false;
        _view.ImageSelected.Visible = true;
        _view.Title.Color = GameTheme.TabCaption(chosen: true);
    }

    public void HideBorder()
    {
        _view.GoEvent.Visible = false;
        _view.ImageSelectEvent.Visible = false;
        _view.ImageDeSelectEvent.Visible = false;
        _view.ImageMaskDeSelectEvent.Visible = false;
        _view.ImageDeselect.Visible = false;
        _view.ImageSelected.Visible = false;
    }

    public void SetLabelEvent(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length == 0)
        {
            return;
        }
        _view.LabelEvent.Text = Localize.GetLocalizedString(key) + " + 100%";
    }

    public void OnClickSelectTab() => OnSelect?.Invoke(tabType);

    protected override void OnDestroy()
    {
        if (_view is not null)
        {
            _view.Button.Clicked -= OnClickSelectTab;
        }
    }
}
