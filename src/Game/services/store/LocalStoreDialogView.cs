using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Services.Store;

/// <summary>The stand-in store's dialog: what is bought, its price, and the two answers.</summary>
public sealed record LocalStoreDialogView(UiNode Root, Label Title, Label Product, Label Price, Label Note, Button Buy, Button Cancel);
