using System.Buffers.Binary;
using BenchmarkDotNet.Attributes;
using Game.Foundation;

namespace Bench;

/// <summary>
/// Refusing a prefixed compressed text whose announced length is short of what it holds (4 MiB): the
/// reader must stop at the announced length, so allocated bytes stay under twice that length.
/// </summary>
[MemoryDiagnoser]
public class CompressionBenchmarks
{
    private string _wrongLength = "";

    [Params(64 * 1024, 1024 * 1024)]
    public int AnnouncedBytes { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var text = string.Concat(Enumerable.Repeat("{\"gold\":1200,\"soul\":35},", 4 * 1024 * 1024 / 25));
        var bytes = Convert.FromBase64String(StringCompressor.CompressString(text));
        BinaryPrimitives.WriteInt32LittleEndian(bytes, AnnouncedBytes);
        _wrongLength = Convert.ToBase64String(bytes);
    }

    [Benchmark]
    public bool RefuseAWrongAnnouncedLength()
    {
        try
        {
            StringCompressor.DecompressString(_wrongLength);
            return false;
        }
        catch (InvalidDataException)
        {
            return true;
        }
    }
}
