/*
 * Registers a demo scene and builds it on load: camera, language, panel stack, lobby, then a
 * helper whose Start shuts the gate over it all.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Older.Gate;

/// <summary>"GateCurtain": a sample lobby behind the gate, which closes over it and stays shut.</summary>
public static class GateScenes
{
    public const string Name = "GateCurtain";

    public static void RegisterAll() => SceneLoader.Register(Name, _ => Build());

    private static void Build()
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera2D>();
        camera.AddComponent<CameraRatioFitter>();
        // Must come before the title below, which reads its localized text once; a language
        // already chosen is kept.
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var canvas = new GameObject("Lobby").AddComponent<UiCanvas>().Root;
        canvas.AddImage("Back", Anchor.Stretch, color: new Engine.Mathematics.Color(0.12f, 0.2f, 0.3f));
        canvas.AddLabel("Title", Localize.GetLocalizedString("home_arena"), 48f, Anchor.Center, size: new System.Numerics.Vector2(600f, 80f), alignment: Alignment.Center);
        new GameObject("Showcase").AddComponent<Closer>();
    }

    private sealed class Closer : Behaviour
    {
        /// <summary>
        /// Passing false makes the finished close post GateClose; true would queue the opening
        /// animation and the gate would not stay shut.
        /// </summary>
        protected override void Start() => QKPanel.Get<QKGateSkeletonGraphic>().CloseGate(false);
    }
}
