/*
 * Times saving and loading a profile, an account and one hero, and packing and unpacking a backup.
 * Setup builds the filled records once, saves them and packs the backup, so the load and unpack
 * benchmarks have something to read whichever benchmark runs first.
 */
using BenchmarkDotNet.Attributes;
using Game.Foundation;
using Game.Save;
using Game.Tests.Save;

namespace Bench;

/// <summary>A full profile (6 heroes, 500 items, every event record filled): saving, loading and packing a backup.</summary>
[MemoryDiagnoser]
public class RecordBenchmarks
{
    private DataCreatePlayer _profile = null!;
    private DataAccount _account = null!;
    private DataPlayer _hero = null!;
    private PlayerRecordStorage _storage = null!;
    private BackupContent _backup = null!;
    private string _packed = "";

    [GlobalSetup]
    public void Setup()
    {
        _profile = FilledRecords.Profile(heroes: 6, inventoryItems: 500);
        _account = FilledRecords.Account();
        _hero = FilledRecords.Hero(0);
        _storage = new PlayerRecordStorage(new MemoryPreferenceStore());
        _storage.SaveAll(_profile, _account, [(0, _hero)]);
        // Unlike the storage, which receives only hero 0, the backup carries six heroes, keyed 0
        // to 5.
        _backup = new BackupContent(new ShortDataCreatePlayer(_profile), new ShortDataAccount(_account),
            Enumerable.Range(0, 6).ToDictionary(i => i, i => new ShortDataPlayer(FilledRecords.Hero(i))), new ShortDataOthers());
        _packed = BackupPackage.Pack(_backup);
        // Prints the text sizes once, in characters and not bytes, to give the timings a scale.
        Console.Out.WriteLine($"// packed backup text: {_packed.Length} characters; profile JSON {RecordJson.Serialize(_profile).Length}, " +
            $"account JSON {RecordJson.Serialize(_account).Length}, hero JSON {RecordJson.Serialize(_hero).Length}");
    }

    [Benchmark]
    public void SaveAllThreeRecords() => _storage.SaveAll(_profile, _account, [(0, _hero)]);

    [Benchmark]
    public int LoadAllThreeRecords()
    {
        var profile = _storage.LoadProfile();
        var account = _storage.LoadAccount();
        var hero = _storage.LoadPlayer(0);
        // Touches all three loaded records and returns the sum, so no load goes unused; a missing
        // record would throw here.
        return profile.Record!.listPlayerCreated.Count + account.Record!.listNotiChecked.Count + hero.Record!._lvPlayer;
    }

    [Benchmark]
    public string PackBackup() => BackupPackage.Pack(_backup);

    [Benchmark]
    public bool UnpackBackup() => BackupPackage.TryUnpack(_packed, out _, out _);
}
