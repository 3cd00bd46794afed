using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Tests.Net;
using Game.Ui.Older.Daily;
using Game.Ui.Older.GiftCode;
using Game.Ui.Older.Widgets;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older.GiftCode;

/// <summary>The gift-code page as a player sees it after sending a code: the reward window of a claim, a refusal and no server under the field.</summary>
[Collection(SceneCollection.Name)]
public sealed class GiftCodeWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void ARefusedCodeAClaimedOneAndNoServerInTheWindow()
    {
        foreach (var (name, code) in new[] { ("claimed", "WELCOMEHERO"), ("refused", "NOSUCHCODE") })
        {
            // A server per window: each game makes its first contact anew.
            using var server = InProcessServer.Start();
            Shoot(name, code);
        }
        Shoot("offline", "WELCOMEHERO");
    }

    private void Shoot(string name, string code)
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "GiftCode-" + name, 300, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
            LanguageManager.SetLanguageSelected();
            SceneLoader.LoadScene("GiftCodePage");
            var player = new GameObject("Player");
            ObjectLifetime.DontDestroyOnLoad(player);
            player.AddComponent<Player>().code = code;
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Gift codes", HostOptions.FindContentRoot(), width, height);

    // Types the code once the scene has shown its preview, sends it, and claims what the check found.
    private sealed class Player : Behaviour
    {
        public string code = "";
        private int _frame;
        private bool _sent;

        protected override void Update()
        {
            if (++_frame < 60 || ObjectLifetime.FindObjectOfType<ControlUIDailyReward>()?.View.TabOf(EventTab.GiftCode).content?.Content is not ControlUIGiftCode page)
            {
                return;
            }
            if (!_sent)
            {
                _sent = true;
                var profile = GameManager.Current.dataPlayerCreated!;
                profile.isLoggedGoogle = true;
                profile.idGoogle = "local-window";
                page.ClosePanelItemsGiftCode();
                page.View.Code.Text = code;
                page.View.Check.Click();
                return;
            }
            if (page.View.Claim.Visible)
            {
                page.View.Claim.Click();
                Enabled = false;
            }
        }
    }
}
