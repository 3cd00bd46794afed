/*
 * Times `DynamicDataFile.Read` on two texts and the `DynamicDataLoader.EventData` getter on its
 * own. Set-up loads the shipped text from disk and builds the large one beforehand, so neither the
 * disk nor the encoding is timed. The headless game is started there too, before the loader is
 * given its events.
 */
using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services;
using TestSupport;

namespace Bench.Data;

/// <summary>
/// Decoding the dynamic data: the shipped file, and a body of about 5 MiB of JSON (many sale rows);
/// and reading the event rows once they are there, which screens do every frame.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class DynamicDataBenchmarks
{
    private string _shipped = "";
    private string _large = "";
    /// <summary>
    /// Null until set-up has prepared both texts, hence the null-conditional call in `Cleanup`.
    /// </summary>
    private HeadlessGame? _game;

    [GlobalSetup]
    public void Setup()
    {
        _shipped = File.ReadAllText(Path.Combine(HostOptions.FindContentRoot(), "Configuration", "DynamicData", "dynamic_data_qk.dat"));
        // Each row carries six rewards, 96,000 items in all; row 7 gets keys ending in 7 and
        // rewards whose last values run from 1000 to 1005.
        var rows = Enumerable.Range(0, 16_000).Select(static i => new EventSaleItemData
        {
            id = i,
            maxBuy = 3,
            price = 4.99f,
            originalPrice = 9.99f,
            keyAndroid = "event.sale." + i,
            keyIos = "com.game.event.sale." + i,
            rewards = [.. Enumerable.Range(0, 6).Select(static j => new Item(TypeResources.Resources, j, 1000 + j))],
        }).ToList();
        // Encoded by the matching writer, so `Read` gets the large body in the form it expects.
        _large = DynamicDataFile.Write(new DynamicData
        {
            limitedEventData = new LimitedEventData { listEventSalePack = [new EventSalePackData { packList = rows }] },
        });
        _game = HeadlessGame.Start();
        DynamicDataLoader.Instance.Events = new LimitedEventData();
    }

    [GlobalCleanup]
    public void Cleanup() => _game?.Dispose();

    [Benchmark]
    public DynamicData DecodeTheShippedFile() => DynamicDataFile.Read(_shipped);

    [Benchmark]
    public DynamicData DecodeFiveMebibytesOfJson() => DynamicDataFile.Read(_large);

    [Benchmark]
    public LimitedEventData? ReadTheEventRows() => DynamicDataLoader.EventData;
}
