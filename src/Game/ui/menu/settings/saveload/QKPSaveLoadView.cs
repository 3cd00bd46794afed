using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings.SaveLoad;

/// <summary>
/// The cloud save panel's widgets: the version, the account row with its id, the recovery row with its code and
/// button, and the sign-in, backup and restore buttons.
/// </summary>
public sealed record QKPSaveLoadView(UiNode Root, Button Background, Button Close, Label Version, UiNode AccountRow, InputField AccountId,
    Button SignIn, Button Backup, Button Restore, IReadOnlyList<LocalizedText> Keyed)
{
    public required UiNode RecoveryRow { get; init; }

    public required InputField RecoveryCode { get; init; }

    public required Button RecoveryButton { get; init; }
}
