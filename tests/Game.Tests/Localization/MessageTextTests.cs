/*
 * Checks the messages UtilityGame offers as static properties and formatting methods, which follow
 * the language set on LanguageManager. Each test opens a LanguageScene, sets a language and reads
 * the messages; only the last one passes tables of its own, to provoke formats that fail. The
 * first test finds the properties by reflection, so a string property added to UtilityGame is
 * covered without being named here.
 */
using System.Reflection;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Localization;

[Collection(SceneCollection.Name)]
public sealed class MessageTextTests
{
    /// <summary>
    /// These messages do not depend on the language. They are compared letter by letter before and
    /// after one is set, so a changed wording has to be changed here too.
    /// </summary>
    private static readonly Dictionary<string, string> _fixedTexts = new()
    {
        [nameof(UtilityGame.LadderPointSymbol)] = ":ladderpoint:",
        [nameof(UtilityGame.EventVideoSymbol)] = ":video:",
        [nameof(UtilityGame.GiftCodeHero)] = "You've got {0}. Hope you have good time!",
        [nameof(UtilityGame.GiftCodeNoHero)] = "We coundn't find hero Id: {0}. Contact PRODUCER to get more infomation. Thanks",
        [nameof(UtilityGame.ChangeName)] = "Your name get some words valid.\nChange another name, please!!!",
        [nameof(UtilityGame.Unban)] = "We apologize for this inconvenience.\nNow you can play Arena again!!!",
    };

    /// <summary>
    /// Takes readable, non-writable string properties only; methods such as SellFor need tests of
    /// their own. Each call runs the getters again, so the result is a snapshot under the language
    /// of that moment.
    /// </summary>
    private static Dictionary<string, string> ReadAll() =>
        typeof(UtilityGame).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(string) && !p.CanWrite)
            .ToDictionary(p => p.Name, p => (string)p.GetValue(null)!);

    [Fact]
    public void EveryMessageThatIsEmptyBeforeALanguageHasAnEnglishTextAfterIt()
    {
        using var scene = new LanguageScene();
        var before = ReadAll();

        LanguageManager.Instance!.SetLanguage(LanguageType.English);
        var after = ReadAll();

        foreach (var (name, text) in _fixedTexts)
        {
            Assert.Equal(text, before[name]);
            Assert.Equal(text, after[name]);
        }
        // A message counts as localised when it was empty before the language was set, so no list
        // of names has to be kept.
        var localised = before.Where(p => p.Value.Length == 0).Select(p => p.Key).ToList();
        // Assert.All passes on an empty list; these two known names make sure the search found
        // something.
        Assert.Contains(nameof(UtilityGame.NotificationNotEnoughGold), localised);
        Assert.Contains(nameof(UtilityGame.SuccessRate), localised);
        // The error text is not empty either, so it has to be ruled out separately.
        Assert.All(localised, name => Assert.True(after[name].Length > 0 && after[name] != UtilityGame.ErrorContent, $"{name} has no English text"));
    }

    [Fact]
    public void NotEnoughNoticesShareOneFormatAndDifferOnlyInTheIcon()
    {
        using var scene = new LanguageScene();
        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        Assert.Equal("Not enough <sprite=0>!", UtilityGame.NotificationNotEnoughGold);
        Assert.Equal("Not enough <sprite=1>!", UtilityGame.NotificationNotEnoughSoul);
        Assert.Equal("Not enough <sprite=2>!", UtilityGame.NotificationNotEnoughSkip);
        Assert.Equal("Not enough Stamina!", UtilityGame.NotificationNotEnoughStamina);
    }

    [Fact]
    public void FormattedMessagesFillTheirValuesWithShortAmountsForSales()
    {
        using var scene = new LanguageScene();
        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        // 15000 is shortened and 1500 is written in full, so the pair holds the shortening between
        // those two amounts.
        Assert.Equal("Sell for 15K <sprite=0>", UtilityGame.SellFor(15000, "<sprite=0>"));
        Assert.Equal("Sell for 1500 <sprite=0>", UtilityGame.SellFor(1500, "<sprite=0>"));
        Assert.Equal("Sell 3 x Iron?", UtilityGame.SellItemAccessory(3, "Iron"));
        Assert.Equal("Requires level 12", UtilityGame.LevelRequired(12));
        Assert.Equal("These items cannot be combined.", UtilityGame.CantCombine());
    }

    [Fact]
    public void MessageReadAroundALanguageSwitchGivesEachLanguagesText()
    {
        using var scene = new LanguageScene();
        LanguageManager.Instance!.SetLanguage(LanguageType.English);
        // The getter returns a finished string: this one stays English after the switch, while the
        // next read is Finnish.
        var english = UtilityGame.NotificationRecieved;

        LanguageManager.Instance.SetLanguage(LanguageType.Finnish);

        Assert.Equal("Received", english);
        Assert.Equal("Vastaanotettu", UtilityGame.NotificationRecieved);
        Assert.Equal("Myy hintaan 15K <sprite=0>", UtilityGame.SellFor(15000, "<sprite=0>"));
    }

    [Fact]
    public void TranslationWithAPlaceholderItsCallerDoesNotFillShowsTheErrorText()
    {
        using var scene = new LanguageScene(
            LanguageScene.Table(LanguageType.English, ("need_level_to_equip", "Level {1}"), ("cant_combine", "No {combining}")));
        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        Assert.Equal(UtilityGame.ErrorContent, UtilityGame.LevelRequired(5));
        Assert.Equal(UtilityGame.ErrorContent, UtilityGame.CantCombine());
        // This read must log nothing, as exactly two errors are expected below. Splitting a
        // message at its quotes gives the key as the second piece.
        Assert.Equal("", UtilityGame.EquippedBuyName("Ann")); // a missing key formats to nothing

        // The error text alone would not say which text to mend.
        Assert.Equal(["need_level_to_equip", "cant_combine"], scene.Game.Errors.Select(e => e.Message.Split('\'')[1]));
        scene.Game.Errors.Clear();
    }
}
