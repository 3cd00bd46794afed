/*
 * Runs the window where the player selects a game mode and opens its request window. Bind stores
 * the three entries and connects their buttons; selecting an entry only moves the highlight, while
 * a play button sets ModeManager.currentModePlay, prepares the target window if it can be found,
 * and then replaces this window with it. Locks are refreshed at every opening through OnOpen.
 * Start selects survival only if nothing was selected before it ran.
 */
using Game.Battle.Modes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// The older mode window: survival, trick mode and the three raids, each behind its own entry with its lock.
/// Play opens the mode's request window in place of this one; survival is selected until the player picks.
/// </summary>
public sealed class ControlUIMode : AnimatorPanel, IModeWindow
{
    public ControlUnlockMode survivalMode { get; private set; } = null!;

    public ControlUnlockMode trickMode { get; private set; } = null!;

    public ControlUnlockRaidMode raidMode { get; private set; } = null!;

    /// <summary>
    /// Raised by the first selection, including the default one, and not lowered in this class.
    /// </summary>
    public bool isSelectOneMode;

    public void Bind(Engine.Ui.UiNode root, UIAniamtionOnOff panelRecord, ControlUnlockMode survival, ControlUnlockMode trick, ControlUnlockRaidMode raid,
        Engine.Ui.Widgets.Button close)
    {
        // The entries and the close button are checked before anything is wired, so a null among
        // them leaves no half-connected window.
        ArgumentNullException.ThrowIfNull(survival);
        ArgumentNullException.ThrowIfNull(trick);
        ArgumentNullException.ThrowIfNull(raid);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.Mode;
        BindRoot(root);
        BindPanel(panelRecord);
        (survivalMode, trickMode, raidMode) = (survival, trick, raid);
        survival.view.Button.Clicked += SelectSurvival;
        trick.view.Button.Clicked += SelectTrickMode;
        raid.view.Button.Clicked += SelectRaidMode;
        // Survival and trick mode must come with a play button of their own; the raid entry uses
        // its raidButtons instead.
        survival.view.BtnPlay!.Clicked += ButtonPlayOnClick;
        trick.view.BtnPlay!.Clicked += ButtonPlayOnClickTrickMode;
        // The position in raidButtons decides the raid: 0 is gold, 1 is exp and 2 is item, the
        // same numbers the handlers pass on as map ids. Fewer than three buttons would throw here.
        raid.raidButtons[0].Clicked += ButtonPlayOnClickRaidGold;
        raid.raidButtons[1].Clicked += ButtonPlayOnClickRaidExp;
        raid.raidButtons[2].Clicked += ButtonPlayOnClickRaidItem;
        close.Clicked += Close;
    }

    public static SceneMainMenu? controlsUI => SceneMainMenu.controls;

    public void SelectSurvival() => SelectOne(survivalMode);

    public void SelectTrickMode() => SelectOne(trickMode);

    public void SelectRaidMode() => SelectOne(raidMode);

    public void OpenPanel()
    {
        survivalMode.UpdateUnlock();
        trickMode.UpdateUnlock();
        raidMode.UpdateUnlock();
    }

    public void ButtonPlayOnClick() => PlayMode(TypeMode.SurvivalMode, TypeWindowInMainMenu.Survival);

    public void ButtonPlayOnClickTrickMode() => PlayMode(TypeMode.TrickMode, TypeWindowInMainMenu.TrickGame);

    /// <summary>A raid by its map id: the raid's information window in place of this one.</summary>
    public static void ButtonPlayOnClickRaidMode(int mapId)
    {
        ModeManager.currentModePlay = TypeMode.RaidMode;
        if (controlsUI?.controlsUI.Window<MainMenuBasePanel>(TypeWindowInMainMenu.PopupRaidInfo) is IRaidInfoWindow info)
        {
            // The id is set before the window is shown. If the window is missing or does not
            // implement IRaidInfoWindow, this is skipped and the replacement is still requested.
            info.mapId = mapId;
        }
        OlderMenuClicks.Replace(TypeWindowInMainMenu.PopupRaidInfo);
    }

    public static void ButtonPlayOnClickRaidGold() => ButtonPlayOnClickRaidMode(0);

    public static void ButtonPlayOnClickRaidExp() => ButtonPlayOnClickRaidMode(1);

    public static void ButtonPlayOnClickRaidItem() => ButtonPlayOnClickRaidMode(2);

    protected override void Start()
    {
        if (!isSelectOneMode)
        {
            SelectSurvival();
        }
    }

    protected override void OnOpen() => OpenPanel();

    private void SelectOne(ControlUnlockMode chosen)
    {
        isSelectOneMode = true;
        // All three entries are told on each choice, so picking one also clears the others.
        // Choosing trick mode gives false, true, false.
        survivalMode.Select(ReferenceEquals(chosen, survivalMode));
        trickMode.Select(ReferenceEquals(chosen, trickMode));
        raidMode.Select(ReferenceEquals(chosen, raidMode));
    }

    private static void PlayMode(TypeMode mode, TypeWindowInMainMenu request)
    {
        // The mode is stored first, so that it is already current when ClickStart runs and when
        // the request window opens.
        ModeManager.currentModePlay = mode;
        if (controlsUI?.controlsUI.Window<MainMenuBasePanel>(request) is IModeRequestWindow window)
        {
            window.ClickStart();
        }
        OlderMenuClicks.Replace(request);
    }
}
