using Engine.Ui;

namespace Game.Services.Store;

/// <summary>
/// The stand-in store's own purchase dialog, over everything the game shows. One answer ends it: Buy pays,
/// Cancel (the back key, or a scene change that takes it away) cancels.
/// </summary>
public sealed class LocalStoreDialog : Behaviour, IEscapeHandler
{
    public const int CanvasSortOrder = 300;

    private Action? _buy;
    private Action? _cancel;

    public LocalStoreDialogView View { get; private set; } = null!;

    public static LocalStoreDialog Open(StoreProduct product, Action buy, Action cancel)
    {
        ArgumentNullException.ThrowIfNull(product);
        var dialog = new GameObject(LocalStoreDialogBuilder.RootName).AddComponent<LocalStoreDialog>();
        dialog.Bind(product, buy, cancel);
        return dialog;
    }

    public void ClickBuy() => End(ref _buy);

    public void ClickCancel() => End(ref _cancel);

    // The back key answers the dialog before the screen under it hears it.
    public bool OnEscape()
    {
        ClickCancel();
        return true;
    }

    protected override void OnDestroy()
    {
        _buy = null;
        End(ref _cancel);
    }

    private void Bind(StoreProduct product, Action buy, Action cancel)
    {
        ArgumentNullException.ThrowIfNull(buy);
        ArgumentNullException.ThrowIfNull(cancel);
        _buy = buy;
        _cancel = cancel;
        var canvas = GameObject.AddComponent<UiCanvas>();
        canvas.SortOrder = CanvasSortOrder;
        View = LocalStoreDialogBuilder.Build(canvas.Root, Localize.GetLocalizedString);
        View.Product.Text = product.LocalizedTitle;
        View.Price.Text = product.LocalizedPriceString;
        View.Buy.Clicked += ClickBuy;
        View.Cancel.Clicked += ClickCancel;
        View.Root.EscapeHandler = this;
    }

    // The first answer wins; the other is dropped so nothing is answered twice.
    private void End(ref Action? answer)
    {
        var chosen = answer;
        _buy = null;
        _cancel = null;
        if (chosen is null)
        {
            return;
        }
        if (!IsDestroyed)
        {
            ObjectLifetime.Destroy(GameObject);
        }
        chosen();
    }
}
