/*
 * Registers a scene that records a cleared stage in the menu profile, builds the older menu, then
 * opens the sweep dialog over it. The record is written before the menu is built, and the dialog
 * waits for a one-shot component's first update.
 */
using Game.Save;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Sweep;

/// <summary>"SweepWindow": the older menu with the sweep of stage 1-2 up, cleared with three stars in 1:05.</summary>
public static class SweepScenes
{
    public const string Name = "SweepWindow";
    /// <summary>
    /// Counted from zero, like the map: map 0 with stage 1 reads as 1-2.
    /// </summary>
    public const int ShownStage = 1;

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        if (MenuProfile.Ensure().dataPlayerCreated is { } profile)
        {
            while (profile.listDataMap.Count == 0)
            {
                profile.listDataMap.Add(new MapDataLevel());
            }
            profile.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, ShownStage, 3, 65, 58, 120, 40);
        }
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenOnFirstFrame>();
    });

    private sealed class OpenOnFirstFrame : Behaviour
    {
        protected override void Update()
        {
            // Switched off before the lookup, so a missing dialog is not tried again on later
            // frames.
            Enabled = false;
            if (SceneMainMenu.controls?.controlsUI.Window<ControlUISkipBattle>(TypeWindowInMainMenu.SkipBattlePVE) is { } sweep)
            {
                sweep.SetInfoBasePVE(TypeLevelMap.Normal, 0, ShownStage);
                OlderMenuClicks.Replace(TypeWindowInMainMenu.SkipBattlePVE);
            }
        }
    }
}
