using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Tests.Ui.Older;

/// <summary>
/// Windows of other features under the kinds the older menu opens, each writing down what the menu asked of it. The
/// map window's stage press opens the stage's request window, as the real one does.
/// </summary>
internal sealed class OlderMenuStandIns
{
    public static readonly TypeWindowInMainMenu[] Kinds =
    [
        TypeWindowInMainMenu.MapSelect, TypeWindowInMainMenu.MapRequest, TypeWindowInMainMenu.Mode, TypeWindowInMainMenu.PVPMainMenu,
        TypeWindowInMainMenu.ArenaMode, TypeWindowInMainMenu.Accessories, TypeWindowInMainMenu.Update,
        TypeWindowInMainMenu.Skill, TypeWindowInMainMenu.Setting,
    ];

    /// <summary>What every stand-in was asked, in order, across the run.</summary>
    public static List<string> Calls { get; } = [];

    public static void RegisterAll(ResourceRegistry registry)
    {
        // The list is static and would otherwise still hold the calls of an earlier test.
        Calls.Clear();
        foreach (var kind in Kinds)
        {
            OlderWindowResource.Register(registry, kind, (layer, parent) => Window.Create(layer, parent, kind));
        }
    }

    /// <summary>
    /// One class carries the interfaces of the map, stage request and mode windows, so whichever
    /// kind the menu opens can be cast to the one it needs. The record holds the call and its
    /// argument, not the kind of window asked.
    /// </summary>
    internal sealed class Window : AnimatorPanel, IMapSelectWindow, IStageRequestWindow, IModeWindow
    {
        public static MainMenuBasePanel Create(UiNode layer, Transform parent, TypeWindowInMainMenu kind)
        {
            var root = layer.AddNode(kind.ToString());
            var body = root.AddPanel("Body", Anchor.Center, size: new Vector2(500f, 320f));
            body.AddLabel("Name", kind.ToString(), 30f, Anchor.Center);
            var window = new GameObject(kind.ToString(), parent).AddComponent<Window>();
            window.BindRoot(root);
            // The animation is bound to the body and not to the root, so the root stays the node
            // that stands for the window.
            window.BindPanel(new UIAniamtionOnOff(new PanelAnimation(body)));
            return window;
        }

        public void LoadMap(int mapIndex) => Calls.Add("LoadMap " + mapIndex.ToString(CultureInfo.InvariantCulture));

        public bool ClickStage(int stageIndex)
        {
            // The press is recorded before the request window opens, so anything that window is
            // asked comes later in Calls. It always reports success.
            Calls.Add("ClickStage " + stageIndex.ToString(CultureInfo.InvariantCulture));
            controllerPanel!.OpenPopupAndKeepParent(TypeWindowInMainMenu.MapRequest);
            return true;
        }

        public void ClickLevelMap(TypeLevelMap difficulty) => Calls.Add("ClickLevelMap " + difficulty);

        public void SelectSurvival() => Calls.Add(nameof(SelectSurvival));

        public void ButtonPlayOnClick() => Calls.Add(nameof(ButtonPlayOnClick));

        public void SelectTrickMode() => Calls.Add(nameof(SelectTrickMode));

        public void ButtonPlayOnClickTrickMode() => Calls.Add(nameof(ButtonPlayOnClickTrickMode));
    }
}
