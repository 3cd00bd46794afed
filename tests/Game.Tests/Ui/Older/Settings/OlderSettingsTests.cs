/*
 * Opens the settings window and the windows reached from it in a running older menu, and checks
 * what they show and save. Stored data a window needs is mostly set in the OlderMainMenuGame
 * callback, before the menu reads it. A test then calls the handler behind a player's button,
 * settles the menu and fetches the panel from the registry, which also tells which window is
 * current. Saved values are read back through GameManager.Current. The picture test builds the
 * menu scene itself, and the canvas scaler test needs no menu at all.
 */
using System.Numerics;
using Game.App;
using Game.Campaign;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Settings;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Settings;

/// <summary>The older settings window, its switches and quality step, and the record, question and contact windows.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderSettingsTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// The steps run 60, 50, 40, 30, 20 and back to 60, so five clicks from 50 end at 50 again.
    /// With nothing stored the window shows Ultra and the first click saves 50, so a missing value
    /// acts as the highest step.
    /// </summary>
    public static TheoryData<int?, int, string, int[]> QualitySteps => new()
    {
        // stored quality (null: none), clicks, text shown after them, frame rates saved click by click
        { null, 0, "Ultra", [] },
        { null, 1, "High", [50] },
        { 50, 5, "High", [40, 30, 20, 60, 50] },
        { 33, 1, " ", [33] }, // none of the five: saved as it is, nothing raised, the text left alone
    };

    [Theory, MemberData(nameof(QualitySteps))]
    public void TheQualityStepsDownAndWrapsFromTheLowestToTheHighest(int? stored, int clicks, string shown, int[] saved)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            // A null row leaves the setting unwritten, so the window meets a profile with no
            // stored quality.
            if (stored is { } value)
            {
                game.Settings.Quality = value;
            }
        });
        var window = Open(menu);
        var raised = new List<QualityState>();
        // Subscribed after the window has opened, so only the changes made by clicks are counted.
        window.btnQuality.onChangeQuality += raised.Add;

        var kept = new List<int>();
        for (var i = 0; i < clicks; i++)
        {
            window.View.Quality.ButtonClick();
            kept.Add(GameManager.Current.Settings.Quality);
        }

        Assert.Equal(shown, window.btnQuality.txtQuality.Text);
        Assert.Equal(saved, kept);
        // Each click raises one change, except from 33, which is not a step and raises none.
        Assert.Equal(stored is 33 ? 0 : clicks, raised.Count);
    }

    [Fact]
    public void SwitchesShowTheirSettingAndChangeOnlyTheirOwn()
    {
        using var folder = TempFolder.Create();
        // One switch is stored as off before the menu starts, so the window has to show both
        // states on its first show.
        using var menu = new OlderMainMenuGame(folder.Path, game => game.Settings.IsEnableNotiFullStamina = false);
        var window = Open(menu);
        var settings = GameManager.Current.Settings;
        Assert.True(window.btnAutoMode.btnOn.Visible);
        Assert.False(window.btnNotiFullStamina.State);
        Assert.True(window.btnNotiFullStamina.btnOff.Visible);
        Assert.False(window.btnNotiFullStamina.btnOn.Visible);

        // The visible button shows the current state and a click reverses it: pressing the "on"
        // button turns the setting off and brings up the "off" button.
        window.btnNotiBeforeEndLimitedOffer.btnOn.Click();
        Assert.False(window.btnNotiBeforeEndLimitedOffer.State);
        Assert.True(window.btnNotiBeforeEndLimitedOffer.btnOff.Visible);
        Assert.False(settings.IsEnableNotiBeforeEndLimitedOffer);
        Assert.True(settings.IsEnableAutoButton);

        window.btnAutoMode.btnOn.Click();
        Assert.False(settings.IsEnableAutoButton);
        // The switch turned off earlier must stay off while another one changes, which would fail
        // if two switches wrote the same setting.
        Assert.False(settings.IsEnableNotiBeforeEndLimitedOffer);
        window.btnAutoMode.btnOff.Click();
        Assert.True(settings.IsEnableAutoButton);
        window.btnNotiFullStamina.btnOff.Click();
        Assert.True(settings.IsEnableNotiFullStamina);
    }

    [Fact]
    public void TheTabsShowOneBodyAndTheCommunityButtonsOpenTheirWindows()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var window = Open(menu);
        Assert.True(window.blockSetting.Visible);
        Assert.False(window.blockCommunity.Visible);
        // The chosen tab's own button is disabled, so only the other tab can be pressed.
        Assert.False(window.btnSetting.Enabled);

        window.btnCommunity.Click();
        Assert.False(window.blockSetting.Visible);
        Assert.True(window.blockCommunity.Visible);
        Assert.False(window.btnCommunity.Enabled);
        Assert.True(window.btnSetting.Enabled);

        window.View.PersonalRecord.Click();
        menu.Settle();
        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        Assert.Equal(TypeWindowInMainMenu.PersonalRecord, registry.currentWindow);
        // The record takes the place of the settings window and does not lie over it.
        Assert.False(window.IsOpened);
    }

    [Fact]
    public void TheRecordShowsDashesForNothingCountedAndPagesWithinItsEnds()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var counters = game.dataAccount!.achievementData.allTimeCounterData;
            // An unset creation time and a combo of zero are the "nothing counted" cases that must
            // show a dash, while the bet count of 7 is printed.
            counters.createTime = new TimeInGame(DateTime.MinValue);
            counters.highestCombo = 0;
            counters.winBetTimes = 7;
            // Two kinds of enemy are stored so that the total has to be summed: 12 + 3 = 15.
            counters.killedEnemies.Add(new KilledEnemyData { enemyId = "slime", number = 12 });
            counters.killedEnemies.Add(new KilledEnemyData { enemyId = "bat", number = 3 });
        });
        // Two stages are finished before the record opens, with 3 and 2 stars. This gives 2 stages
        // played, 5 stars and the highest stage "1-2", because map 0 and stage 1 are counted from
        // zero and shown from one.
        MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, 0, 0, 3, 60, 60, 0, 0);
        MapLevelManager.Instance.DoneLevelStateGame(TypeLevelMap.Normal, 0, 1, 2, 60, 60, 0, 0);
        ControlUIPlayer.OnClickPlayer();
        menu.Settle();
        var record = OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetPanelControl<ControlPersonalRecord>(TypeWindowInMainMenu.PersonalRecord)!;
        var view = record.View;

        Assert.True(record.IsOpened);
        Assert.Equal("-", view.TimeCreate.Text);
        Assert.Equal("-", view.HighestCombo.Text);
        Assert.Equal("-", view.LoginTime.Text);
        Assert.Equal("7", view.WinBetTimes.Text);
        Assert.Equal("15", view.MonsterKilled.Text);
        Assert.Equal("1-2", view.HighestMap.Text);
        Assert.Equal("2", view.StagePlayed.Text);
        Assert.Equal("5", view.StarsGot.Text);
        Assert.Equal("Lv.1", view.Level.Text);

        Assert.False(record.btnLeft.Visible);
        Assert.True(record.btnRight.Visible);
        Assert.True(record.content.Children[0].Visible);
        record.Next();
        // There are two pages, so the second step forward must be ignored and the index stays at
        // 1. The two steps back below test the other end in the same way.
        record.Next();
        Assert.Equal(1, record.indexContent);
        Assert.True(record.btnLeft.Visible);
        Assert.False(record.btnRight.Visible);
        Assert.False(record.content.Children[0].Visible);
        record.Back();
        record.Back();
        Assert.Equal(0, record.indexContent);
    }

    [Fact]
    public void AQuestionOfTheHelpListOpensWithItsAnswerInPlaceOfItsWindow()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var settings = Open(menu);
        var problem = new Engine.Scenes.GameObject("Problem").AddComponent<ItemProblem>();
        // The entry is made by hand and needs a button and a label to bind to, so it borrows those
        // of the gift code.
        problem.Bind(settings.View.GiftCode, settings.View.GiftCode.Label!);
        problem.keyTitle = "contact_us";
        problem.keyQuestion = "personal_record";
        problem.keyAnswer = "contact_us_text";

        problem.OnClickProblem();
        menu.Settle();

        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
        Assert.Equal(TypeWindowInMainMenu.QAndA, registry.currentWindow);
        var window = registry.GetPanelControl<ControlUIQAndA>(TypeWindowInMainMenu.QAndA)!;
        // The entry carries text keys, and the window must show their English texts.
        Assert.Equal(("Contact us", "Personal record"), (window.title.Text, window.question.Text));
        Assert.False(registry.GetControllerUI(TypeWindowInMainMenu.Setting)!.IsOpened);
    }

    [Theory]
    [InlineData("", false)] // no link shipped: "coming soon", nothing opened
    [InlineData("https://example.org/fans", true)]
    public void TheContactWindowOpensTheSocialPageOrSaysComingSoon(string link, bool opens)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        Open(menu).View.ContactUs.Click();
        menu.Settle();
        var contact = OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetPanelControl<ControlUIContactUs>(TypeWindowInMainMenu.ContactUs)!;
        var opened = new List<string>();
        // The opener is replaced by one that records the address and reports success, so the test
        // starts no browser.
        contact.OpenLink = url =>
        {
            opened.Add(url);
            return true;
        };
        contact.Links = new Game.Ui.Menu.Settings.Panel.CommunityLinks { social = link };

        contact.OnClickGotoFacebookFanpage();

        Assert.Equal(opens ? [link] : [], opened);
        // With a link, the toast text must be empty. No toast may exist at all in that case, and
        // the fallback turns this into an empty string too.
        Assert.Equal(opens ? "" : Localize.GetLocalizedString(ComingSoon.TextKey), QKToast.instance?.txtMessage.Text ?? "");
    }

    /// <summary>
    /// The result is 1 to match the height and 0 to match the width. The limit lies between the
    /// shapes 1.432 and 1.433: 1280 by 720 is about 1.78 and gives 1, while 1024 by 768 is about
    /// 1.33 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 1f)]
    [InlineData(1432f, 1000f, 0f)] // exactly a tablet's shape matches the width
    [InlineData(1433f, 1000f, 1f)]
    [InlineData(1024f, 768f, 0f)]
    public void NewerPanelsMatchTheHeightOnlyOnScreensWiderThanATablet(float width, float height, float match) =>
        Assert.Equal(match, CustomCanvasScaler.MatchFor(new Vector2(width, height)));

    [WindowFact]
    public void EachWindowInTheMenu()
    {
        foreach (var shown in (string[])["settings", "community", "record", "contact"])
        {
            Shoot(shown);
        }
    }

    private void Shoot(string shown)
    {
        // The menu's own scene name: the tabs only answer in the older menu.
        var scene = OlderMainMenuScene.Name;
        var path = WindowGame.Shoot(Open, 1280, 720, "OlderSettings-" + shown, 90, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
            LanguageManager.SetLanguageSelected();
            // The scene is registered under the menu's name with a builder of its own, so loading
            // it builds the menu and opens the wanted window at once. This has to be done before
            // LoadScene.
            Engine.Scenes.SceneLoader.Register(scene, s =>
            {
                var menu = OlderMainMenuScene.Build(s);
                var registry = menu.controlsUI.controllerPanel;
                // Both "settings" and "community" fall to the last case, since they are two tabs
                // of one window; the delayed call below tells them apart.
                registry.OpenPopupAndKeepParent(shown switch
                {
                    "record" => TypeWindowInMainMenu.PersonalRecord,
                    "contact" => TypeWindowInMainMenu.ContactUs,
                    _ => TypeWindowInMainMenu.Setting,
                });
                if (shown == "community")
                {
                    // After the window's first show, which picks the settings tab.
                    menu.StartDelayMethod(0.5f, () => registry.GetPanelControl<ControlUISetting>(TypeWindowInMainMenu.Setting)!.ChooseCommunity());
                }
            });
            Engine.Scenes.SceneLoader.LoadScene(scene);
        });
        output.WriteLine(path);
    }

    private static Engine.Raylib.RaylibPlatform? Open(int width, int height) =>
        Engine.Raylib.RaylibPlatform.Open("Older settings", Engine.Hosting.HostOptions.FindContentRoot(), width, height);

    /// <summary>
    /// Presses the top panel's settings button and waits for the window. A missing panel throws
    /// with a clear message, so the failure is not a null reference later in the test.
    /// </summary>
    private static ControlUISetting Open(OlderMainMenuGame menu)
    {
        ControlUIPanelTop.SettingOnClick();
        menu.Settle();
        return OlderMainMenuGame.Menu.controlsUI.controllerPanel.GetPanelControl<ControlUISetting>(TypeWindowInMainMenu.Setting)
            ?? throw new InvalidOperationException("The settings window did not open.");
    }
}
