using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings.SaveLoad;

/// <summary>The cloud save panel's widgets: the version, the account row with its id, and the sign-in, backup and restore buttons.</summary>
public sealed record QKPSaveLoadView(UiNode Root, Button Background, Button Close, Label Version, UiNode AccountRow, InputField AccountId,
    Button SignIn, Button Backup, Button Restore, IReadOnlyList<LocalizedText> Keyed);
