/*
 * Checks the dynamic data file from both ends: EventDataWriter and DataBuilder produce it from the
 * event tables a manifest lists, and DynamicDataFile.Read turns its text back into event data and
 * remote values. The first test reads the file already built in the real content folder, while the
 * other build tests work on a private copy of the design sources. The reader tests skip the build
 * and pass in compressed JSON written by hand.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The dynamic data file the build writes from the event tables, and how the game reads it back.</summary>
public sealed class EventDataWriterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so edits to this copy never reach another
    /// case, and Dispose releases it afterwards.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    public void Dispose() => _content.Dispose();

    private string Manifest => Path.Combine(_content.Path, EventDataWriter.ManifestPath);

    /// <summary>
    /// Points at the real content folder rather than the copy, so the build must have written this
    /// file before the test reads it.
    /// </summary>
    private static string Built => Path.Combine(ContentFolder.Find(), EventDataWriter.FilePath);

    [Fact]
    public void TheShippedFileReadsBackToTheTablesRowsAndTheDefaultRemoteValues()
    {
        var content = ContentFolder.Find();
        var read = DynamicDataFile.Read(File.ReadAllText(Built));

        // Both sides are compared as JSON text, so nested lists are matched by their contents.
        Assert.Equal(Json.Serialize(EventDataWriter.Build(content, new TableSource(content))), Json.Serialize(read.limitedEventData));
        Assert.Equal(Json.Serialize(new RemoteConfigDynamicValue()), Json.Serialize(read.remoteConfig));
        Assert.Equal(6, read.limitedEventData.allDataEventViral1!.Count);
        Assert.Equal("event.bundle.1", read.limitedEventData.listEventSaleBundlePack![0].packList[1].keyAndroid);
    }

    [Fact]
    public void WithEveryEventTableLeftOutTheFileHoldsAnEmptyRecordAndTheDefaults()
    {
        // Each list is present but empty, which differs from a broken manifest: the build must
        // succeed and fall back to a blank record.
        File.WriteAllText(Manifest, """{"dataEventViral":[],"dataEventViral1":[],"dataEventSaleShops":[],"dataEventSaleBundles":[]}""");

        // The text comes from the build's result in memory, and Single fails if the build yields
        // no dynamic data or yields it twice.
        var file = DataBuilder.BuildDataAll(_content.Path).Single(a => a.RecordType == typeof(DynamicData));
        var read = DynamicDataFile.Read(file.Text);

        Assert.Equal(Json.Serialize(new LimitedEventData()), Json.Serialize(read.limitedEventData));
        Assert.Equal(Json.Serialize(new RemoteConfigDynamicValue()), Json.Serialize(read.remoteConfig));
    }

    /// <summary>
    /// A listed table that does not exist is blamed on that table's own path, while an unknown key
    /// or cut-off JSON is blamed on the manifest.
    /// </summary>
    public static TheoryData<string, string> Manifests => new()
    {
        { """{"dataEventViral":["events/Nowhere"]}""", "tables/events/Nowhere.csv" },
        { """{"dataEventWheel":["events/ViralByDay"]}""", EventDataWriter.ManifestPath },
        { """{"dataEventViral":""", EventDataWriter.ManifestPath },
    };

    [Theory, MemberData(nameof(Manifests))]
    public void AManifestNamingWhatNoStepReadsIsRefused(string manifest, string table)
    {
        File.WriteAllText(Manifest, manifest);

        Assert.Equal(table, Assert.Throws<DesignTableException>(() => DataBuilder.BuildDataAll(_content.Path)).Table);
    }

    [Fact]
    public void ABadEventCellStopsTheBuildNamingItAndLeavesTheOldFileWhole()
    {
        // A good build has to come first, because its output is the text that must survive the
        // failed build below.
        Assert.Equal(0, Program.Main([_content.Path]));
        var file = Path.Combine(_content.Path, EventDataWriter.FilePath);
        var before = File.ReadAllText(file);
        DesignSources.Replace(_content, "events/SaleShop0", "4.99,1.99", "4.99,1.x9");

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.BuildDataAll(_content.Path));
        Assert.Equal(("tables/events/SaleShop0.csv", 2, "price"), (error.Table, error.Line, error.Column));
        // BuildDataAll throws, while Main reports the same bad cell through its exit code.
        Assert.Equal(Program.Failed, Program.Main([_content.Path]));

        Assert.Equal(before, File.ReadAllText(file));
        // No temporary file may remain in the copy after the failed run.
        Assert.Empty(Directory.EnumerateFiles(_content.Path, "*.tmp", SearchOption.AllDirectories));
    }

    public static TheoryData<string, int, bool> Texts => new()
    {
        // JSON, viral rows read, BonusPVE[0] (defaults when absent)
        { """{"formatVersion":2,"limitedEventData":{"allDataEventViral1":[{"id":3,"rewardItems":[]}],"eventFromTheFuture":{"a":1}},"remoteConfig":{},"more":2}""", 1, true },
        { """{"formatVersion":2,"limitedEventData":{},"remoteConfig":{"TimeBetweenShowAds":60}}""", 0, true },
        { """{"formatVersion":2,"limitedEventData":{},"remoteConfig":{}}""", 0, true },
    };

    /// <summary>
    /// Extra keys are tried both at the root and inside the event data. The last argument tells
    /// whether the whole BonusPVE sequence equals the default one.
    /// </summary>
    [Theory, MemberData(nameof(Texts))]
    public void UnknownKeysAreSkippedAndMissingOnesKeepTheirDefaults(string json, int viral, bool defaultBonus)
    {
        // Read expects the packed form of the file, so raw JSON has to be compressed first.
        var read = DynamicDataFile.Read(Game.Foundation.PlainTextCompression.CompressString(json));

        Assert.Equal(viral, read.limitedEventData.allDataEventViral1?.Count ?? 0);
        Assert.Equal(defaultBonus, read.remoteConfig.BonusPVE.SequenceEqual(new RemoteConfigDynamicValue().BonusPVE));
        Assert.Null(read.limitedEventData.listEventSalePack);
    }

    /// <summary>
    /// One case each for a null record, a BonusPVE of two values, a null reward item, a null pack
    /// list and a root that is no object. Each must throw, so a caller never receives half-read
    /// data.
    /// </summary>
    [Theory]
    [InlineData("""{"formatVersion":2,"limitedEventData":null,"remoteConfig":{}}""")]
    [InlineData("""{"formatVersion":2,"limitedEventData":{},"remoteConfig":{"BonusPVE":[1,2]}}""")]
    [InlineData("""{"formatVersion":2,"limitedEventData":{"allDataEventViral":[{"rewardItems":[null]}]},"remoteConfig":{}}""")]
    [InlineData("""{"formatVersion":2,"limitedEventData":{"listEventSaleBundlePack":[{"packList":null}]},"remoteConfig":{}}""")]
    [InlineData("""[1,2]""")]
    public void DataThatReadersCannotTrustIsRefusedWhole(string json) =>
        Assert.Throws<InvalidDataException>(() => DynamicDataFile.Read(Game.Foundation.PlainTextCompression.CompressString(json)));
}
