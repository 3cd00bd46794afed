using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;

namespace Game.Tutorial.Feature;

/// <summary>What the feature tutorials read of the game: the hero's levels, stages won, the menu and the overlay.</summary>
public static class TutorialFacts
{
    /// <summary>Hero level past which every main-menu feature counts as known.</summary>
    public const int KnownLevel = 20;

    /// <summary>The selected hero's level, zero-based (the player sees one more).</summary>
    public static int HeroLevel => GameManager.Current.HeroLv?.level ?? 0;

    /// <summary>The selected hero record's level.</summary>
    public static int RecordLevel => GameManager.Current.currentDataPlayer?.Level ?? 0;

    public static bool PastKnownLevel => HeroLevel > KnownLevel;

    public static bool OverlayIdle => !QKTutorialUIMananger.IsRunning;

    /// <summary>No window of the older menu and no popup is open.</summary>
    public static bool MenuClear =>
        SceneMainMenu.controls is { } menu && menu.controlsUI.IsAllPopupClose && (PopupManager.IsNull || PopupManager.Instance.IsAllPopupClose);

    public static bool StageDone(int map, int stage) => MapLevelManager.Instance?.IsCompletedStage(TypeLevelMap.Normal, map, stage) ?? false;

    public static bool StageDone(DataUnlock? unlock) => unlock is not null && StageDone(unlock.mapId, unlock.stageRequired);

    /// <summary>Everything unlocked, or the hero at level 3 or past it.</summary>
    public static bool UnlocksLevel3 => GameManager.Current.HeroLv is { } level && (level.UnlockAll || level.level >= 3);
}
