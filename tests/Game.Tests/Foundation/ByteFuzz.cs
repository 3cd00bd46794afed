using Xunit;

namespace Game.Tests.Foundation;

/// <summary>
/// A seeded, bounded fuzz run for a reader of outside bytes: damaged copies of good inputs (bits flipped,
/// bytes set to edge values, runs cut out, repeated or cut short, header flags set), each handed to the
/// reader. Any exception the reader does not own as its refusal fails the run, naming the seed and case.
/// </summary>
internal static class ByteFuzz
{
    private static readonly byte[] _edges = [0x00, 0x01, 0x7F, 0x80, 0xFF, 0x1F, 0x8B, 0x08, 0x1E, 0x04, 0x08, 0x10, 0x02];

    public static void Run(int seed, int cases, IReadOnlyList<byte[]> goods, Action<byte[]> read, Func<Exception, bool> isRefusal)
    {
        // Damage is only telling when it starts from inputs the reader takes.
        foreach (var good in goods)
        {
            read(good);
        }
        var random = new Random(seed);
        for (var i = 0; i < cases; i++)
        {
            var input = Damage(random, goods[random.Next(goods.Count)]);
            try
            {
                read(input);
            }
            catch (Exception e) when (isRefusal(e))
            {
                // The reader's own refusal is what a damaged input should get.
            }
            catch (Exception e)
            {
                Assert.Fail($"seed {seed}, case {i}: {e.GetType().Name} is not the reader's refusal: {e}");
            }
        }
    }

    public static byte[] Damage(Random random, byte[] good)
    {
        var bytes = new List<byte>(good);
        var edits = 1 + random.Next(4);
        for (var e = 0; e < edits; e++)
        {
            var at = bytes.Count == 0 ? 0 : random.Next(bytes.Count);
            switch (random.Next(7))
            {
                case 0 when bytes.Count > 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1 when bytes.Count > 0:
                    bytes[at] = _edges[random.Next(_edges.Length)];
                    break;
                case 2 when bytes.Count > 0:
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(16)));
                    break;
                case 3 when bytes.Count > 0:
                    bytes.InsertRange(at, bytes.GetRange(at, Math.Min(bytes.Count - at, 1 + random.Next(16))));
                    break;
                case 4:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 5 when bytes.Count > 0:
                    // Within the first bytes, where the headers keep their flags and lengths.
                    bytes[random.Next(Math.Min(bytes.Count, 16))] = (byte)random.Next(256);
                    break;
                default:
                    bytes.Insert(at, (byte)random.Next(256));
                    break;
            }
        }
        return [.. bytes];
    }
}
