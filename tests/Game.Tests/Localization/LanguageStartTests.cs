/*
 * Covers which language the game starts in and when it asks the player to choose. Most scene tests
 * follow one order: stored choice and DeviceLanguage.Override first, then InitLanguage, then the
 * checks on Localize.CurrentLanguage and on shown texts. The chooser is replaced by a counter and
 * frames are run by hand to reach its delay. Other tests map cultures and locale variables to a
 * language without a scene, or check the font kind and the wording of an item's kind line after a
 * language change.
 */
using System.Globalization;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Inventory;
using Xunit;

namespace Game.Tests.Localization;

[Collection(SceneCollection.Name)]
public sealed class LanguageStartTests
{
    // 0.5 s at the headless 60 frames a second.
    private const int ChooserFrame = 30;

    /// <summary>
    /// A stored choice outranks the system: fr-FR with Brazil stored starts in Brazil's table
    /// without asking. A stored choice that is not supported falls back to English, not to the
    /// system's language, so vi-VN with French stored shows "Gold".
    /// </summary>
    public static TheoryData<string, int?, LanguageType, string, bool> Starts => new()
    {
        // system culture, stored choice (null: first start), language applied, its gold text, chooser asked for
        { "pt-PT", null, LanguageType.Portuguese, "Ouro", false },
        { "vi-VN", null, LanguageType.Vietnamese, "Vàng", false },
        { "ja-JP", null, LanguageType.Japanese, "\u200Bゴー\u200Bル\u200Bド", false },
        { "pt-BR", null, LanguageType.Portuguese, "Ouro", false }, // the Brazil table is only picked in the chooser
        { "fr-FR", null, LanguageType.English, "Gold", true },
        { "", null, LanguageType.English, "Gold", true },
        { "fr-FR", (int)LanguageType.Brazil, LanguageType.Brazil, "Ouro", false },
        { "vi-VN", (int)LanguageType.French, LanguageType.English, "Gold", false }, // a stored unsupported choice
        { "fi-FI", (int)LanguageType.Russian, LanguageType.Russian, "Золото", false },
    };

    [Theory, MemberData(nameof(Starts))]
    public void StartAppliesTheStoredChoiceElseASupportedSystemLanguageElseEnglishAndAsks(
        string culture, int? stored, LanguageType applied, string goldText, bool asks)
    {
        using var scene = new LanguageScene();
        // A stored choice is two entries, the language's number and a flag that one was made. Both
        // must be in place before InitLanguage reads them.
        if (stored is { } choice)
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, choice);
            GamePrefs.Store.SetInt(LanguageManager.KeyIsSelectedLanguage, 1);
        }
        DeviceLanguage.Override = new CultureInfo(culture);
        var chooserOpenings = 0;
        // Counting the calls stands in for opening the real popup, which this empty scene does not
        // have.
        LanguageManager.OpenSelectLanguagePopup = _ => chooserOpenings++;

        LanguageManager.Instance!.InitLanguage(null);

        Assert.Equal(applied, Localize.CurrentLanguage);
        Assert.Equal(applied, LanguageManager.Instance.selectedLanguage);
        Assert.Equal(goldText, UtilityGame.GoldSymbol);
        // At 28 frames the chooser must still be closed, and at 32 it must have opened if it is
        // due. The two frames on either side of 30 keep the test from hanging on the exact frame.
        scene.Game.RunFrames(ChooserFrame - 2);
        Assert.Equal(0, chooserOpenings);
        scene.Game.RunFrames(4);
        Assert.Equal(asks ? 1 : 0, chooserOpenings);
        // Asking stores nothing: the next start asks again until the player picks.
        Assert.Equal(!asks, LanguageManager.IsSelectedLanguage());
        // A start that does not ask also stores what it applied, so the unsupported French is
        // replaced by English. The default of -1 makes a missing entry fail the check.
        if (!asks)
        {
            Assert.Equal((int)applied, GamePrefs.Store.GetInt(LanguageManager.KeySelectedLanguage, -1));
        }
    }

    /// <summary>
    /// The delayed chooser must look again at whether a choice exists when its time comes. Thai is
    /// set at once, and 35 frames then pass the due frame without an opening.
    /// </summary>
    [Fact]
    public void ChoiceMadeBeforeTheChooserIsDueKeepsItClosed()
    {
        using var scene = new LanguageScene();
        DeviceLanguage.Override = new CultureInfo("de-DE");
        var chooserOpenings = 0;
        LanguageManager.OpenSelectLanguagePopup = _ => chooserOpenings++;
        LanguageManager.Instance!.InitLanguage();

        LanguageManager.Instance.SetLanguage(LanguageType.Thai);
        scene.Game.RunFrames(ChooserFrame + 5);

        Assert.Equal(0, chooserOpenings);
        Assert.Equal(LanguageType.Thai, Localize.CurrentLanguage);
    }

    /// <summary>
    /// For Chinese the language code is not enough: the region or script decides, so zh-CN is
    /// simplified while zh-TW and zh-Hant-HK are traditional.
    /// </summary>
    public static TheoryData<string, LanguageType> Cultures => new()
    {
        { "en-US", LanguageType.English },
        { "fi-FI", LanguageType.Finnish },
        { "id-ID", LanguageType.Indonesian },
        { "ko-KR", LanguageType.Korean },
        { "th-TH", LanguageType.Thai },
        { "ru-RU", LanguageType.Russian },
        { "nb-NO", LanguageType.Norwegian },
        { "hr-HR", LanguageType.SerboCroatian },
        { "zh-CN", LanguageType.ChineseSimplified },
        { "zh-TW", LanguageType.ChineseTraditional },
        { "zh-Hant-HK", LanguageType.ChineseTraditional },
        { "ms-MY", LanguageType.Unknown }, // the game's own Malaysia never comes from the system
        { "", LanguageType.Unknown },
    };

    [Theory, MemberData(nameof(Cultures))]
    public void SystemCultureMapsToItsLanguage(string culture, LanguageType language) =>
        Assert.Equal(language, DeviceLanguage.FromCulture(new CultureInfo(culture)));

    /// <summary>
    /// The first variable that is set wins, in the order LC_ALL, LC_MESSAGES, LANG. The encoding
    /// after the dot and the modifier after the at sign do not matter, so "sr_RS@latin" is read as
    /// "sr_RS". "C" and "POSIX" name no language.
    /// </summary>
    public static TheoryData<string?, string?, string?, LanguageType> Locales => new()
    {
        // LC_ALL, LC_MESSAGES, LANG (null: not set), the language read
        { null, null, "th_TH.UTF-8", LanguageType.Thai },
        { null, null, "ja_JP.eucJP", LanguageType.Japanese },
        { null, null, "pt_BR.UTF-8", LanguageType.Portuguese },
        { null, null, "zh_TW.UTF-8", LanguageType.ChineseTraditional },
        { null, null, "zh_CN.GB18030", LanguageType.ChineseSimplified },
        { null, null, "sr_RS@latin", LanguageType.SerboCroatian },
        { null, null, "ko", LanguageType.Korean },
        { "vi_VN.UTF-8", "ru_RU.UTF-8", "fi_FI.UTF-8", LanguageType.Vietnamese },
        { null, "id_ID.UTF-8", "fi_FI.UTF-8", LanguageType.Indonesian },
        { "", null, "th_TH.UTF-8", LanguageType.Unknown }, // set to nothing still wins, as the runtime reads it
        { null, null, "C.UTF-8", LanguageType.Unknown },
        { null, null, "POSIX", LanguageType.Unknown },
        { null, null, null, LanguageType.Unknown },
    };

    [Theory, MemberData(nameof(Locales))]
    public void LocaleEnvironmentMapsToItsLanguage(string? all, string? messages, string? lang, LanguageType language)
    {
        // LC_CTYPE is Russian in each case and must be ignored: with the other three unset the
        // answer is Unknown, not Russian.
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang, ["LC_CTYPE"] = "ru_RU.UTF-8" };
        // The variables come through a function, so the test leaves the process's own environment
        // alone.
        Assert.Equal(language, DeviceLanguage.FromLocale(name => variables.GetValueOrDefault(name)));
    }

    /// <summary>
    /// Russian follows Japanese on the same manager to show that the font kind switches back and
    /// does not stick.
    /// </summary>
    [Fact]
    public void FontKindFollowsTheLanguagesThatNeedTheEngineFont()
    {
        using var scene = new LanguageScene();
        var manager = LanguageManager.Instance!;

        manager.UpdateTypeFont(LanguageType.Japanese);
        Assert.Equal(TypeFont.EngineFont, manager.typeFont);
        manager.UpdateTypeFont(LanguageType.Russian);
        Assert.Equal(TypeFont.ToolkitFont, manager.typeFont);
    }

    [Fact]
    public void DesignRecordsShowTheirTextsInTheLanguageShown()
    {
        using var scene = new LanguageScene();
        DeviceLanguage.Override = new CultureInfo("en-US");
        LanguageManager.Instance!.InitLanguage();

        // The item information's kind line: a rarity and an item kind, both read by the design records.
        Assert.Equal("Common Accessory", QKPItemViewInfomation.GetTypeString(new Item(TypeResources.Accessory, 0, 1), 1));
        // The second reading uses the same item after the change alone, so the records must look
        // up their text on each call instead of keeping the English one.
        LanguageManager.Instance.SetLanguage(LanguageType.Finnish);
        Assert.Equal("Tavallinen Asuste", QKPItemViewInfomation.GetTypeString(new Item(TypeResources.Accessory, 0, 1), 1));
    }

    // The kind line puts the rarity where the language puts an adjective: before its noun, or after it.
    [Theory]
    [InlineData(LanguageType.English, "Ancient Accessory")]
    [InlineData(LanguageType.Russian, "Древний Аксессуар")]
    [InlineData(LanguageType.Vietnamese, "Phụ kiện Cổ đại")]
    [InlineData(LanguageType.Brazil, "Acessório Antigo")]
    [InlineData(LanguageType.Thai, "เครื่องประดับโบราณ")]
    public void TheKindLineOrdersTheRarityAsTheLanguageDoes(LanguageType language, string shown)
    {
        using var scene = new LanguageScene();
        DeviceLanguage.Override = new CultureInfo("en-US");
        LanguageManager.Instance!.InitLanguage();
        LanguageManager.Instance.SetLanguage(language);

        // The last argument picks the rarity: 1 reads as Common in the test above, 6 as Ancient
        // here.
        Assert.Equal(shown, QKPItemViewInfomation.GetTypeString(new Item(TypeResources.Accessory, 0, 1), 6));
    }

    [Theory]
    [InlineData("ru-RU", null, LanguageType.Russian, "Золото")]
    [InlineData("fr-FR", null, LanguageType.English, "Gold")]
    [InlineData("ru-RU", (int)LanguageType.Vietnamese, LanguageType.Vietnamese, "Vàng")]
    public void AScreenShownWithoutTheChooserKeepsTheSystemsLanguageUnlessOneIsStored(string culture, int? stored, LanguageType applied, string goldText)
    {
        using var scene = new LanguageScene();
        if (stored is { } choice)
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, choice);
            GamePrefs.Store.SetInt(LanguageManager.KeyIsSelectedLanguage, 1);
        }
        DeviceLanguage.Override = new CultureInfo(culture);

        // Marks a language as selected before InitLanguage has applied one. With nothing stored,
        // that mark must not hide the system's language, so ru-RU still gives Russian, and a
        // stored Vietnamese must survive it.
        LanguageManager.SetLanguageSelected();
        LanguageManager.Instance!.InitLanguage(null);

        Assert.Equal(applied, Localize.CurrentLanguage);
        Assert.Equal(goldText, UtilityGame.GoldSymbol);
    }
}
