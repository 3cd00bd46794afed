using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.ModeSelect;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// Presses every home target and every tab of the mode choice, on a fresh and on a played profile, and reads
/// every visible label of what opens: no key, store id, tag, raw clock or lone format word may show, and a Russian or
/// Vietnamese screen keeps no English format word; no label is cut short.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class HomeWalkTests
{
    // The developer's cheat panel is no player's screen.
    private static readonly HashSet<string> _notForPlayers = new(StringComparer.Ordinal) { nameof(HomeButtons.OpenPopupCheat) };

    [Theory]
    [InlineData(false, LanguageType.English)]
    [InlineData(true, LanguageType.English)]
    [InlineData(true, LanguageType.Russian)]
    [InlineData(false, LanguageType.Vietnamese)]
    public void EveryPanelTheHomeAndTheModeChoiceOpenShowsRealTexts(bool played, LanguageType language)
    {
        using var folder = TempFolder.Create();
        void SetUp(GameManager game)
        {
            // As the player's stored choice, which the home takes up again as it loads.
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            GamePrefs.Store.SetInt(LanguageManager.KeyIsSelectedLanguage, 1);
            Localize.SetCurrentLanguage(language);
            DesignTexts.Source = Localize.GetLocalizedString;
            if (played)
            {
                Play(game);
            }
        }
        using var menu = new MainMenuGame(folder.Path, SetUp, withPanels: false);
        var translated = language != LanguageType.English;
        menu.Modes.CanPlayPVPMode = menu.Modes.CanUnlockPVPMode = played;
        menu.Modes.CanPlaySurvivalMode = menu.Modes.CanUnlockSurvivalMode = menu.Modes.CanUnlockRaidMode = played;
        menu.Settle();
        var faults = ShownTextRules.Check("home", translated, whole: true);

        foreach (var (name, press) in HomeButtons.Handlers())
        {
            if (_notForPlayers.Contains(name))
            {
                continue;
            }
            press();
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownTextRules.Check(name, translated, whole: true));
            Back(menu);
        }
        HomeButtons.OnChallangeModeClick();
        menu.Settle();
        var modes = ObjectLifetime.FindObjectsOfType<QKModeSelectTab>().Select(static t => t.mode).ToList();
        Assert.NotEmpty(modes);
        Back(menu);
        foreach (var mode in modes)
        {
            HomeButtons.OnChallangeModeClick();
            menu.Settle();
            ObjectLifetime.FindObjectsOfType<QKModeSelectTab>().First(t => t.mode == mode).OnClick();
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownTextRules.Check("mode " + mode, translated, whole: true));
            Back(menu);
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A few stages won, gold and souls to spend: the panels show records, not their empty states.
    private static void Play(GameManager game)
    {
        var maps = game.dataPlayerCreated!.listDataMap;
        while (maps.Count < 1)
        {
            maps.Add(new Game.Save.MapDataLevel());
        }
        for (var stage = 0; stage < 6; stage++)
        {
            maps[0].UpdateDataState(TypeLevelMap.Normal, stage, 3, 100, 100, 0, 0);
        }
        game.Wallet.AddResource(TypeResources.Resources, (int)Game.Economy.TypeResourcesValue.Gold, 50_000, "test", "walk");
    }

    // Back to the bare home: every panel closed, the home scene loaded again when a target left it.
    private static void Back(MainMenuGame menu)
    {
        if (QKPanel.Control is not null)
        {
            QKPanel.CloseAllButMainMenu();
            menu.Settle();
        }
        if (SceneLoader.ActiveScene.Name != QKMainMenuScene.Name || QKPanel.Control is null)
        {
            SceneLoader.LoadScene(QKMainMenuScene.Name);
            menu.Settle();
            menu.SettleRequests();
        }
    }
}
