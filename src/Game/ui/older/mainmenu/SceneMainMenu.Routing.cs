/*
 * Brings the older menu up on the screen that the previous scene asked for. EventChange switches
 * the shared overlays off, schedules their return, then reads the pending request from
 * SceneManager and the map and stage ids from DataSceneManager. Windows open through
 * OlderMenuClicks.Keep, at once or after the shared delay, and are then looked up on the panel
 * controller to be driven further. NextStage builds on MapSelect and falls back to the plain map
 * window when the stage cannot be reached.
 */
using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Campaign;
using Game.Foundation.Scenes;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

public sealed partial class SceneMainMenu
{
    /// <summary>
    /// In seconds; the overlays' return and the delayed openings share this one length.
    /// </summary>
    public const float ReturnDelay = 0.5f;

    private static readonly WaitForSeconds _returnDelay = new(ReturnDelay);
    /// <summary>
    /// The pending switch-on, held so that a repeated EventChange can cancel it; null until the
    /// first run.
    /// </summary>
    private RoutineHandle? _enableCamera;

    /// <summary>
    /// The shared popups and the lesson overlay stay off while the menu comes up, so nothing they hold flashes over the
    /// screen as it settles; what they were asked to show appears once they are back on.
    /// </summary>
    public static void DisableCamera() => SetOverlays(false);

    public static void EnableCamera() => SetOverlays(true);

    private static void SetOverlays(bool on)
    {
        // Either overlay may be absent, also when OnDestroy comes here through EnableCamera, so
        // each is checked on its own.
        if (!PopupManager.IsNull)
        {
            PopupManager.Instance.GameObject.SetActive(on);
        }
        Tutorial.Feature.QKTutorialUIMananger.Live?.GameObject.SetActive(on);
    }

    /// <summary>
    /// Opens what the battle or screen that loaded the menu asked for. Requests the newer menu serves, and the
    /// raid's, stay set for it.
    /// </summary>
    public void EventChange()
    {
        DisableCamera();
        // A timer left from an earlier call would turn the overlays on before the new delay has
        // run out.
        StopRoutine(_enableCamera);
        _enableCamera = this.StartDelayMethod(ReturnDelay, EnableCamera);
        // The timer is already running here, so the overlays come back even when there is no
        // request to read.
        if (SceneManager.Instance is not { } scenes)
        {
            return;
        }
        var data = DataSceneManager.Instance;
        // Each case clears the request before acting on it, so a later call does not open the same
        // screen twice. A value without a case is left untouched.
        switch (scenes.eventChangeScene)
        {
            case TypeEventScene.OpenMap:
                scenes.eventChangeScene = TypeEventScene.None;
                MapSelect(data.mapId);
                break;
            case TypeEventScene.OpenStage:
                scenes.eventChangeScene = TypeEventScene.None;
                // The index may run past the map's end; NextStage then rolls over to the next map.
                NextStage(data.mapId, data.stageId + 1);
                break;
            case TypeEventScene.OpenSurvival:
                scenes.eventChangeScene = TypeEventScene.None;
                // When the mode window is not available the request is still spent, and the menu
                // stays as it is.
                if (OpenMode() is { } survival)
                {
                    survival.SelectSurvival();
                    survival.ButtonPlayOnClick();
                }
                break;
            case TypeEventScene.OpenTrickMode:
                scenes.eventChangeScene = TypeEventScene.None;
                if (OpenMode() is { } trick)
                {
                    trick.SelectTrickMode();
                    trick.ButtonPlayOnClickTrickMode();
                }
                break;
            case TypeEventScene.OpenPVP:
                scenes.eventChangeScene = TypeEventScene.None;
                StartRoutine(KeepLater(TypeWindowInMainMenu.PVPMainMenu));
                break;
            case TypeEventScene.OpenLadder:
                scenes.eventChangeScene = TypeEventScene.None;
                StartRoutine(Ladder.LadderFeature.EnterLater(_returnDelay));
                break;
            case TypeEventScene.OpenDuel:
                scenes.eventChangeScene = TypeEventScene.None;
                StartRoutine(Pvp.ControlUIPVPMode.PlayAutoModeLater(_returnDelay));
                break;
            case TypeEventScene.OpenAccessories:
                scenes.eventChangeScene = TypeEventScene.None;
                OlderMenuClicks.Keep(TypeWindowInMainMenu.Accessories);
                break;
            case TypeEventScene.OpenUpdateChar:
                scenes.eventChangeScene = TypeEventScene.None;
                OlderMenuClicks.Keep(TypeWindowInMainMenu.Update);
                break;
            case TypeEventScene.OpenLimitedEvent:
                scenes.eventChangeScene = TypeEventScene.None;
                Events.LimitedEventReturn.OpenRaidBot();
                break;
            case TypeEventScene.OpenUpgradeSkill:
                scenes.eventChangeScene = TypeEventScene.None;
                OlderMenuClicks.Keep(TypeWindowInMainMenu.Skill);
                break;
        }
    }

    /// <summary>The map window over the menu, on <paramref name="mapIndex"/>; none when this build lacks it.</summary>
    public IMapSelectWindow? MapSelect(int mapIndex)
    {
        if (!OlderMenuClicks.Keep(TypeWindowInMainMenu.MapSelect))
        {
            return null;
        }
        // Looked up only after Keep has succeeded; the result is also null if the window there
        // does not implement the interface.
        var window = controlsUI.controllerPanel.GetControllerUI(TypeWindowInMainMenu.MapSelect) as IMapSelectWindow;
        window?.LoadMap(mapIndex);
        return window;
    }

    /// <summary>
    /// The stage after the one just played: the next of its map, else the first of the next map; past the last
    /// map, that map alone. The stage's request opens at its hardest unlocked difficulty.
    /// </summary>
    public void NextStage(int mapIndex, int stageIndex)
    {
        var maps = MapLevelManager.Instance?.listAllMap;
        var m = mapIndex;
        var s = stageIndex;
        // The throws inside are jumps to the fallback in the catch; exceptions of other kinds pass
        // through to the caller.
        try
        {
            if (maps is null || m < 0 || m >= maps.Count)
            {
                throw new InvalidOperationException($"no map {m}");
            }
            // With 10 stages on map 2, a request for index 10 becomes stage 0 of map 3. If map 2
            // is the last one, its map window opens and no stage is clicked.
            if (s < 0 || s >= maps[m].listMapState.Count)
            {
                s = 0;
                m++;
                if (m >= maps.Count)
                {
                    MapSelect(maps.Count - 1);
                    return;
                }
            }
            var window = MapSelect(m) ?? throw new InvalidOperationException("no map window");
            if (!window.ClickStage(s))
            {
                throw new InvalidOperationException($"no button for stage {s} of map {m}");
            }
            // The difficulty is chosen only after the stage click succeeded; without a request
            // window the click stands alone.
            if (controlsUI.controllerPanel.GetControllerUI(TypeWindowInMainMenu.MapRequest) is IStageRequestWindow request)
            {
                request.ClickLevelMap(MapLevelManager.Instance!.GetLevelMapMaxUnlock(m, s));
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentOutOfRangeException)
        {
            Log.Info("ui", $"The next stage is not shown ({e.Message}); the map window opens instead.");
            // Skipped when the map window is already current, which keeps the map it has loaded.
            // The index may be out of range here: with 5 maps, 7 becomes 4 and -1 becomes 0. A
            // missing or empty map list opens nothing.
            if (controlsUI.controllerPanel.currentWindow != TypeWindowInMainMenu.MapSelect && maps is { Count: > 0 })
            {
                MapSelect(Math.Clamp(m, 0, maps.Count - 1));
            }
        }
    }

    /// <summary>
    /// Null both when Keep refuses the window and when the one found is not a mode window.
    /// </summary>
    private IModeWindow? OpenMode() =>
        OlderMenuClicks.Keep(TypeWindowInMainMenu.Mode) ? controlsUI.controllerPanel.GetControllerUI(TypeWindowInMainMenu.Mode) as IModeWindow : null;

    private static IEnumerator KeepLater(TypeWindowInMainMenu kind)
    {
        yield return _returnDelay;
        OlderMenuClicks.Keep(kind);
    }
}
