using Game.App;
using Game.Battle.Modes;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud;

/// <summary>
/// The back key in battle: the pause panel, or inside a campaign auto run a popup asking whether to stop
/// the run and go home.
/// </summary>
public static class HudBackAction
{
    public const float PopupButtonSpacing = 100f;
    public static readonly Color HomeColor = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color ResumeColor = new(0f, 0f, 1f, 1f);

    /// <summary>Leaves the battle for the menu; the campaign manager's own leave once the battle binds it.</summary>
    public static Action? BackMenu { get; set; }

    public static bool IsAutoRun(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var auto = game.AutoPlay;
        return ModeManager.currentModePlay == TypeMode.PVEMode && auto.IsActiveAutoMode && (auto.isActivedAutoRepeat || auto.isActivedAutoNextMap);
    }

    public static void Run(GameManager game)
    {
        if (!IsAutoRun(game))
        {
            var pause = QKPanel.Get<QKPPauseController>(PopupPriority.Default);
            pause.returnAction = BackMenu;
            pause.Open(isKeepParent: false);
            return;
        }
        var popup = QKPanel.Get<QKPPopup>();
        popup.SetButtonSpacing(PopupButtonSpacing);
        popup.InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("auto_pause_home_notice"),
            // Resume, then home: the order the pause panel gives the same two choices.
            new ButtonData(Localize.GetLocalizedString("resume"), ResumeColor, Tutorial.LessonsOnScreen.ResumeGame),
            new ButtonData(Localize.GetLocalizedString("home"), HomeColor, QuitRun));
        UtilityGame.PauseGame();
        popup.SetOnClose(Resume, isBgInteractable: true, overrideBackKey: true);
    }

    private static void Resume()
    {
        var popup = QKPanel.Get<QKPPopup>();
        if (QKPanel.IsLast(popup))
        {
            popup.Close();
        }
        Tutorial.LessonsOnScreen.ResumeGame();
    }

    // The auto-play result panel is not in this game yet: the quit goes straight to the menu.
    private static void QuitRun()
    {
        UtilityGame.UnPauseGame();
        BackMenu?.Invoke();
    }
}
