using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Services;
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

    // Screens whose own buttons their own walks press: the heroes, the gear, the bag, the skills and the modes.
    private static readonly HashSet<string> _otherWalks = new(StringComparer.Ordinal)
    {
        nameof(HomeButtons.OnChooseCharacterClick), nameof(HomeButtons.OnUpgradeClick), nameof(HomeButtons.OnInventoryClick),
        nameof(HomeButtons.OnSkillClick), nameof(HomeButtons.OnSelectMapClick), nameof(HomeButtons.OnArenaMode),
        nameof(HomeButtons.OnSurvivalClick), nameof(HomeButtons.OnChallangeModeClick),
    };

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
        var names = new ShownCurrencyNames();
        names.Read("home");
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
            names.Read(name);
            Back(menu);
        }
        // Then every button the home shows, tapped where it sits: the event row, the offers, the money bars' plus signs.
        Back(menu);
        foreach (var path in ShownButtonRules.Dimmed(MainMenuGame.Home.View.Root).ConvertAll(static b => b.Path))
        {
            if (UiSystem.Require().Find(path) is Button { Enabled: false } button && ShownButtonRules.Silent(menu.Game, "home", button) is { } silent)
            {
                faults.Add(silent);
            }
            Back(menu);
        }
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
            names.Read("tap " + path);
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
            names.Read("mode " + mode);
            Back(menu);
        }
        menu.Game.Errors.Clear();

        faults.AddRange(names.Faults());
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
        var names = new ShownCurrencyNames();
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
            // A language chosen would change the language the rest of the walk reads in.
            var inside = QKPanel.GetLast() is { } panel and not QKPMainMenu && name != nameof(HomeButtons.OnLanguageClick) ? PanelButtons(panel.Root) : [];
            var dimmed = QKPanel.GetLast() is { } opened and not QKPMainMenu ? ShownButtonRules.Dimmed(opened.Root).ConvertAll(static b => b.Path) : [];
            Back(menu);
            // Each dimmed button pressed anyway, on the panel as it opens: it says why it is dimmed.
            foreach (var path in dimmed)
            {
                press();
                menu.Settle();
                menu.SettleRequests();
                if (UiSystem.Require().Find(path) is Button { Enabled: false } button && ShownButtonRules.Silent(menu.Game, name, button) is { } silent)
                {
                    faults.Add(silent);
                }
                Back(menu);
            }
            // Each of the panel's own buttons and tabs pressed on the panel as it opens, as a player tries them one by one.
            foreach (var path in inside)
            {
                press();
                menu.Settle();
                menu.SettleRequests();
                if (!menu.Game.IsShown(path) || !OnScreen(menu.Game.Node(path)) || !menu.Game.CanTap(path))
                {
                    Back(menu);
                    continue;
                }
                if (QKToast.instance is { } toast)
                {
                    toast.txtMessage.Text = "";
                }
                // A drawer that slides out or in answers by moving the button with it.
                var before = Shown();
                before.Add(menu.Game.Node(path).WorldRect.ToString());
                menu.Game.Click(path);
                menu.Settle();
                menu.SettleRequests();
                var where = name + " > " + path[(path.LastIndexOf('/') + 1)..];
                if (!_otherWalks.Contains(name) && menu.Game.IsShown(path) && !IsChosenTab(menu.Game.Node(path))
                    && Shown().Append(menu.Game.Node(path).WorldRect.ToString()).SequenceEqual(before))
                {
                    faults.Add($"{where}: {path}: nothing answers the tap");
                }
                faults.AddRange(ShownTextRules.Check(where, translated, whole: true, inside: true));
                names.Read(where);
                faults.AddRange(ShownLookRules.StandIns(where));
                Back(menu);
            }
        }
        menu.Game.Errors.Clear();

        faults.AddRange(names.Faults());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(false, LanguageType.English)]
    [InlineData(true, LanguageType.Russian)]
    public void EveryPurchaseOfTheShopAsksForWhatItsCardSells(bool played, LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => SetUp(game, played, language), withPanels: false);
        menu.Settle();
        IAPManager.Instance.Init();
        menu.Game.RunUntil(() => IAPManager.Instance.Local is { IsReady: true }, 600, "the store");
        var faults = new List<string>();

        foreach (var tab in Enum.GetValues<TabShop>().Where(static t => t != TabShop.None))
        {
            void Open()
            {
                QKPanel.Get<Game.Ui.Shop.QKPShop>().OpenTab(tab);
                menu.Settle();
                menu.SettleRequests();
            }
            Open();
            var buttons = PanelButtons(QKPanel.Get<Game.Ui.Shop.QKPShop>().Root).Where(static p => !p.Contains("/Tabs/", StringComparison.Ordinal)).ToList();
            Back(menu);
            foreach (var path in buttons)
            {
                Open();
                if (menu.Game.IsShown(path) && OnScreen(menu.Game.Node(path)) && menu.Game.CanTap(path))
                {
                    var tapped = menu.Game.Node(path);
                    menu.Game.Click(path);
                    menu.Settle();
                    if (ShownDialogRules.StoreQuestion($"shop {tab} > {path[(path.LastIndexOf('/') + 1)..]}", tapped) is { } fault)
                    {
                        faults.Add(fault);
                    }
                    // The back key answers the store's question as its Cancel does.
                    if (IAPManager.Instance.Local?.Dialog is not null)
                    {
                        menu.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, true);
                        menu.Game.RunFrames(1);
                        menu.Game.Host.InputState.SetKey(Engine.Input.Key.Escape, false);
                        menu.Game.RunFrames(2);
                        if (IAPManager.Instance.Local?.Dialog is { } left)
                        {
                            faults.Add($"shop {tab}: the back key leaves the store's question open");
                            left.ClickCancel();
                        }
                    }
                    menu.Settle();
                }
                Back(menu);
            }
        }
        menu.Game.Errors.Clear();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Whether the middle of the node lies on the screen: a drawer slid away keeps its buttons beyond the edge.
    private static bool OnScreen(UiNode node)
    {
        var center = node.WorldRect.Center;
        return center.X >= 0f && center.Y >= 0f && center.X < CanvasScaler.DesignWidth && center.Y < CanvasScaler.DesignHeight;
    }

    // The chosen tab of a strip, drawn unlike its sibling tabs (its fill, or a mark only it shows): pressing it again rightly changes nothing.
    private static bool IsChosenTab(UiNode node) =>
        node is Button button && node.Parent?.Children.OfType<Button>().Where(b => b != button && b.Visible).ToList() is { Count: > 0 } others
        && others.All(other => Look(other) != Look(button));

    private static string Look(Button button) =>
        button.Color + ":" + string.Join(",", button.Children.Where(static c => c.Visible && c is not Label).Select(static c => c.Name));

    // Every shown node with its text, as the player sees the screen.
    private static List<string> Shown()
    {
        var seen = new List<string>();
        void Walk(UiNode node)
        {
            if (!node.Visible || node.Alpha <= 0f)
            {
                return;
            }
            // A label without its digits: a clock ticking on is no answer to a tap; a field's text as it stands.
            seen.Add(node switch
            {
                Label label => node.Path + "=" + new string([.. label.Text.Where(static c => !char.IsAsciiDigit(c))]),
                InputField field => node.Path + "=" + field.Text,
                _ => node.Path,
            });
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            Walk(canvas.Root);
        }
        return seen;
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
