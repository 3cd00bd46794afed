/*
 * Pins the text rules with tables of shown strings and the exact message each must give, null
 * meaning fit to show. Most tables call a pure function of ShownTextRules or ShownFitRules
 * directly, so no screen is needed. The label size test is the exception: it starts a headless
 * game, since the size there depends on a scaled parent. A last table checks when two currency
 * names count as one word. Messages are compared whole, so rewording one in the rules means
 * changing its rows here.
 */
using System.Numerics;
using Engine.Ui;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>The walk's rule for a shown text, case by case.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShownTextRulesTests
{
    /// <summary>
    /// Fault returns at its first match, so a row also fixes the order of the checks. Several rows
    /// sit just beside a pattern's edge. "12.34567" passes because its long digit run follows a
    /// point, while "$10000.00" has five digits before the point and fails. "500 ATK" has the shape
    /// of an amount with a code behind it, but ATK is no currency code. The "local-" ids contain
    /// runs such as 51498 that pass only because the hex id is removed first; "Kills: 51498" shows
    /// the same digits failing.
    /// </summary>
    public static TheoryData<string, string?> Texts => new()
    {
        { "Confirm your purchase", null },
        { "Soul ×100", null },
        { "7:56:16", null },
        { "Best time \n 6:40", null },
        { "Lv.12", null },
        { "v1.2.3", null },
        { "$2.99", null },
        { "shop.soul.1", "a store id" },
        { "com.game.shop.soul.1", "a store id" },
        { "pass_stage_unlock_feature", "a text key" },
        { "Auto play stopped: <color=red>time is up</color>", "a markup tag" },
        { "2.99 <sprite=1>", "a markup tag" },
        { "[ffd700]500[-]", "a markup tag" },
        { "0:0", "a raw clock" },
        { "Idle 0:0:0s", "a raw clock" },
        { "7:56:16s", "a raw clock" },
        { "Ends in 3D 04:05:06", "a unit letter no language writes" },
        { "Auto play active: 0d 00:59:58", "a count of no days before a clock" },
        { "Осталось 0 д 12:00:00", "a count of no days before a clock" },
        { "Còn 0 ngày 23:59:59", "a count of no days before a clock" },
        { "Auto play active: 1d 00:59:58", null },
        { "10d 00:59:58", null },
        { "3d 04:05:06", null },
        { "3 д 04:05:06", null },
        { "Log in on {0} days", "a placeholder" },
        { "Level", "a lone format word" },
        { "Level.500", "a lone format word" },
        { "Total:", null },
        { "Souls +10% at the end of every battle", null },
        { "Refresh in :", "a missing value" },
        { "Win rate: N/A", "a missing value" },
        { "N/A", "a missing value" },
        { "Rank NaN", "a missing value" },
        { "null", "a missing value" },
        { "Win rate: -", null },
        { "Nullify the next hit", null },
        { "Souls +0% at the end of every battle", "a zero bonus" },
        { "USD0.00", "a currency code run into its amount" },
        { "Spent USD5.50", "a currency code run into its amount" },
        { "US$0.00", "a currency code run into its amount" },
        { "EUR4.99", "a currency code run into its amount" },
        { "USD 0.00", null },
        { "US$ 0.00", null },
        { "VND 24500", "a large number not grouped" },
        { "VND 24\u00A0500", null },
        { "$1\u00A0299.99", null },
        { "2000000", "a large number not grouped" },
        { "Cost: 45600 gold", "a large number not grouped" },
        { "2,000,000", null },
        { "2 000 000", null },
        { "2.000.000", null },
        { "9999", null },
        { "$10000.00", "a large number not grouped" },
        { "Spent US$ 12000", "a large number not grouped" },
        { "12.34567", null },
        { "119K VND", "a currency code after its amount" },
        { "0.99 USD", "a currency code after its amount" },
        { "Buy for 4.99 EUR now", "a currency code after its amount" },
        { "4.99$", "a currency code after its amount" },
        { "1000 VND", "a currency code after its amount" },
        { "500 ATK", null },
        { "Stage 5 VIP", null },
        { "VIP5", null },
        { "ATK100", null },
        { "2.99", "a money price without its currency" },
        { "74.4", null },
        { "1 days", "a plural after one" },
        { "Play 1 raids", "a plural after one" },
        { "1 more chances for the gold raid", "a plural after one" },
        { "1 day", null },
        { "11 days", null },
        { "21 days", null },
        { "1.5 hours", null },
        { "Defeat 1 boss", null },
        { "+1 bonus", null },
        { "VIP 1 privileges", null },
        { "Day 1 rewards", null },
        { "local-a40cd3858e51498ebd07e9dcc5b97cc1", null },
        { "local-e74a15570df5ce767b8ca0fdfab033c5ebb39290", null },
        { "Kills: 51498", "a large number not grouped" },
    };

    /// <summary>
    /// Leaves besideIcon at false, so "$2.99" and "USD 0.00" pass here although both fail in the
    /// table for labels with an icon.
    /// </summary>
    [Theory, MemberData(nameof(Texts))]
    public void ATextIsFitToShowUnlessItIsRaw(string text, string? fault) => Assert.Equal(fault, ShownTextRules.Fault(text));

    /// <summary>
    /// The icon check runs before the other patterns but needs a currency symbol or code. "2.99"
    /// has neither, so it falls through to the bare-money rule and gets that message; "100" and
    /// "20K" match nothing.
    /// </summary>
    public static TheoryData<string, string?> TextsBesideAnIcon => new()
    {
        { "$2.99", "a money price beside a game-currency icon" },
        { "4,99 €", "a money price beside a game-currency icon" },
        { "USD 0.00", "a money price beside a game-currency icon" },
        { "2.99", "a money price without its currency" },
        { "100", null },
        { "20K", null },
    };

    [Theory, MemberData(nameof(TextsBesideAnIcon))]
    public void AnIconIsOnlyForAGameCurrency(string text, string? fault) => Assert.Equal(fault, ShownTextRules.Fault(text, besideIcon: true));

    /// <summary>
    /// The pattern is written in Latin letters, so the Cyrillic "42 АТК" and "3.5/с" pass though
    /// they look like the faulty rows. Word boundaries let "Lv.1/20" match at "Lv", and the rate is
    /// caught by a digit before "/s".
    /// </summary>
    public static TheoryData<string, string?> TranslatedTexts => new()
    {
        { "LV 10", "an English format word" },
        { "Lv.1/20", "an English format word" },
        { "42 ATK", "an English format word" },
        { "9428 (+3.5/s)", "an English format word" },
        { "Купить попытки Exp", "an English format word" },
        { "+120 EXP", "an English format word" },
        { "42 АТК", null },
        { "Ур. 1/20", null },
        { "9428 (+3.5/с)", null },
        { "VIP 1", null },
        { "Cấp 13", null },
    };

    /// <summary>
    /// Calls UntranslatedFault alone; in a walk over a screen it is asked only when the screen is
    /// marked as translated and Fault found nothing.
    /// </summary>
    [Theory, MemberData(nameof(TranslatedTexts))]
    public void ATranslatedScreenWritesItsOwnShortForms(string text, string? fault) => Assert.Equal(fault, ShownTextRules.UntranslatedFault(text));

    /// <summary>
    /// The first two columns differ only where a text was cut, so "Подождите…", which ends in an
    /// ellipsis of its own, passes. The counting rows agree with the pattern in CountedNameFault:
    /// "3.6K золото" matches regardless of case, and "Золотой сундук 3" does not, as a letter
    /// follows the name. "+30%" escapes because neither "+30" before "%" nor "+3" before "0" may
    /// end a match.
    /// </summary>
    public static TheoryData<string, string, string?> FittedTexts => new()
    {
        { "Следующий этап", "Следующий этап", null },
        { "Следующий этап", "Следующий…", "a text cut short" },
        { "Подождите…", "Подождите…", null },
        { "60 Души", "60 Души", "a currency's name counted by a number" },
        { "Души25", "Души25", "a currency's name counted by a number" },
        { "Души 400", "Души 400", "a currency's name counted by a number" },
        { "+2000 Золото", "+2000 Золото", "a currency's name counted by a number" },
        { "Продать за Золото 3600", "Продать за Золото 3600", "a currency's name counted by a number" },
        { "Продать за 3.6K золото", "Продать за 3.6K золото", "a currency's name counted by a number" },
        { "Продать за 3600 \uFFFC", "Продать за 3600 \uFFFC", null },
        { "Золотой сундук 3", "Золотой сундук 3", null },
        { "1.2K Души", "1.2K Души", "a currency's name counted by a number" },
        { "60 ", "60 ", null },
        { "Золото x2", "Золото x2", null },
        { "Души +8% и золото +30% в конце каждого боя", "Души +8% и золото +30% в конце каждого боя", null },
        { "Недостаточно: !", "Недостаточно: !", null },
    };

    [Theory, MemberData(nameof(FittedTexts))]
    public void ATextIsWholeAndCountsACurrencyByItsIcon(string text, string drawn, string? fault) =>
        Assert.Equal(fault, ShownFitRules.Fault(text, drawn, ["Души", "Золото"]));

    public static TheoryData<string, string?> SpacedTexts => new()
    {
        { "Đang được trang bị", null },
        { "Đang được  trang bị", "a doubled space" },
        { "Sell for  3600", "a doubled space" },
        { "Equipped by ", "a space at an end" },
        { " Ancient", "a space at an end" },
        { "3600 \uFFFC", null },
        { "\uFFFC 3600", null },
        { "Line one\nLine two", null },
        { " ", null },
        { "", null },
    };

    [Theory, MemberData(nameof(SpacedTexts))]
    public void AComposedTextLeavesNoGapOfAnEmptyPart(string laidOut, string? fault) => Assert.Equal(fault, ShownTextRules.SpaceFault(laidOut));

    /// <summary>
    /// The limit is inclusive: 14 passes and 13.9 fails. Zero is not faulted, although it is below
    /// the limit.
    /// </summary>
    [Theory]
    [InlineData(14f, null)]
    [InlineData(20f, null)]
    [InlineData(13.9f, "a text drawn below the readable size")]
    [InlineData(9.2f, "a text drawn below the readable size")]
    [InlineData(0f, null)]
    public void ATextIsDrawnAtLeastAtTheReadableSize(float designSize, string? fault) => Assert.Equal(fault, ShownFitRules.SizeFault(designSize));

    /// <summary>
    /// The size judged is the font size times the scale: 18 × 0.6 = 10.8 fails, while 24 × 0.6 =
    /// 14.4 passes. A scale of 0 gives 0, which is not faulted. Unlike the overload taking a
    /// number, this one adds the measured size to its message.
    /// </summary>
    [Theory]
    [InlineData(18f, 1f, null)]
    [InlineData(18f, 0.6f, "a text drawn below the readable size (10.8 px)")]
    [InlineData(13f, 1f, "a text drawn below the readable size (13 px)")]
    [InlineData(24f, 0.6f, null)]
    [InlineData(18f, 0f, null)]
    public void ALabelsSizeCountsTheScaleOfItsBox(float fontSize, float scale, string? fault)
    {
        using var game = HeadlessGame.Start();
        var box = UiCanvas.Create("Screen").Root.AddNode("Box", Anchor.Center, size: new Vector2(400f, 100f));
        // The scale is set on the parent and not on the label, so the case passes only if the rule
        // takes the scale of the label's box into account.
        box.Scale = new Vector2(scale);
        var label = box.AddLabel("Text", "Gold", fontSize, Anchor.Stretch);
        game.RunFrames(1);

        Assert.Equal(fault, ShownFitRules.SizeFault(label));
    }

    // Forms of one word are one name of a currency; two words are two names.
    [Theory]
    [InlineData("Soul", "Souls", true)]
    [InlineData("Душа", "Души", true)]
    [InlineData("Sweep Ticket", "Sweeps", true)]
    [InlineData("Билет зачистки", "Зачистка", true)]
    [InlineData("소탕권", "소탕", true)]
    [InlineData("Platinum", "Soul", false)]
    [InlineData("Энергия", "Выносливость", false)]
    [InlineData("Skip Ticket", "Sweep", false)]
    [InlineData("영혼", "소울", false)]
    public void TwoNamesAreOneWhenOneIsAFormOfTheOther(string a, string b, bool one) =>
        Assert.Equal(one, ShownCurrencyNames.OneWord(a, b));
}
