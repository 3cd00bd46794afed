/*
 * Builds the purchase dialog's node tree under a given parent and returns its parts in a
 * LocalStoreDialogView. Fixed captions come from the texts lookup during Build, while Product and
 * Price start empty and no click handler is attached, so the view's holder must fill and wire
 * them. No state is kept between calls: each Build adds another root.
 */
using Engine.Ui;
using Game.Ui.Framework;

namespace Game.Services.Store;

/// <summary>Lays out the stand-in store's dialog: a dimmed screen and a panel naming the product and its price over Buy and Cancel.</summary>
public static class LocalStoreDialogBuilder
{
    public const string RootName = nameof(LocalStoreDialog);
    public const string TitleKey = "store_dialog_title";
    public const string NoteKey = "store_dialog_note";
    public const string BuyKey = "store_dialog_buy";
    public const string CancelKey = "store_dialog_cancel";


    /// <summary>
    /// Both arguments are checked before the first node is added, so a null leaves the parent
    /// untouched.
    /// </summary>
    public static LocalStoreDialogView Build(UiNode parent, Func<string, string> texts)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(texts);
        var root = parent.AddNode(RootName);
        root.AddModalBlocker();
        var panel = root.AddPanel("Panel", Anchor.Center, size: new Vector2(620f, 380f));
        // Rows are placed by offset plus height: 24 + 56 = 80 clears Product at 100, so a taller
        // row means moving those after it.
        var title = panel.AddLabel("Title", texts(TitleKey), 34f, Anchor.Top, size: new Vector2(560f, 56f), position: new Vector2(0f, 24f),
            alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        var product = panel.AddLabel("Product", "", 26f, Anchor.Top, size: new Vector2(560f, 44f), position: new Vector2(0f, 100f),
            alignment: Alignment.Center);
        product.BestFit = true;
        product.MinFontSize = 14f;
        var price = panel.AddLabel("Price", "", 44f, Anchor.Top, size: new Vector2(560f, 60f), position: new Vector2(0f, 150f),
            alignment: Alignment.Center);
        price.FontId = 1;
        var note = panel.AddLabel("Note", texts(NoteKey), 20f, Anchor.Top, size: new Vector2(560f, 36f), position: new Vector2(0f, 218f),
            alignment: Alignment.Center);
        note.BestFit = true;
        note.MinFontSize = 12f;
        // Offsets of -130 and 130 with 220-wide buttons leave a gap of 40.
        var cancel = panel.AddButton("Cancel", texts(CancelKey), Anchor.Bottom, size: new Vector2(220f, 72f), position: new Vector2(-130f, -28f));
        var buy = panel.AddButton("Buy", texts(BuyKey), Anchor.Bottom, size: new Vector2(220f, 72f), position: new Vector2(130f, -28f));
        buy.Color = GameTheme.PurchaseFill;
        return new LocalStoreDialogView(root, title, product, price, note, buy, cancel);
    }
}
