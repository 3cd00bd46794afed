/*
 * Turns the event tables named in a JSON manifest into one dynamic data file. Each step pairs a
 * loader call with the manifest keys of its sources. Build reads the manifest, then runs the steps
 * in their listed order against one shared LimitedEventData, skipping steps that have no tables.
 * Write wraps the filled data in a DynamicData and serializes it. The manifest is checked against
 * the same step list, so a key and its loader are always declared together.
 */
using System.Text.Json;
using Engine.Resources;
using Game.Data;

namespace DataBuild;

/// <summary>
/// Builds the limited-event rows from their tables into the dynamic data file, remote values at their
/// defaults. The manifest under content names each step's tables; a step with none leaves its kind absent.
/// </summary>
public static class EventDataWriter
{
    /// <summary>
    /// The manifest's path below the content root, written with '/' and also used as the file name
    /// in error messages; ReadManifest turns it into a disk path.
    /// </summary>
    public const string ManifestFile = "EventTables.json";
    public const string ManifestPath = TableSource.TablesFolder + "/" + ManifestFile;

    /// <summary>The file's path under content/.</summary>
    public const string FilePath = DynamicDataSources.BuiltFile + ".dat";

    // In the order the event rows are loaded; a step reads one or more sources, each a list of tables.
    private static readonly Step[] _steps =
    [
        new(static (d, t) => d.LoadEventSaleData(t[0]), "dataEventSales"),
        new(static (d, t) => d.LoadDataEventLadder(t[0][0]), "dataEventLadder"),
        new(static (d, t) => d.LoadDataEventViral(t[0][0]), "dataEventViral"),
        new(static (d, t) => d.LoadDataEventViralData1(t[0][0]), "dataEventViral1"),
        new(static (d, t) => d.LoadDataEventStage(t[0][0]), "dataEventStage"),
        new(static (d, t) => d.LoadDataEventLogin(t[0][0]), "dataEventLogin"),
        new(static (d, t) => d.LoadDataEventLoginLogic2(t[0][0]), "dataEventLoginLogic2"),
        new(static (d, t) => d.LoadDataEventWheel(t[0][0], t[1][0]), "dataEventWheelFreeTurn", "dataEventWheelRollPrize"),
        new(static (d, t) => d.LoadDataEventSuperWheel(t[0][0], t[1][0]), "dataEventSuperWheelFreeTurn", "dataEventSuperWheelRollPrize"),
        new(static (d, t) => d.LoadDataEventAlmightyKey(t[0][0], t[1][0]), "dataEventAlmightyKeyFreeTurn", "dataEventAlmightyKeyRollPrize"),
        new(static (d, t) => d.LoadDataEventExchange(t[0]), "dataEventExchanges"),
        new(static (d, t) => d.LoadDataEventSaleShop(t[0]), "dataEventSaleShops"),
        new(static (d, t) => d.LoadDataEventSaleBundle(t[0]), "dataEventSaleBundles"),
        new(static (d, t) => d.LoadDataEventSpend(t[0]), "dataEventSpends"),
        new(static (d, t) => d.LoadDataEventLevelChallenges(t[0]), "dataEventLevelChallenges"),
        new(static (d, t) => d.LoadDataEventRaidBot(t[0]), "dataEventRaidBots"),
        new(static (d, t) => d.LoadDataEventWeekendOffer(t[0]), "dataEventWeekendOffer"),
        new(static (d, t) => d.LoadDataEventWeekendOfferOverride(t[0][0]), "dataEventWeekendOfferOverride"),
        new(static (d, t) => d.LoadDataEventHalloween(t[0][0], t[1][0], t[2][0]), "dataEventHalloweenTrickMode", "dataEventHalloweenCampaign", "dataEventHalloweenSurvival"),
        new(static (d, t) => d.LoadDataEventAmazing(t[0]), "dataEventAmazing"),
        new(static (d, t) => d.LoadDataEventAmazingRewards(t[0]), "dataEventAmazingRewards"),
        new(static (d, t) => d.LoadDataEventGrayGacha(t[0]), "dataEventGrayGacha"),
        new(static (d, t) => d.LoadDataEventGrayGachaRoll(t[0]), "dataEventGrayGachaRoll"),
        new(static (d, t) => d.LoadDataEventGrayGachaReset(t[0]), "dataEventGrayGachaReset"),
        new(static (d, t) => d.LoadDataEventGrayGachaShop(t[0][0]), "dataEventGrayGachaShop"),
        new(static (d, t) => d.LoadDataEventSpecial(t[0]), "dataEventSpecial"),
        new(static (d, t) => d.LoadDataEventSpecialRoll(t[0]), "dataEventSpecialRoll"),
        new(static (d, t) => d.LoadDataEventSpecialReset(t[0]), "dataEventSpecialReset"),
        new(static (d, t) => d.LoadDataEventSpecialAccumualte(t[0]), "dataEventSpecialAccumualate"),
        new(static (d, t) => d.LoadDataEventSpecialAccumualteNumber(t[0]), "dataEventSpecialAccumualateNumber"),
        new(static (d, t) => d.LoadDataEventLimitedSale(t[0]), "dataEventLimitedSales"),
        new(static (d, t) => d.LoadDataEventBuyTogether(t[0], t[1]), "dataEventBuyTogether", "dataEventBuyTogetherRule"),
        new(static (d, t) => d.LoadDataEventDynamic(t[0]), "dataEventDynamic"),
        new(static (d, t) => d.LoadDataEventPuzzle(t[0], t[1]), "dataEventPuzzleMission", "dataEventPuzzleRankRewards"),
        new(static (d, t) => d.LoadDataEvent7ChallengeDays(t[0], t[1], t[2]), "dataEvent7ChallengeDaysMission", "dataEvent7ChallengeDaysReward", "dataEvent7ChallengeDaysShop"),
        new(static (d, t) => d.LoadDataEventBingo(t[0][0], t[1]), "dataEventBingoMission", "dataEventBingoReward"),
        new(static (d, t) => d.LoadDataEventLogin2(t[0][0]), "dataEventLogin2"),
        new(static (d, t) => d.LoadDataEventVipContribute(t[0][0]), "dataEventVipContribute"),
        new(static (d, t) => d.LoadDataGachaNew(t[0][0], t[1][0], t[2][0]), "dataRewardEventGachaNew", "dataSpecialRewardEventGachaNew", "dataSpinEventGachaNew"),
        new(static (d, t) => d.LoadDataAlmightyChest1(t[0][0], t[1][0]), "dataEventAlmightyChestMission", "dataEventAlmightyChestRankRewards"),
        new(static (d, t) => d.LoadDataExchangeNew(t[0]), "datasEventExchangeNew"),
    ];

    /// <summary>The source keys, in load order.</summary>
    public static IEnumerable<string> Steps => _steps.SelectMany(static step => step.Keys);

    /// <summary>
    /// The rows of the tables the manifest names. A step none of whose sources are named leaves its kind absent; one
    /// named only in part is refused naming the source left out.
    /// </summary>
    public static LimitedEventData Build(string contentRoot, TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        // Read and checked whole before any table is loaded, so an unknown key fails before the
        // first step runs.
        var manifest = ReadManifest(contentRoot);
        var data = new LimitedEventData();
        foreach (var step in _steps)
        {
            // One list of table names per key, in key order, so given[i] belongs to step.Keys[i].
            // A key that is absent and a key with an empty list both come out as an empty list and
            // are treated alike from here on.
            var given = step.Keys.Select(key => manifest.TryGetValue(key, out var names) ? names : []).ToList();
            if (given.TrueForAll(static names => names.Count == 0))
            {
                continue;
            }
            // At least one source has tables here, so an empty one means the step is only half
            // described. If the manifest names dataEventWheelFreeTurn but not
            // dataEventWheelRollPrize, the counts are 1 and 0 and the error names
            // dataEventWheelRollPrize. Without this stop the loader would index into an empty list
            // at t[1][0].
            var missing = step.Keys.Where((_, i) => given[i].Count == 0).FirstOrDefault();
            if (missing is not null)
            {
                throw new DesignTableException(ManifestPath, 0, missing, "the step's other sources are named, this one names no table");
            }
            // Names become tables while both levels of lists keep their order, so in a loader t[0]
            // is the first key's list of tables and t[1] the second's. Loaders taking a single
            // table use t[0][0], the first name in that list. The ToList calls make every table of
            // the step load before its loader starts.
            step.Load(data, given.Select(names => (IReadOnlyList<TextAsset>)names.Select(tables.Table).ToList()).ToList());
        }
        return data;
    }

    /// <summary>
    /// Load's second argument is indexed by source, then by table within the source. The order of
    /// Keys must match the indexes the lambda uses: swapping two keys would hand each table to the
    /// wrong parameter without a compile error.
    /// </summary>
    private sealed record Step(Action<LimitedEventData, IReadOnlyList<IReadOnlyList<TextAsset>>> Load, params string[] Keys);

    /// <summary>
    /// Only limitedEventData is set; the rest of the DynamicData keeps what its constructor gives
    /// it. A failure in Build passes through, so no asset is returned from a partial read.
    /// </summary>
    public static BuiltAsset Write(string contentRoot, TableSource tables) =>
        new(FilePath, typeof(DynamicData), DynamicDataFile.Write(new DynamicData { limitedEventData = Build(contentRoot, tables) }));

    /// <summary>
    /// Gives the table names by source key. A missing file, malformed JSON and a key outside Steps
    /// are each reported as a DesignTableException on the manifest's path.
    /// </summary>
    private static Dictionary<string, List<string>> ReadManifest(string contentRoot)
    {
        // The constant uses '/' on every platform; the separator is swapped only for the disk
        // access.
        var full = Path.Combine(contentRoot, ManifestPath.Replace('/', Path.DirectorySeparatorChar));
        if (!File.Exists(full))
        {
            throw new DesignTableException(ManifestPath, 0, "", "the event table manifest is missing");
        }
        Dictionary<string, List<string>>? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<Dictionary<string, List<string>>>(TableSource.ReadFile(ManifestPath, full, "manifest"));
        }
        catch (JsonException e)
        {
            throw new DesignTableException(ManifestPath, (int)(e.LineNumber ?? 0) + 1, "", "the manifest does not read: " + e.Message);
        }
        // A file holding only the JSON literal null deserializes to null; it is taken as an empty
        // manifest, which makes Build skip every step.
        manifest ??= [];
        // A misspelled key would otherwise look like a source that was left out, and its event
        // would vanish from the build without an error. The comparison is exact, case included, so
        // a manifest key must repeat the step's spelling letter for letter. Only the first unknown
        // key is reported.
        var unknown = manifest.Keys.Except(Steps).FirstOrDefault();
        if (unknown is not null)
        {
            throw new DesignTableException(ManifestPath, 0, unknown, "no event step reads this key");
        }
        return manifest;
    }
}
