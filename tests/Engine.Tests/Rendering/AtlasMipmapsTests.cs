/*
 * Checks the size and content of a mipmap chain kept in one byte array, the full-size level first
 * and each smaller one straight after it. LevelCount and ChainSize give the layout, the caller
 * copies in the full level, and Fill works out the rest in place.
 */
using Engine.Raylib;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class AtlasMipmapsTests
{
    /// <summary>
    /// Sides halve rounding down and stop at 1. For 4 by 1 at 2 bytes the levels are 4, 2 and 1
    /// pixels: 7 pixels, 14 bytes.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 1, 2)]
    [InlineData(2, 2, 2, 2, 10)]
    [InlineData(4, 1, 2, 3, 14)]
    [InlineData(1024, 1024, 2, 11, 2796202)]
    [InlineData(1024, 2048, 2, 12, 5592406)]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(4, 1, 1, 3, 7)]
    [InlineData(1024, 504, 1, 11, 688047)]
    public void ChainHasALevelForEveryHalvingDownToOnePixel(int width, int height, int bytesPerPixel, int levels, int bytes)
    {
        Assert.Equal((levels, bytes), (AtlasMipmaps.LevelCount(width, height), AtlasMipmaps.ChainSize(width, height, bytesPerPixel)));
    }

    public static TheoryData<int, int, int, byte[], byte[]> Chains => new()
    {
        // width, height, bytes a pixel, the full-size level (grey and alpha, or coverage alone), the levels below it
        {
            2, 2, 2,
            [255, 0, 255, 100, 255, 200, 255, 255],
            [255, 139] // (0 + 100 + 200 + 255 + 2) / 4, rounded to nearest
        },
        {
            4, 2, 2,
            [10, 1, 20, 2, 30, 3, 40, 4, 50, 5, 60, 6, 70, 7, 80, 8],
            [35, 4, 55, 6, 45, 5] // 2x1: the left and right squares, then 1x1
        },
        {
            4, 1, 2,
            [0, 0, 4, 8, 8, 16, 12, 24],
            [2, 4, 10, 20, 6, 12] // one row tall: each pixel of a pair counts twice
        },
        {
            1, 2, 2,
            [9, 0, 3, 255],
            [6, 128]
        },
        {
            2, 2, 1,
            [0, 100, 200, 255],
            [139]
        },
        {
            4, 1, 1,
            [0, 8, 16, 24],
            [4, 20, 12]
        },
    };

    /// <summary>
    /// Channels are averaged apart. In the 1 by 2 case the column counts twice, so the second
    /// channel gives (2 * 0 + 2 * 255 + 2) / 4 = 128.
    /// </summary>
    [Theory, MemberData(nameof(Chains))]
    public void EachLevelIsTheRoundedAverageOfTheSquaresAboveIt(int width, int height, int bytesPerPixel, byte[] full, byte[] below)
    {
        var chain = new byte[AtlasMipmaps.ChainSize(width, height, bytesPerPixel)];
        full.CopyTo(chain, 0);

        AtlasMipmaps.Fill(chain, width, height, bytesPerPixel);

        // Fill must leave the full level as it was.
        Assert.Equal(full, chain[..full.Length]);
        Assert.Equal(below, chain[full.Length..]);
    }

    [Fact]
    public void TooSmallABufferIsRefused()
    {
        // A 4 by 4 chain at one byte needs 16 + 4 + 1 = 21 bytes; this one has 20.
        var chain = new byte[AtlasMipmaps.ChainSize(4, 4, 1) - 1];

        Assert.Throws<ArgumentException>(() => AtlasMipmaps.Fill(chain, 4, 4, 1));
    }
}
