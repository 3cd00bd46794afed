using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.Net;
using Game.Save;
using Game.Services.Backup;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// The cloud backup of the large profile (six hero slots, 500 items, every event record filled): its package built and
/// checked whole, and the frames that carry a backup or a restore: the one that packs and hands the upload over, and the
/// restore's four: the one that reads the fetched backup, the one that makes the records' texts and copies the old file
/// aside, the one that applies and loads them, and the one that writes them.
/// </summary>
[MemoryDiagnoser]
public class CloudBackupBenchmarks
{
    private TestServer _server = null!;
    private HeadlessGame _game = null!;
    private PlayerRecordsFixture _records = null!;
    private string _packed = "";
    private BackupData _stored = null!;
    private BackupContent _content = null!;
    private RestoreRecords _restored = null!;
    private int _tick;

    [GlobalSetup]
    public void Setup()
    {
        _server = TestServer.Start();
        _game = HeadlessGame.Start();
        Game.GameResources.RegisterAll(_game.Host.Resources);
        var profile = FilledRecords.Profile(heroes: 5, inventoryItems: 500);
        for (var i = 0; i < profile.listPlayerCreated.Count; i++)
        {
            profile.listPlayerCreated[i].dataPlayer = FilledRecords.Hero(i);
        }
        _records = new PlayerRecordsFixture(_game.Host, profile, FilledRecords.Account(), FilledRecords.Hero(5));
        SceneLoader.Register("Cloud", _ => { });
        SceneLoader.LoadScene("Cloud");
        _game.RunFrames(1);
        MenuBench.ConnectClient(_game, _server.BaseAddress);
        _game.RunFrames(30);
        _packed = BuildPackage();
        _stored = new BackupData { dt = _packed, vd = 1 };
        if (!CloudRestore.TryRead(_stored, out var content, out _))
        {
            throw new InvalidOperationException("The large profile's package does not read back.");
        }
        _content = content;
        if (!CloudRestore.TryPrepare(content, _stored.vd, out var records, out _))
        {
            throw new InvalidOperationException("The large profile's records do not fit the storage.");
        }
        _restored = records;
        // Restored once, so the preference file is as large as the game's: the prepare frame copies it aside, the last writes it.
        if (!CloudRestore.TryWrite(content, _stored.vd, out var error))
        {
            throw new InvalidOperationException("The large profile's restore does not write: " + error);
        }
        Console.Out.WriteLine($"// package: {_packed.Length} characters, {_records.Manager.dataPlayerCreated!.listPlayerCreated.Count} slots, preference file {new FileInfo(Engine.Storage.Prefs.Store.FilePath).Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Benchmark]
    public string BuildPackage()
    {
        var manager = _records.Manager;
        return BackupPackage.Pack(SaveCloudManager.Package(manager.dataPlayerCreated!, manager.dataAccount!));
    }

    [Benchmark]
    public bool CheckPackage() => BackupPackage.TryUnpack(_packed, out _, out _);

    /// <summary>The player's backup: packed, stamped and handed to the client for the local server, then the frame.</summary>
    [Benchmark]
    public bool BackupFrame()
    {
        var sent = SaveCloudManager.Instance.BackupDataToServer(isAuto: false, null);
        _game.RunFrames(1);
        return sent;
    }

    /// <summary>The restore's first frame: the fetched backup unpacked and checked whole, then the frame.</summary>
    [Benchmark]
    public bool RestoreReadFrame()
    {
        var read = CloudRestore.TryRead(_stored, out _, out _);
        _game.RunFrames(1);
        return read;
    }

    /// <summary>The restore's second frame: the records' texts made and checked, the old preference file copied aside, then the frame.</summary>
    [Benchmark]
    public bool RestorePrepareFrame()
    {
        var made = CloudRestore.TryPrepare(_content, _stored.vd, out _, out _);
        _game.RunFrames(1);
        return made;
    }

    /// <summary>The third: the texts set in place of every preference and the records loaded again, their saves held, then the frame.</summary>
    [Benchmark]
    public bool RestoreApplyFrame()
    {
        CloudRestore.Apply(_restored);
        _game.RunFrames(1);
        return true;
    }

    /// <summary>The last: the one write of the preference file, then the frame.</summary>
    [Benchmark]
    public bool RestoreWriteFrame()
    {
        Engine.Storage.Prefs.Store.SetInt("bench", _tick++);
        var written = CloudRestore.TryCommit(_restored, out _);
        _game.RunFrames(1);
        return written;
    }
}
