/*
 * Checks the main menu's hero backdrop, its investment payouts, its reward popups and the end
 * times that drive reminders. All tests but the culture one open a MainMenuGame over a temporary
 * folder, act through shared objects such as QKHeroBGController.Instance and GameManager.Current,
 * and let game time run with Settle or RunSeconds before they look at the result. The folder is
 * declared before the menu, so it is disposed after the menu has closed.
 */
using System.Globalization;
using Engine.Mathematics;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because they change
/// static state such as GameManager.Current, GamePrefs.Store and the current culture.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class BackdropAndRewardsTests
{
    /// <summary>
    /// Hero id, then the expected colours of the transparent layer and of the glow, without their
    /// alpha. Ids 6 and -1 check the white fallback above and below the ids that have colours here.
    /// </summary>
    public static TheoryData<int, string, string> Glows => new()
    {
        { 0, "#888EF8", "#7D99EC" },
        { 2, "#66C5DD", "#66DDA2" },
        { 5, "#7E97FF", "#FFA5F4" },
        { 6, "#FFFFFF", "#FFFFFF" },
        { -1, "#FFFFFF", "#FFFFFF" },
    };

    [Theory]
    [MemberData(nameof(Glows))]
    public void EachHeroHasItsLightsAndAnUnknownHeroWhite(int heroId, string first, string second)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var bg = QKHeroBGController.Instance!.CurrentBG!;

        bg.ChangeHero(heroId);

        Assert.Equal(WithHalfAlpha(first), bg.transparent.Color);
        Assert.Equal(WithHalfAlpha(second), bg.glow.Color);
        // Compared with PodiumColors itself, so this proves that ChangeHero applies the border
        // colour and not which colour that is.
        Assert.Equal(PodiumColors.GetColorPodium(heroId).Border, bg.borderPodium.Color);
    }

    [Fact]
    public void EachHeroGetsOneBackgroundObjectKeptHiddenWhileAnotherShows()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var bg = QKHeroBGController.Instance!.CurrentBG!;
        var first = bg.currentBackground!;

        bg.ChangeHero(3);
        var third = bg.currentBackground!;
        // Going back to 0 must bring back the object captured at the start, which relies on the
        // menu opening with hero 0. The path 0, 3, 0 therefore leaves two cached backgrounds, not
        // three.
        bg.ChangeHero(0);

        Assert.Same(first, bg.currentBackground);
        Assert.False(third.ActiveSelf);
        Assert.True(first.ActiveSelf);
        Assert.Equal(2, bg.BackgroundCached.Count);
        Assert.Equal(new System.Numerics.Vector3(2.5f), bg.transformHero.LocalScale);
        // The large hero is scaled to 1.8 where hero 0 gets 2.5, so the scale has to be set again
        // on each change and not just when a background is first made.
        bg.ChangeHero(QKHeroBG.LargeHeroId);
        Assert.Equal(new System.Numerics.Vector3(1.8f), bg.transformHero.LocalScale);
    }

    [Fact]
    public void TheHeroStandsOnThePodiumAfterTheZoom()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var shown = 0;

        QKHeroBGController.Instance!.Show(1, () => shown++);
        // The zoom and the callback need game time to finish. The camera size is then compared to
        // three decimals, since an animated value may not land exactly on HomeSize.
        menu.RunSeconds(2.5f);

        Assert.Equal(1, shown);
        Assert.Equal(1, QKHeroBGController.Instance.CurrentBG!.heroId);
        Assert.Equal(QKHeroBGController.HomeSize, Engine.Rendering.Camera2D.Main!.OrthographicSize, 3);
    }

    [Fact]
    public void TheHomeScreenFadesTheSplashArtOutAndShowsTheHerosPortraitOnItsCard()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var bg = QKHeroBGController.Instance!.CurrentBG!;

        menu.RunSeconds(1.2f);
        // Called after the fade has had its 1.2 seconds. It moves the backdrop to hero 4, while
        // the card below is checked against selectedHeroId instead.
        bg.ChangeHero(4);

        Assert.Equal(0f, bg.canvasSplashArt.Alpha, 3);
        Assert.Same(Game.Ui.Heroes.Art.HeroArt.Avatar(4), bg.splashArt.Texture);
        Assert.Same(Game.Ui.Heroes.Art.HeroArt.Avatar(GameManager.Current.selectedHeroId), MainMenuGame.Home.View.avatarArt.Texture);
    }

    [Fact]
    public void LoadingAnotherHeroStandsItOnThePodiumForTheHomeScreen()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var game = GameManager.Current;
        game.Slots.CreateHero(3, "Rin");
        var choice = Game.Ui.Framework.Panels.QKPanel.Get<Game.Ui.Heroes.QKPChooseCharacter>();

        // LoadData takes the hero's position among the created heroes, not its id, so hero 3 must
        // be created first and then looked up with IndexOfHero.
        choice.LoadData(game.dataPlayerCreated!.IndexOfHero(3));

        var bg = QKHeroBGController.Instance!.CurrentBG!;
        Assert.Equal(3, bg.heroId);
        Assert.NotNull(bg.HeroObject);
        Assert.Same(Game.Ui.Heroes.Art.HeroArt.Avatar(3), bg.splashArt.Texture);
    }

    [Fact]
    public void AnInvestmentPaysItsFirstDayAndThenOneTotalForTheDay()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var game = GameManager.Current;
        var rows = new Dictionary<int, InvestmentData>
        {
            [3] = new() { id = 3, package1FirstDayValue = 100, package1NextDayValue = 20, vip_point = 7, package1TotalDay = 5 },
            [5] = new() { id = 5, package1FirstDayValue = 50, package1NextDayValue = 15, vip_point = 3, package1TotalDay = 5 },
        };
        // Payouts look up their rows through this delegate, so the amounts below depend on these
        // two rows alone; any other id gives null.
        game.Funds.FindRow = id => rows.GetValueOrDefault(id);
        var soul = game.Wallet.GetResourceSoul();

        // The store's grant pays the first day with the record; the home screen shows what it paid.
        Assert.True(Game.Services.Store.IAPGrants.Investment(rows[3], new Game.Services.Store.StoreTables()).Success);
        menu.Settle();
        Assert.Equal(soul + 100, game.Wallet.GetResourceSoul());
        Assert.Equal(2, MainMenuGame.MessagePopup.cells.Count(c => c.View.Root.Visible));
        menu.ClosePopup();

        var funds = game.dataPlayerCreated!.listInvestmentPlayerPrefData;
        funds.Add(new InvestmentPlayerPrefData { id = 3, totalDay = 5 });
        funds.Add(new InvestmentPlayerPrefData { id = 5, totalDay = 5 });
        var before = game.Wallet.GetResourceSoul();
        // Day one is over for both records, so each pays its next-day value: 20 for id 3 and 15
        // for id 5, one total of 35. The returned text lists the ids that paid.
        Assert.Equal("3, 5", InvestmentGrants.DailyProfit(GameManager.Current, [.. funds]));
        Assert.Equal(before + 35, game.Wallet.GetResourceSoul());
        // Each call gets a new list built from funds, so whatever stops a second payment on the
        // same day cannot be a change to the list passed in. Nothing is due now, which gives an
        // empty text and an unchanged wallet.
        Assert.Equal("", InvestmentGrants.DailyProfit(GameManager.Current, [.. funds]));
        Assert.Equal(before + 35, game.Wallet.GetResourceSoul());
    }

    [Fact]
    public void APopupEventWithAPayloadOfTheWrongTypeIsLoggedAndTheHandlerStays()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var bus = EventDispatcher.Instance;
        var warnings = new List<string>();
        // A named function, so that the finally block can detach the same handler from the static
        // log event; otherwise it would go on collecting messages from later tests.
        void OnLog(Engine.Diagnostics.LogEntry entry) => warnings.Add(entry.Message);
        Engine.Diagnostics.Log.Written += OnLog;
        try
        {
            // One payload of the wrong type and one null. Neither may open a popup, and the
            // warning has to name the event with the wrong type.
            bus.PostEvent(EventID.BuyMoneySuccess, null, "not a list");
            bus.PostEvent(EventID.ReceiveItemData, null, null);
            menu.Settle();
            Assert.False(MainMenuGame.PopupShown);
            Assert.Contains(warnings, w => w.Contains(nameof(EventID.BuyMoneySuccess), StringComparison.Ordinal));

            // The same event with a proper list now opens the popup, which shows that the handler
            // is still subscribed after the bad payload.
            bus.PostEvent(EventID.BuyMoneySuccess, null, new List<Item> { new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 10) });
            menu.Settle();
            Assert.True(MainMenuGame.PopupShown);
            Assert.Equal(Localize.GetLocalizedString("you_get"), MainMenuGame.PopupMessage);
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= OnLog;
        }
    }

    [Fact]
    public void AnEndTimeWrittenUnderOneCultureReadsTheSameUnderAnother()
    {
        // An evening hour and single-digit parts bring out 24-hour time and zero padding: 3
        // November 2026, 21:45:09 becomes 20261103214509.
        var end = new DateTime(2026, 11, 3, 21, 45, 9, DateTimeKind.Utc);
        var culture = CultureInfo.CurrentCulture;
        string written;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("vi-VN");
            written = EndTimes.Format(end);
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            Assert.True(EndTimes.TryParse(written, out var read));
            Assert.Equal(end, read);
        }
        finally
        {
            // Put back even when an assertion fails, so later code on this thread does not inherit
            // a test culture.
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal("20261103214509", written);
    }

    [Fact]
    public void TheBoostReminderShowsOnceAndAnUnreadableEndShowsNone()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var shown = 0;
        var past = EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddMinutes(-1));

        // An unreadable text and an end five minutes ahead come first, while BoostKey is still
        // unset, so their silence is due to the times and not to the key.
        EndTimeReminders.Check("03/11/2026 9:45:09 CH", EndTimeReminders.BoostKey, _ => shown++, () => { });
        EndTimeReminders.Check(EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddMinutes(5)), EndTimeReminders.BoostKey, _ => shown++, () => { });
        Assert.Equal(0, shown);
        EndTimeReminders.Check(past, EndTimeReminders.BoostKey, _ => shown++, () => { });
        // The end passed a minute ago, so the first check shows the reminder and sets BoostKey to
        // 1; this repeat finds the key and stays silent.
        EndTimeReminders.Check(past, EndTimeReminders.BoostKey, _ => shown++, () => { });
        Assert.Equal(1, shown);
        Assert.Equal(1, GamePrefs.Store.GetInt(EndTimeReminders.BoostKey, 0));
    }

    private static Color WithHalfAlpha(string hex) => PodiumColors.SetAlpha(PodiumColors.FromHex(hex));
}
