/*
 * Takes pictures of the older quest window in a real window, one for each entry in _shots. For
 * each, WindowGame.Shoot opens the platform and runs the setup, which registers scenes and
 * resources, sets the language, loads the scene and adds a Player. The Player waits for the quest
 * window, performs the shot's action, and stops time once its hold condition is met, so that the
 * picture shows that moment.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Timing;
using Game.Foundation;
using Game.Ui.Older.Registry;
using Game.Ui.Quests;
using Game.Ui.Quests.Older;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Quests;

/// <summary>The older quest window in the window: a claim's rewards mid-rise, and the achievement list scrolled to its end.</summary>
[Collection(SceneCollection.Name)]
public sealed class QuestWindowOldWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Act is run once, and Hold is asked on later frames whether to freeze. The claim waits until
    /// the first lifted copy has faded below 0.8, which puts it mid-rise; the achievements need no
    /// wait after the jump.
    /// </summary>
    private static readonly (string Name, Action<PanelQuestAchievement> Act, Func<PanelQuestAchievement, bool> Hold)[] _shots =
    [
        ("claim", static w => w.questItems[0].Claim(), static w => w.View.PanelEffect.Children.Count > 0 && w.View.PanelEffect.Children[0].Alpha < 0.8f),
        ("achievements", static w =>
        {
            w.OpenAchievement();
            w.View.AchievementList.GoToIndex(w.achievements.Count - 4);
        }, static _ => true),
    ];

    [WindowFact]
    public void AClaimMidRiseAndTheAchievementsScrolledToTheirEnd()
    {
        foreach (var (name, act, hold) in _shots)
        {
            var path = WindowGame.Shoot(Open, 1280, 720, "QuestWindowOld-" + name, 400, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(QuestScenes.OlderName);
                var player = new GameObject("Player");
                // Keeps the Player alive through the scene load, which would otherwise destroy it
                // before it could act.
                ObjectLifetime.DontDestroyOnLoad(player);
                var shooter = player.AddComponent<Player>();
                (shooter.act, shooter.hold) = (act, hold);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Quests", HostOptions.FindContentRoot(), width, height);

    private sealed class Player : Behaviour
    {
        public Action<PanelQuestAchievement> act = static _ => { };
        public Func<PanelQuestAchievement, bool> hold = static _ => true;
        private int _frame;

        protected override void Update()
        {
            if (ObjectLifetime.FindObjectOfType<PanelController>()?.GetPanelControl<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement) is not { } window)
            {
                return;
            }
            // Frames count only from when the window is found, which gives it 120 frames to
            // settle. The counter passes 120 once, so the action cannot run twice.
            if (++_frame == 120)
            {
                act(window);
            }
            else if (_frame > 120 && hold(window))
            {
                // Stops scaled time, so the animation stays where it is, and switches this
                // behaviour off because its work is done.
                Time.TimeScale = 0f;
                Enabled = false;
            }
        }

        /// <summary>
        /// TimeScale is static and outlives this host, so without the reset the next shot or test
        /// would start frozen.
        /// </summary>
        protected override void OnDestroy() => Time.TimeScale = 1f;
    }
}
