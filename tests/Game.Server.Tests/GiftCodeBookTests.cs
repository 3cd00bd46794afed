/*
 * Feeds small hand-made tables to GiftCodeBook.From and expects an InvalidOperationException whose
 * message names the broken rule, then loads the shipped table and looks codes up in it. No server
 * is started.
 */
using Game.Server.Content;
using Game.Server.Rules;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The built code table as the server takes it at start: a row that breaks a rule stops the start, naming why.</summary>
public sealed class GiftCodeBookTests
{
    public static TheoryData<string, string, int, string, string, string> Broken => new()
    {
        // case, code, uses, expires, data, what the refusal names
        { "a cheat flag", "ADMIN", 0, "", """{"gold":1,"cheatadmin":1}""", "cheatadmin" },
        { "the ban lifted", "SORRY", 0, "", """{"uncheat":1}""", "uncheat" },
        { "a code in lower case", "Welcome", 0, "", """{"gold":1}""", "upper case" },
        { "a code with blanks around", " WELCOME", 0, "", """{"gold":1}""", "upper case" },
        { "uses below 0", "WELCOME", -1, "", """{"gold":1}""", "uses" },
        { "an expiry of another form", "WELCOME", 0, "2026-01-07", """{"gold":1}""", "expiry" },
        { "a gift that is a list", "WELCOME", 0, "", """[1]""", "not a JSON object" },
        { "a gift that is no JSON", "WELCOME", 0, "", """gold=1""", "not JSON" },
    };

    /// <summary>
    /// Each row breaks one rule and keeps the other fields plain, so the word looked for in the
    /// message shows that this rule refused it and not another. The case's name serves only the
    /// failure text.
    /// </summary>
    [Theory, MemberData(nameof(Broken))]
    public void ARowThatBreaksARuleStopsTheStart(string name, string code, int uses, string expires, string data, string named)
    {
        var file = new GiftCodesFile { codes = [new GiftCodeRow { code = code, uses = uses, expires = expires, data = data }] };

        var refused = Assert.Throws<InvalidOperationException>(() => GiftCodeBook.From(file));

        Assert.True(refused.Message.Contains(named, StringComparison.Ordinal), $"{name}: {refused.Message}");
    }

    [Fact]
    public void ACodeGivenTwiceStopsTheStart()
    {
        var row = new GiftCodeRow { code = "WELCOME", data = """{"gold":1}""" };

        // The very same row stands twice, so even a repeat that agrees in each field is refused.
        Assert.Contains("twice", Assert.Throws<InvalidOperationException>(() => GiftCodeBook.From(new GiftCodesFile { codes = [row, row] })).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheShippedTableReadsAndFindsACodeAsTyped()
    {
        var book = GiftCodeBook.Load();

        // Blanks around the code and its case don't matter to Find, but a blank inside makes it
        // another code, which gives null.
        Assert.Equal("WELCOMEHERO", book.Find("  welcomeHero\t")?.Code);
        Assert.Null(book.Find("WELCOME HERO"));
    }
}
