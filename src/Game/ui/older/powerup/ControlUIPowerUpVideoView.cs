using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.PowerUp;

/// <summary>The widgets of the video power-up popup, as its builder laid them out.</summary>
public sealed record ControlUIPowerUpVideoView(
    OlderPopupFrame Frame,
    StatPowerUp Atk,
    StatPowerUp Def,
    StatPowerUp Hp,
    Button Continue,
    Button Watch,
    Button Close,
    IReadOnlyList<LocalizedText> Texts);
