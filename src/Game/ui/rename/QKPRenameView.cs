/*
 * Carries the rename window's widgets from the builder to the panel that drives them.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Rename;

public sealed record QKPRenameView(UiNode Root, Button BgCloseButton, Button CloseButton, Button ConfirmButton, InputField NameInput, Label WarnText,
    UiNode PriceObject, Label PriceText, Label FreeText);
