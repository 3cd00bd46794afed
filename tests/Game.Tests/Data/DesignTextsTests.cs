/*
 * Checks which text DesignTexts gives for a key: the source's text, else the English name passed
 * in, with a warning for a key that has no text. The source belongs to the running test's context,
 * so a test that sets it does not disturb one on another thread.
 */
using Engine.Diagnostics;
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

public sealed class DesignTextsTests
{
    [Fact]
    public void ATextSourceSetByOneTestIsNotSeenByATestRunningBesideIt()
    {
        using var texts = new KeyTexts();
        var beside = "not read";
        var other = new Thread(() => beside = DesignTexts.Get("hero_name_1")); // started without this test's context
        // UnsafeStart does not pass the caller's execution context on, as Start would, so the
        // thread stands in for a test running beside this one.
        other.UnsafeStart();
        other.Join();

        Assert.Equal("hero_name_1", DesignTexts.Get("hero_name_1"));
        Assert.Equal("", beside);
    }

    [Fact]
    public void ANameShowsItsKeysTextElseTheEnglishNameNeverTheKeyAndAMissingKeyIsLoggedOnce()
    {
        // A fresh key for each run has not been warned about before, and it lets Hear pick this
        // test's entries out of whatever else is logged.
        var key = "material_name_" + Guid.NewGuid().ToString("N");
        var heard = new List<LogEntry>();
        void Hear(LogEntry entry)
        {
            if (entry.Message.Contains(key, StringComparison.Ordinal))
            {
                heard.Add(entry);
            }
        }
        Log.Written += Hear;
        DesignTexts.Source = k => k == "material_name_0" ? "Железный лом" : "";
        try
        {
            Assert.Equal("Железный лом", DesignTexts.Name("material_name_0", "Iron Scrap"));
            Assert.Equal("Oak Resin", DesignTexts.Name(key, "Oak Resin"));
            // The repeated call is what proves the warning comes once: two lookups, one entry in
            // heard.
            Assert.Equal("Oak Resin", DesignTexts.Name(key, "Oak Resin"));
            Assert.Equal("Bog Pearl", DesignTexts.Name("", "Bog Pearl"));
        }
        finally
        {
            DesignTexts.Source = null;
            Log.Written -= Hear;
        }

        var entry = Assert.Single(heard);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Contains("Oak Resin", entry.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BeforeTheLanguagesLoadANameIsItsEnglishOne()
    {
        DesignTexts.Source = null;

        Assert.Equal("Iron Scrap", DesignTexts.Name("material_name_0", "Iron Scrap"));
    }
}
