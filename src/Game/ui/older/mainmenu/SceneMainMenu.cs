using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The older main menu's scene root. It publishes itself in <see cref="controls"/> for as long as the scene
/// lives, so every older window, bar and popup of the menu reaches the screen root and the timers through it.
/// </summary>
public sealed partial class SceneMainMenu : Behaviour, IEscapeHandler
{
    /// <summary>The live scene root; null outside the older menu.</summary>
    public static SceneMainMenu? controls { get; private set; }

    public ControlUIMainMenu controlsUI { get; private set; } = null!;

    public CountToTimeController controlsTimes { get; private set; } = null!;

    public UIResourceControl controlResource { get; private set; } = null!;

    /// <summary>The scene the back key leads to when no window is open.</summary>
    public NameScene preScene { get; set; } = NameScene.SelectCharacter;

    /// <summary>Set once the menu has started to leave the scene, so the way out runs once.</summary>
    public bool isChangeScene { get; private set; }

    /// <summary>Wires the screen's parts; called by the scene's builder before the first frame.</summary>
    public void Bind(ControlUIMainMenu ui, CountToTimeController times, UIResourceControl resources)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(times);
        ArgumentNullException.ThrowIfNull(resources);
        controlsUI = ui;
        controlsTimes = times;
        controlResource = resources;
        ui.controllerPanel.controlResource = resources;
        ui.controllerPanel.backToSelectCharacter = BacktoSceneSelectCharacter;
    }

    protected override void Awake()
    {
        controls = this;
        this.RegisterListener(EventID.EscapeButton, (_, _) => BackButton());
    }

    protected override void Start() => controlsTimes.Init();

    public bool OnEscape()
    {
        PopupManager.Instance.EscapeButtonClick();
        return true;
    }

    /// <summary>The back key once no popup took it: the current window closes, or the menu is left.</summary>
    public void BackButton()
    {
        if (PopupManager.IsNull || PopupManager.Instance.currentPopup == PopupType.None)
        {
            controlsUI.controllerPanel.BackGlobalWindow();
        }
    }

    /// <summary>Leaves the menu for <see cref="preScene"/> through the loading scene, once.</summary>
    public void BacktoSceneSelectCharacter()
    {
        if (isChangeScene)
        {
            return;
        }
        if (!SceneLoader.Exists(preScene.ToString()))
        {
            // The character choice is not built yet: the back key stays in the menu.
            Log.Info("ui", $"The back key would leave for {preScene}, which is not built yet.");
            return;
        }
        isChangeScene = true;
        SceneManager.Instance?.LoadScence(preScene, true);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(controls, this))
        {
            controls = null;
        }
    }
}
