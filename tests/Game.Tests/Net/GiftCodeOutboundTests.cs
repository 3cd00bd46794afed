/*
 * Checks the gift-code request record by itself, with no game or server: the signature text, the
 * SHA-256 hash built on it, the creation time and the completeness test. Asking for the signature
 * also rewrites the record's code in its normalised form, so the order of reads matters.
 */
using System.Security.Cryptography;
using System.Text;
using Game.Net.QeltoGiftCode;
using Xunit;

namespace Game.Tests.Net;

/// <summary>A gift-code request's signature and hash, and when it counts as complete.</summary>
public sealed class GiftCodeOutboundTests
{
    [Fact]
    public void TheSignatureRunsTheValuesTogetherOverTheNormalisedCodeAndKeepsThatCode()
    {
        var outbound = new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = " ab12 ", CreateTime = 99 };

        // The parts run together without separators: provider 2, token 1_abc, code AB12, game 7,
        // time 99.
        Assert.Equal("21_abcAB12799", outbound.GetSignature(7));
        Assert.Equal("AB12", outbound.Code);
    }

    [Theory]
    [InlineData("")]
    [InlineData("s3cret")]
    public void TheHashIsTheSha256OfTheSignatureFollowedByTheSecret(string secret)
    {
        var outbound = new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = "\tab12\n", CreateTime = 99 };

        // With an empty secret the hash covers the signature alone.
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("21_abcAB12799" + secret)));
        Assert.Equal(expected, outbound.CreateHash(secret, 7));
    }

    [Fact]
    public void TheCreateTimeIsTakenWhenTheRecordIsBuiltInWholeUtcSeconds()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var outbound = new GiftCodeOutbound(AuthProvider.WEB, "0_device");
        var after = DateTimeOffset.UtcNow.ToUnixTimeSeconds();

        // Bracketed by two clock readings, since the exact second can't be known.
        Assert.InRange(outbound.CreateTime, before, after);
        var taken = outbound.CreateTime;
        outbound.Code = "X";
        _ = outbound.CreateHash("", 2);
        // Neither setting the code nor hashing may refresh the time, because the hash covers it.
        Assert.Equal(taken, outbound.CreateTime);
    }

    [Theory]
    [InlineData("1_abc", "AB12", true)]
    [InlineData("", "AB12", false)]
    [InlineData("1_abc", "", false)]
    public void ARequestIsCompleteWithBothATokenAndACode(string token, string code, bool valid) =>
        Assert.Equal(valid, new GiftCodeOutbound(AuthProvider.GOOGLE, token) { Code = code }.IsValid);
}
