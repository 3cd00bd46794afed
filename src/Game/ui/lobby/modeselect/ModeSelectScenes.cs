/*
 * Registers a scene that shows the mode choice in a prepared state. Build supplies what the panel
 * is shown with, a camera, a language and a save with hero 0 selected, and Opener then opens the
 * panel and brings out one rules sheet.
 */
using Engine.Rendering;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.ModeSelect;

/// <summary>"ModeSelect": the mode choice on its challenges with the survival rules sheet out, for a fresh hero 0.</summary>
public static class ModeSelectScenes
{
    public const string Name = "ModeSelect";

    public static void RegisterAll() => SceneLoader.Register(Name, _ => Build());

    private static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        new GameObject("Showcase").AddComponent<Opener>();
    }

    private sealed class Opener : Behaviour
    {
        protected override void Start()
        {
            var panel = QKPanel.Get<QKPModeSelecting>();
            panel.Open();
            panel.OpenChallengesMode();
            // Must follow OpenChallengesMode, which clears the focus and would slide this sheet
            // away again; tab 0 is survival, the first card built.
            panel.listModeTab[0].OnClickInfo();
        }
    }
}
