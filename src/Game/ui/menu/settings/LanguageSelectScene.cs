using Engine.Rendering;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings;

/// <summary>A scene with nothing but the language popup, open from the first frame.</summary>
public static class LanguageSelectScene
{
    public const string Name = "LanguageSelect";

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        new GameObject(nameof(LanguageSelectOpener)).AddComponent<LanguageSelectOpener>();
    }
}
