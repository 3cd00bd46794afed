using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.ModeSelect;
using Game.Ui.MainMenu;
using Game.Ui.MainMenu.Showcase;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// Presses every home target and every tab of the mode choice, on a fresh and on a played profile, and reads
/// every visible label of what opens: no key, store id, tag, raw clock or lone format word may show, and a Russian or
/// Vietnamese screen keeps no English format word; no label is cut short or runs out of its box; no letter tile stands in for
/// a picture on the home; every button the home shows answers a tap.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class HomeWalkTests
{
    // The developer's cheat panel is no player's screen.
    // The events panel stands on the server's running events, which this home is given none of; the panel's own tests open it.
    private static readonly string _runningEvents = "/" + nameof(HomeButtons.OnLimitedEventClick);

    // The message popup of the panel stack, and the one the home's notices come in over every panel.
    private static readonly string[] _popupCloses = ["Popups/QKPPopup/Content/Window/Close", MainMenuGame.Popup + "Close"];

    private static readonly HashSet<string> _notForPlayers = new(StringComparer.Ordinal) { nameof(HomeButtons.OpenPopupCheat) };

    [Theory]
    [InlineData(false, LanguageType.English)]
    [InlineData(true, LanguageType.English)]
    [InlineData(true, LanguageType.Russian)]
    [InlineData(true, LanguageType.Vietnamese)]
    [InlineData(false, LanguageType.Vietnamese)]
    public void EveryPanelTheHomeAndTheModeChoiceOpenShowsRealTexts(bool played, LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => SetUp(game, played, language), withPanels: false);
        var translated = language != LanguageType.English;
        menu.Settle();
        var faults = ShownTextRules.Check("home", translated, whole: true, inside: true);
        // The home's own buttons draw their pictures: no letter tile stands for the language or the rookie week.
        faults.AddRange(ShownLookRules.StandIns("home"));

        foreach (var (name, press) in HomeButtons.Handlers())
        {
            if (_notForPlayers.Contains(name))
            {
                continue;
            }
            press();
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownTextRules.Check(name, translated, whole: true, inside: true));
            Back(menu);
        }
        // Then every button the home shows, tapped where it sits: the event row, the offers, the money bars' plus signs.
        Back(menu);
        foreach (var path in ShownButtons())
        {
            if (!menu.Game.IsShown(path))
            {
                continue;
            }
            // A toast left from the tap before is not this tap's answer.
            if (QKToast.instance is { } toast)
            {
                toast.txtMessage.Text = "";
            }
            menu.Game.Click(path);
            menu.Settle();
            menu.SettleRequests();
            var toasted = QKToast.instance is { } shown && shown.txtMessage.Text.Length > 0;
            if (SceneLoader.ActiveScene.Name == QKMainMenuScene.Name && QKPanel.Control is not null && QKPanel.GetLast() is QKPMainMenu && !toasted && !path.EndsWith(_runningEvents, StringComparison.Ordinal))
            {
                faults.Add($"tap {path}: nothing answers it");
            }
            faults.AddRange(ShownTextRules.Check("tap " + path, translated, whole: true, inside: true));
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
            faults.AddRange(ShownTextRules.Check("mode " + mode, translated, whole: true, inside: true));
            Back(menu);
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(false, LanguageType.English)]
    [InlineData(true, LanguageType.English)]
    [InlineData(true, LanguageType.Russian)]
    [InlineData(false, LanguageType.Russian)]
    [InlineData(true, LanguageType.Vietnamese)]
    public void EveryButtonAndTabOfThePanelsTheHomeOpensShowsRealTexts(bool played, LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => SetUp(game, played, language), withPanels: false);
        var translated = language != LanguageType.English;
        menu.Settle();
        var faults = ShownLookRules.StandIns("home");
        var handlers = HomeButtons.Handlers();

        foreach (var (name, press) in handlers)
        {
            if (_notForPlayers.Contains(name))
            {
                continue;
            }
            press();
            menu.Settle();
            menu.SettleRequests();
            faults.AddRange(ShownLookRules.StandIns(name));
            var inside = QKPanel.GetLast() is { } panel and not QKPMainMenu ? PanelButtons(panel.Root) : [];
            Back(menu);
            // Each of the panel's own buttons and tabs pressed on the panel as it opens, as a player tries them one by one.
            foreach (var path in inside)
            {
                press();
                menu.Settle();
                menu.SettleRequests();
                if (!menu.Game.IsShown(path) || !menu.Game.CanTap(path))
                {
                    Back(menu);
                    continue;
                }
                menu.Game.Click(path);
                menu.Settle();
                menu.SettleRequests();
                var where = name + " > " + path[(path.LastIndexOf('/') + 1)..];
                faults.AddRange(ShownTextRules.Check(where, translated, whole: true, inside: true));
                faults.AddRange(ShownLookRules.StandIns(where));
                Back(menu);
            }
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void SetUp(GameManager game, bool played, LanguageType language)
    {
        // As the player's stored choice, which the home takes up again as it loads.
        GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
        GamePrefs.Store.SetInt(LanguageManager.KeyIsSelectedLanguage, 1);
        Localize.SetCurrentLanguage(language);
        DesignTexts.Source = Localize.GetLocalizedString;
        if (played)
        {
            PlayedProfile.Apply(game);
            // The played profile's own unlocks, not the stand-in's.
            MenuSeams.Current.ModeUnlocks = new ModeUnlockRules();
        }
    }

    // The shown buttons of an open panel but its close buttons, which only lead back home.
    private static List<string> PanelButtons(UiNode root)
    {
        var found = new List<string>();
        void Walk(UiNode node)
        {
            if (!node.Visible || !node.Enabled)
            {
                return;
            }
            if (node is Button && !node.Name.Contains("Close", StringComparison.OrdinalIgnoreCase))
            {
                found.Add(node.Path);
            }
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        Walk(root);
        return found;
    }

    private static List<string> ShownButtons()
    {
        var found = new List<string>();
        void Walk(UiNode node)
        {
            if (!node.Visible || !node.Enabled)
            {
                return;
            }
            if (node is Button && !_notForPlayers.Contains(node.Name))
            {
                found.Add(node.Path);
                return;
            }
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        Walk(MainMenuGame.Home.View.Root);
        return found;
    }

    // Back to the bare home: every panel closed, the home scene loaded again when a target left it.
    private static void Back(MainMenuGame menu)
    {
        // The notices of a played profile's unlocks come one after the other over the home, each closed by its button.
        while (QKPanel.Control is not null && _popupCloses.FirstOrDefault(menu.Game.IsShown) is { } close)
        {
            menu.Game.Click(close);
            menu.Settle();
        }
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
