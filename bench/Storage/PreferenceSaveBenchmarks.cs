/*
 * Times a preference store's save after a single integer has changed, against a temporary folder
 * that Setup fills once and Cleanup deletes.
 */
using BenchmarkDotNet.Attributes;
using Engine.Storage;
using TestSupport;

namespace Bench.Storage;

/// <summary>One save of a store the size the game keeps: many small settings and three record texts.</summary>
[MemoryDiagnoser]
public class PreferenceSaveBenchmarks
{
    private TempFolder _folder = null!;
    private PreferenceStore _store = null!;
    private int _tick;

    [Params(20_000)]
    public int RecordTextLength;

    [GlobalSetup]
    public void Setup()
    {
        _folder = TempFolder.Create();
        _store = new PreferenceStore(_folder.File(Prefs.FileName));
        for (var i = 0; i < 100; i++)
        {
            _store.SetInt("int" + i, i);
            _store.SetFloat("float" + i, i * 0.37f);
        }
        for (var slot = 0; slot < 3; slot++)
        {
            _store.SetString("record" + slot, new string('x', RecordTextLength));
        }
    }

    [Benchmark]
    public bool SaveAfterOneChange()
    {
        // The rising counter gives the key a new value on each call, so a save follows a real
        // change. The key is reused, so the store stays at 204 entries after the first call.
        _store.SetInt("tick", _tick++);
        return _store.Save();
    }

    [GlobalCleanup]
    public void Cleanup() => _folder.Dispose();
}
