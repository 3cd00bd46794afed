/*
 * Drives the language popup in a running test game and checks what a flag tap does to the language
 * in use, the stored choice, the ticks, the title and the fonts. Each test opens a PopupGame on
 * one of two scenes over a temporary user-data folder. In the language-select scene a tap on
 * another flag applies at once; in the older menu it first raises a yes/no notification, and only
 * Yes switches and loads the menu again. The language, preferences and popup manager are reached
 * through statics, so a game is disposed before another starts.
 */
using Engine.Rendering;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Menu.Settings;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class LanguagePopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the language another one
    /// saved. Two games inside one test share the folder on purpose.
    /// </summary>
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    [Theory]
    [InlineData(LanguageSelectScene.Name)]
    [InlineData(OlderMainMenu.SceneName)]
    public void TheCurrentLanguageIsTickedAndTappingItClosesThePopupKeepingIt(string scene)
    {
        using var popup = new PopupGame(scene, _userData);
        foreach (var offered in ControlUISelectLanguageBuilder.Languages)
        {
            // A fresh profile starts in English, so just that flag carries the tick. The next line
            // requires the ticked flag to stay as tappable as the others.
            Assert.Equal(offered.language == LanguageType.English, popup.IsTicked(offered.language));
            Assert.Equal(ButtonState.Normal, popup.FlagButton(offered.language).State);
        }

        popup.Game.Tap(popup.FlagButton(LanguageType.English).WorldRect.Center);
        popup.Game.RunFrames(2);

        Assert.Equal(LanguageType.English, Localize.CurrentLanguage);
        // Tapping the language already in use still has to count as a choice made.
        Assert.True(LanguageManager.IsSelectedLanguage());
        Assert.False(popup.Game.IsShown(PopupGame.Popup));
        Assert.False(popup.Game.IsShown(PopupGame.Notification));
        // The older menu is built once when its scene loads; a count of 2 would mean that choosing
        // the same language reloaded it. The other scene never builds that menu.
        Assert.Equal(scene == OlderMainMenu.SceneName ? 1 : 0, popup.MenuBuilds);
    }

    [Fact]
    public void AnotherLanguageOutsideTheOlderMenuAppliesAtOnceAndIsKeptAfterARestart()
    {
        // The inner block ends the first game before the second opens on the same folder, which is
        // how a restart is played here.
        using (var popup = new PopupGame(LanguageSelectScene.Name, _userData))
        {
            Assert.Equal("Language", popup.Title);

            popup.Game.Click(PopupGame.Flag(LanguageType.Russian));

            Assert.Equal(LanguageType.Russian, Localize.CurrentLanguage);
            // The title changes while the popup stays open, so its texts have to be refreshed in
            // place and not just when it is opened.
            Assert.Equal("Язык", popup.Title);
            Assert.True(popup.IsTicked(LanguageType.Russian));
            Assert.False(popup.IsTicked(LanguageType.English));
            Assert.Equal(ButtonState.Normal, popup.FlagButton(LanguageType.English).State);
            Assert.True(popup.Game.IsShown(PopupGame.Popup));
            Assert.False(popup.Game.IsShown(PopupGame.Notification));
        }

        using var again = new PopupGame(LanguageSelectScene.Name, _userData);
        Assert.Equal(LanguageType.Russian, Localize.CurrentLanguage);
        Assert.Equal("Язык", again.Title);
        Assert.True(again.IsTicked(LanguageType.Russian));
    }

    [Fact]
    public void InTheOlderMenuAnsweringNoKeepsTheLanguageAndShowsTheListAgain()
    {
        using var popup = new PopupGame(OlderMainMenu.SceneName, _userData);

        popup.Game.Click(PopupGame.Flag(LanguageType.Russian));

        // The popup gives way to the question, and the language must not change until it is
        // answered.
        Assert.False(popup.Game.IsShown(PopupGame.Popup));
        Assert.True(popup.Game.IsShown(PopupGame.Notification));
        Assert.Equal(Localize.GetLocalizedString(ControlUISelectLanguage.NotiReloadLanguageKey), ((Label)popup.Game.Node(PopupGame.Notification + "/Content/Window/Text")).Text);
        Assert.Equal(LanguageType.English, Localize.CurrentLanguage);

        popup.Game.Click(PopupGame.Notification + "/Content/Window/YesNo/No");

        Assert.False(popup.Game.IsShown(PopupGame.Notification));
        Assert.True(popup.Game.IsShown(PopupGame.Popup));
        Assert.Equal(LanguageType.English, Localize.CurrentLanguage);
        // GetInt falls back to -1 when the key is absent, so this also requires that a choice is
        // stored.
        Assert.Equal((int)LanguageType.English, GamePrefs.Store.GetInt(LanguageManager.KeySelectedLanguage, -1));
        Assert.True(popup.IsTicked(LanguageType.English));
        Assert.False(popup.IsTicked(LanguageType.Russian));
        // A reload would not show up in the same frame, so the game runs on for a while before the
        // counts are read. No overlay and a single menu build then show that No started nothing.
        popup.Game.RunFrames(120);
        Assert.Equal(0, popup.LoadingOverlays);
        Assert.Equal(1, popup.MenuBuilds);
    }

    [Fact]
    public void InTheOlderMenuAnsweringYesSwitchesAndLoadsTheMenuAgainInTheNewLanguage()
    {
        using var popup = new PopupGame(OlderMainMenu.SceneName, _userData);
        popup.Game.Click(PopupGame.Flag(LanguageType.Russian));

        popup.Game.Click(PopupGame.Notification + "/Content/Window/YesNo/Yes");

        Assert.Equal(LanguageType.Russian, Localize.CurrentLanguage);
        Assert.Equal((int)LanguageType.Russian, GamePrefs.Store.GetInt(LanguageManager.KeySelectedLanguage, -1));
        // The language, the stored value and the loading overlay are checked straight after Yes;
        // the rebuilt menu arrives some frames later, hence the bounded wait below.
        Assert.Equal(1, popup.LoadingOverlays);
        popup.Game.RunUntil(() => popup.MenuBuilds == 2 && popup.Game.IsShown(PopupGame.Popup), maxFrames: 600, "the menu loaded again with its language popup");
        Assert.Equal("Язык", popup.Title);
        Assert.True(popup.IsTicked(LanguageType.Russian));
        Assert.False(popup.Game.IsShown(PopupGame.Notification));
    }

    [Fact]
    public void CloseButtonHidesThePopupAndRunsTheCloseActionOfTheOpeningCallOnce()
    {
        using var popup = new PopupGame(LanguageSelectScene.Name, _userData);
        // The scene starts with the popup already open. It is closed first so that the next
        // opening belongs to this test and carries its callback.
        popup.Game.Click(PopupGame.Popup + "/Panel/Close");
        Assert.False(popup.Game.IsShown(PopupGame.Popup));
        var closed = new List<string>();

        PopupManager.Instance.OpenSelectLanguagePopup(() => closed.Add("first"));
        PopupManager.Instance.OpenSelectLanguagePopup(() => closed.Add("second")); // already open: ignored
        popup.Game.RunFrames(1);
        Assert.True(popup.Game.IsShown(PopupGame.Popup));
        popup.Game.Click(PopupGame.Popup + "/Panel/Close");
        // Closing again when nothing is open must not run the callback a second time, so the list
        // still holds one entry.
        PopupManager.Instance.ClosePopup(PopupType.Language);

        Assert.Equal(["first"], closed);
        Assert.Equal(PopupType.None, PopupManager.Instance.currentPopup);
    }

    public static TheoryData<LanguageType, string?> Typefaces => new()
    {   // language chosen, the font its flag names' letters come from (null: the game's own)
        { LanguageType.Thai, "Thai-Loma.ttf" },
        { LanguageType.Korean, "Korean-NanumGothic.ttf" },
        { LanguageType.Japanese, "Japanese-IPAPGothic.ttf" },
        { LanguageType.Russian, null },
        { LanguageType.Vietnamese, null },
    };

    [Theory, MemberData(nameof(Typefaces))]
    public void TheFlagNamesTakeTheTypefaceOfTheLanguageChosen(LanguageType language, string? typeface)
    {
        using var popup = new PopupGame(LanguageSelectScene.Name, _userData);
        var english = (Label)popup.Game.Node(PopupGame.Flag(LanguageType.English) + "/Name");
        // GlyphSource gives the index of the fallback font a letter is taken from, and -1 when it
        // comes from the game's own face.
        Assert.Equal(-1, TextMetrics.GlyphSource('E', english.FontId));

        popup.Game.Click(PopupGame.Flag(language));

        // Languages with a typeface of their own switch the manager to EngineFont; Russian and
        // Vietnamese, the null rows, stay on ToolkitFont.
        var expected = typeface is null ? TypeFont.ToolkitFont : TypeFont.EngineFont;
        Assert.Equal(expected, LanguageManager.Instance!.typeFont);
        var shown = typeface is null ? -1 : TextMetrics.FallbackIndex(typeface);
        // A font that is not found would give a negative index, which could equal the -1 of the
        // game's own face and let the checks below pass for the wrong reason.
        Assert.True(typeface is null || shown >= 0, $"{typeface} should be shipped");
        // Even the Latin letters of "English" are set in the chosen language's own face.
        Assert.Equal(shown, TextMetrics.GlyphSource('E', english.FontId));
        Assert.Equal(shown, TextMetrics.GlyphSource('1', LanguageFonts.FontId(TypeFont.EngineFont, language)));

        // Back in English the names are in the game's own face again.
        popup.Game.Click(PopupGame.Flag(LanguageType.English));
        Assert.Equal(TypeFont.ToolkitFont, LanguageManager.Instance.typeFont);
        // The same label is read each time through its current FontId, so the popup has to restore
        // the font on labels that already exist.
        Assert.Equal(-1, TextMetrics.GlyphSource('E', english.FontId));
    }

    [Fact]
    public void APriceIsShownInTheEngineFontOfTheLanguageAndABoldOneStaysBold()
    {
        using var popup = new PopupGame(LanguageSelectScene.Name, _userData);
        popup.Game.Click(PopupGame.Flag(LanguageType.Japanese));
        var price = new Label("Price");
        var bold = new Label("Bold") { FontId = 1 };

        ObjectDataHelper.ShowMoneyByPrice(price, "¥1,200");
        ObjectDataHelper.ShowMoneyByPrice(bold, "¥1,200");

        Assert.Equal(TextMetrics.FallbackIndex("Japanese-IPAPGothic.ttf"), TextMetrics.GlyphSource('1', price.FontId));
        // The bold label keeps its id 1 in Japanese, while the plain one moves to the Japanese
        // face.
        Assert.Equal(1, bold.FontId);
        popup.Game.Click(PopupGame.Flag(LanguageType.English));
        ObjectDataHelper.ShowMoneyByPrice(price, "$9.99");
        // The same label goes back to font 0, so showing a price has to set the font in both
        // directions, not just when a language needs a special one.
        Assert.Equal(0, price.FontId);
    }
}
