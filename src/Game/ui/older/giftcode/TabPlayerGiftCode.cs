using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.GiftCode;

/// <summary>A gift tab's button and the content it shows.</summary>
public sealed record TabPlayerGiftCode(Button btnObj, UiNode objTab);
