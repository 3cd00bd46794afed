/*
 * Builds the test console scene: a camera, a canvas, one button for each command and a panel of
 * recent output. RegisterAll gives Build to the scene loader under Name. A click calls a method of
 * the TestServer component, and LineWritten then redraws the panel from that component's Lines, so
 * the component holds the log and the label only mirrors its tail.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.Net;

namespace Game.Developer.Console;

/// <summary>"TestServer": the console's commands as a grid of buttons over the lines they wrote, newest last.</summary>
public static class TestServerScene
{
    public const string Name = "TestServer";
    public const int ShownLines = 14;

    public static void RegisterAll() => SceneLoader.Register(Name, scene => Build(scene));

    /// <summary>
    /// The scene is only checked for null: the objects come from plain GameObject constructors and
    /// are not handed to it here. The component is returned so that a caller can drive the commands
    /// without clicking.
    /// </summary>
    public static TestServer Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Runs before the TestServer component is added, so ServerManager's set-up comes ahead of
        // anything the component does.
        ServerManager.EnsureSetUp();
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>().Background = new Color(0.07f, 0.08f, 0.11f);
        var go = new GameObject(nameof(TestServer));
        var canvas = go.AddComponent<UiCanvas>();
        var console = go.AddComponent<TestServer>();
        var root = canvas.Root;
        root.AddLabel("Title", "Server test console", 30f, Anchor.Top, new Vector2(600f, 44f), new Vector2(0f, 8f), Alignment.Center);
        (string Caption, Action Run)[] commands =
        [
            ("GetTime", console.GetTime), ("GetTimeEnd", console.GetTimeEnd), ("GetVersion", console.GetVersion),
            ("GetLockIos", console.GetLockIos), ("SetLockIos on", () => console.SetLockIos(true)), ("SetLockIos off", () => console.SetLockIos(false)),
            ("SendEndBattle", console.SendEndBattle), ("ForceUpdateRanking", console.SendForceUpdateRanking), ("UpdateVersion", console.SendUpdateVersion),
            ("VersionAndroid", console.SendUpdateVersionAndroid), ("VersionIOS", console.SendUpdateVersionIOS), ("BanUser", console.SendBanUser),
            ("UnbanUser", console.SendUnbanUser), ("ResetDB", console.SendResetDB), ("UpdateConfig", console.SendUpdateConfig),
            ("WriteLog", console.SendWriteLog), ("UpdateRanking", console.SendUpdateRanking), ("GetRanking", console.SendGetRanking),
            ("GetGroup", console.GetGroup), ("UpdateWinLose", console.UpdateWinLose), ("LadderBoard", console.GetLeaderBoard),
            ("TimeLadder", console.GetTimmeLadder), ("GetEvent", console.GetEvent), ("AddEventCount", console.AddEventCount),
            ("LoadName", console.LoadName), ("PushUserData", () => console.PushUserData()), ("TestSever", console.TestSever),
        ];
        const int columns = 6;
        for (var i = 0; i < commands.Length; i++)
        {
            // Buttons fill row by row. The steps of 208 and 52 are the button's 200 by 44 plus a
            // gap of 8. Entry 7 lands in column 1, row 1, at x = 20 + 208 = 228 and y = 64 + 52 =
            // 116. A larger button needs larger steps, or neighbours overlap.
            var (caption, run) = commands[i];
            var button = root.AddButton(caption, caption, Anchor.TopLeft, new Vector2(200f, 44f),
                new Vector2(20f + (i % columns) * 208f, 64f + (i / columns) * 52f));
            button.Color = new Color(0.22f, 0.38f, 0.55f);
            button.Clicked += run;
        }
        var log = root.AddPanel("Log", Anchor.Bottom, new Vector2(1240f, 380f), new Vector2(0f, -16f), new Color(0f, 0f, 0f, 0.55f));
        var text = log.AddLabel("Lines", "", 20f, Anchor.Stretch, alignment: Alignment.TopLeft);
        text.SetInsets(12f, 8f, 12f, 8f);
        // The written line itself is ignored and the tail is rebuilt from Lines: with 20 lines the
        // first 6 are skipped, with 5 none are.
        console.LineWritten += _ => text.Text = string.Join('\n', console.Lines.Skip(Math.Max(0, console.Lines.Count - ShownLines)));
        // Comes after the subscription, so a line written during this call reaches the panel.
        console.LoadName();
        return console;
    }
}
