/*
 * Builds the cloud save panel's object and widgets in code. Register hands Create to the panel
 * registry; Create makes the panel component, has Build lay out the widget tree under the layer,
 * and passes the resulting view to the panel's Bind, which attaches the click handlers. Captions
 * with a fixed key are gathered in one list as they are made, and that list travels in the view
 * for the panel's Start to bind. The version, the id, the code and the recovery button's caption
 * start empty, because the panel fills them in Start and Refresh.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.SaveLoad;

/// <summary>
/// Lays out the cloud save panel: a dimmed screen and a window with its title, a short explanation, the account row,
/// the recovery code's row, the sign-in, backup and restore buttons and the game's version in a corner.
/// </summary>
public static class QKPSaveLoadBuilder
{
    public const string RootName = nameof(QKPSaveLoad);
    public const string TitleKey = "save_load_title";
    public const string HintKey = "save_load_hint";
    public const string AccountKey = "save_load_account";
    public const string SignInKey = "save_load_sign_in";
    public const string BackupKey = "save_load_backup";
    public const string RestoreKey = "save_load_restore";
    public const string RecoveryKey = "save_load_recovery";

    /// <summary>
    /// Rows are placed by hand against this size. The recovery row ends at 322 + 76 = 398 from the
    /// top and the button row starts at 630 - 70 - 72 = 488, which leaves 90 for anything added
    /// between them.
    /// </summary>
    private static readonly Vector2 _window = new(860f, 630f);
    /// <summary>
    /// Three of these with two gaps of 20 take 760 of the button row's 800, so a fourth would not
    /// fit at this width.
    /// </summary>
    private static readonly Vector2 _button = new(240f, 72f);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    /// <summary>
    /// Bind has to run before the panel starts or opens, since Start and Refresh read the view and
    /// the game that it stores.
    /// </summary>
    public static QKPSaveLoad Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPSaveLoad>();
        panel.Bind(Build(layer), game);
        return panel;
    }

    public static QKPSaveLoadView Build(UiNode layer)
    {
        var (root, background, window) = ModalFrame.Add(layer, RootName, _window);
        var keyed = new List<LocalizedText>();
        var title = LocalizedLabels.Keyed(window.AddLabel("Title", "", 38f, Anchor.Top, size: new Vector2(600f, 60f), position: new Vector2(0f, 22f),
            alignment: Alignment.Center), TitleKey, keyed);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        var hint = LocalizedLabels.Keyed(window.AddLabel("Hint", "", 24f, Anchor.Top, size: new Vector2(_window.X - 100f, 110f), position: new Vector2(0f, 100f),
            alignment: Alignment.Center), HintKey, keyed);
        hint.Wrap = true;
        hint.BestFit = true;
        hint.MinFontSize = 14f;
        var row = window.AddImage("Account", Anchor.Top, size: new Vector2(_window.X - 100f, 76f), position: new Vector2(0f, 230f),
            color: new Color(0.16f, 0.18f, 0.24f));
        LocalizedLabels.Keyed(row.AddLabel("Label", "", 24f, Anchor.Left, size: new Vector2(200f, 56f), position: new Vector2(20f, 0f), alignment: Alignment.Left),
            AccountKey, keyed);
        // Refresh enables this field only in test mode; otherwise it just shows the profile's id.
        var id = row.AddInputField("Id", "", Anchor.Right, size: new Vector2(500f, 56f), position: new Vector2(-14f, 0f));
        id.FontSize = 20f;
        var recovery = window.AddImage("Recovery", Anchor.Top, size: new Vector2(_window.X - 100f, 76f), position: new Vector2(0f, 322f),
            color: new Color(0.16f, 0.18f, 0.24f));
        var recoveryLabel = LocalizedLabels.Keyed(recovery.AddLabel("Label", "", 24f, Anchor.Left, size: new Vector2(210f, 56f), position: new Vector2(20f, 0f),
            alignment: Alignment.Left), RecoveryKey, keyed);
        recoveryLabel.BestFit = true;
        recoveryLabel.MinFontSize = 14f;
        // The offset of 186 is the button's 14 margin and 160 width plus a gap of 12. The field
        // then starts at 760 - 186 - 310 = 264, clear of the label, which ends at 230.
        var code = recovery.AddInputField("Code", "", Anchor.Right, size: new Vector2(310f, 56f), position: new Vector2(-186f, 0f));
        code.FontSize = 20f;
        // The caption is left out of the keyed list because it has no single key: Refresh picks
        // between using a code and asking for a new one.
        var recoveryButton = recovery.AddTextButton("Show", "", Anchor.Right, size: new Vector2(160f, 56f), position: new Vector2(-14f, 0f));
        recoveryButton.Label!.BestFit = true;
        recoveryButton.Label.MinFontSize = 14f;
        var buttons = window.AddNode("Buttons", Anchor.Bottom, size: new Vector2(_window.X - 60f, _button.Y), position: new Vector2(0f, -70f));
        buttons.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var signIn = Button(buttons, "SignIn", SignInKey, keyed);
        var backup = Button(buttons, "Backup", BackupKey, keyed);
        var restore = Button(buttons, "Restore", RestoreKey, keyed);
        // The test mode's id names whose backup to restore; the code is the one to bind.
        id.Confirms = restore;
        code.Confirms = recoveryButton;
        var version = window.AddLabel("Version", "", 18f, Anchor.BottomRight, size: new Vector2(300f, 30f), position: new Vector2(-20f, -14f),
            alignment: Alignment.Right);
        return new QKPSaveLoadView(root, background, close, version, row, id, signIn, backup, restore, keyed)
        {
            RecoveryRow = recovery,
            RecoveryCode = code,
            RecoveryButton = recoveryButton,
        };
    }

    /// <summary>
    /// Makes one button of the bottom row. The caption is written at once in the current language
    /// and also listed with its key, so it can be written again; long translations shrink to 14 at
    /// the least.
    /// </summary>
    private static Button Button(UiNode parent, string name, string key, List<LocalizedText> keyed)
    {
        var button = parent.AddTextButton(name, Localize.GetLocalizedString(key), Anchor.Center, size: _button);
        button.Label!.BestFit = true;
        button.Label.MinFontSize = 14f;
        keyed.Add(new LocalizedText(button.Label, key));
        return button;
    }
}
