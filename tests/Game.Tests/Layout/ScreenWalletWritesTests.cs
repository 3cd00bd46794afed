using System.Text.RegularExpressions;
using Xunit;

namespace Game.Tests.Layout;

/// <summary>
/// Screens ask and rule classes act: a screen file under src/Game/ui that writes the wallet or decides a save
/// must be on the allow-list, and an entry whose file no longer does must leave it, so the list only shrinks.
/// </summary>
public sealed partial class ScreenWalletWritesTests
{
    // Lower it with the list; a new screen that pays or saves belongs in its feature's rule class instead.
    private const int MostEntries = 0;

    private static readonly string _root = Repository.Root();
    private static readonly string _ui = Path.Combine(_root, "src", "Game", "ui");

    // Every wallet write and every record write; a preference store's own Save() (a screen's settings, its caches) is
    // not a record.
    [GeneratedRegex(@"\.(AddResource|SubResource|ReceiveItem|Exchange|GiveItem|SaveDataPlayer|SaveDataPlayerCreated|SaveDataAccount|SaveDataLocalAccount|SaveSlot|SaveDataToLocal|SaveDataToLocalAllSlot|SaveAllTimeCounterData|SaveProfile|SaveAccount|SavePlayer|SavePlayerText|SaveAll|SaveTexts)\(|[Ww]allet\.BuyItembyIngameMoneySuccess\(|(?<![Pp]refs|Store)\.Save\(\)")]
    private static partial Regex Write();

    [Fact]
    public void EveryScreenThatWritesTheWalletOrSavesIsOnTheAllowList()
    {
        var allowed = AllowList();
        var unlisted = Writers().Keys.Where(file => !allowed.ContainsKey(file)).Order(StringComparer.Ordinal).ToList();

        Assert.True(unlisted.Count == 0, "These screens write the wallet or save; move the rule beside its feature instead: " + string.Join(", ", unlisted));
    }

    [Fact]
    public void TheAllowListNamesOnlyScreensThatStillWriteAndOnlyShrinks()
    {
        var allowed = AllowList();
        var writers = Writers();
        var stale = allowed.Keys.Where(file => !writers.ContainsKey(file)).Order(StringComparer.Ordinal).ToList();

        Assert.True(stale.Count == 0, "These screens no longer write; take them off the allow-list: " + string.Join(", ", stale));
        Assert.All(allowed, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Value), entry.Key + " is allowed without a reason"));
        Assert.InRange(allowed.Count, 0, MostEntries);
    }

    [Theory]
    [InlineData("        game.Wallet.AddResource(item, source, id);", true)]
    [InlineData("        var paid = wallet.Exchange([spend], [prize], Source, id);", true)]
    [InlineData("        GameManager.Current.SaveDataPlayerCreated();", true)]
    [InlineData("        Game.managerFeatureMain.SaveDataLocalAccount();", true)]
    [InlineData("        stock.Save();", true)]
    [InlineData("        game.Wallet.GiveItem(entries, Source, id);", true)]
    [InlineData("        GameManager.Current.Wallet.BuyItembyIngameMoneySuccess(hero, skin, price).Success;", true)]
    [InlineData("        game.Records.SaveAll(profile, account, []);", true)]
    [InlineData("        BlackMarketPurchase.BuyItembyIngameMoneySuccess(GameManager.Current, offer, row.price);", false)]
    [InlineData("        prefs.Save();", false)]
    [InlineData("        GamePrefs.Store.Save();", false)]
    [InlineData("    // the claim calls game.Wallet.ReceiveItem(group) itself", false)]
    [InlineData("        view.SaveDataAccountLater(true);", false)]
    [InlineData("        QuestClaims.Claim(set, id);", false)]
    public void TheScanFindsWalletWritesAndSavesButNotCommentsOrOtherNames(string line, bool writes) => Assert.Equal(writes, Writes(line));

    [Theory]
    [InlineData("mainmenu/QKMainMenuScene.cs", false)]
    [InlineData("menu/settings/LanguageSelectScene.cs", false)]
    [InlineData("older/daily/DailyScenes.cs", true)]
    [InlineData("lobby/showcase/ShowcaseCampaign.cs", true)]
    [InlineData("events/noel/ItemUIShopEvent.cs", false)]
    public void OnlyTheShowcaseRegistrationsAreLeftUnscanned(string file, bool skipped) => Assert.Equal(skipped, IsShowcase(file));

    private static bool Writes(string line) => !line.TrimStart().StartsWith("//", StringComparison.Ordinal) && Write().IsMatch(line);

    /// <summary>Screen files (paths below src/Game/ui, '/' separated) with a wallet write or a save; showcase scenes aside.</summary>
    private static Dictionary<string, int> Writers()
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var path in Directory.EnumerateFiles(_ui, "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(_ui, path).Replace('\\', '/');
            if (IsShowcase(file))
            {
                continue;
            }
            var count = File.ReadLines(path).Count(Writes);
            if (count > 0)
            {
                found[file] = count;
            }
        }
        return found;
    }

    // The showcase registrations set up the state they show; they are no screen a player pays through. A real scene
    // (a file ending in Scene.cs) is a screen like any other.
    private static bool IsShowcase(string file) =>
        file.Contains("/showcase/", StringComparison.Ordinal) || file.StartsWith("showcase/", StringComparison.Ordinal)
        || file.EndsWith("Scenes.cs", StringComparison.Ordinal);

    /// <summary>The allow-list: one screen a line, "path  reason"; '#' starts a comment line.</summary>
    private static Dictionary<string, string> AllowList()
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in File.ReadLines(Path.Combine(_root, "tests", "Game.Tests", "Layout", "ScreenWalletWrites.allow.txt")))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var split = line.IndexOf("  ", StringComparison.Ordinal);
            var file = split < 0 ? line : line[..split];
            Assert.True(entries.TryAdd(file, split < 0 ? "" : line[split..].Trim()), file + " is listed twice");
        }
        return entries;
    }
}
