/*
 * Checks the signed request header that ServerClient builds, together with the hash and cipher
 * helpers. GetDataHeader runs at a fixed time in a headless game, and Decrypt then undoes the
 * cipher with the framework's own AES, so the record inside can be compared as plain JSON and
 * hashed again to confirm the digest. The digest and cipher tests call the helpers directly and
 * start no game.
 */
using System.Security.Cryptography;
using System.Text;
using Game.Foundation;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The signed header and the digests of the wire.</summary>
[Collection(SceneCollection.Name)]
public sealed class SignedHeaderTests
{
    [Fact]
    public void TheHeaderIsAZeroPaddedUtcStampTheCipheredRecordInFieldOrderAndItsDigest()
    {
        using var game = HeadlessGame.Start();
        var client = ServerClient.Start(game, "", "pw");
        var at = new DateTime(2025, 1, 1, 0, 0, 5, DateTimeKind.Utc);

        var header = client.GetDataHeader("data", at);
        var again = client.GetDataHeader("data", at);

        Assert.Equal(["tr", "dt", "hs"], header.Keys);
        Assert.Equal("20250101000005", header["tr"]);
        Assert.Equal(header, again);
        // Key order matters here as much as the values do, because hs is the MD5 of this exact
        // plain text and not of the ciphered dt.
        var json = Decrypt(header["dt"]);
        Assert.Equal(
            $$"""{"gv":"{{UtilityGame.GetVersion()}}","bid":"{{UtilityGame.FreeBundleId}}","tr":"20250101000005","pa":"pw","hdt":"8d777f385d3dfec8815d20f7496026dc"}""",
            json);
        Assert.Equal(ServerManager.MD5Hash(json), header["hs"]);
        // With the time unchanged, a different first argument alone must change the ciphered
        // record.
        Assert.NotEqual(header["dt"], client.GetDataHeader("other", at)["dt"]);
    }

    public static TheoryData<string?, string?, string?> Digests => new()
    {
        // input, MD5, SHA-256
        { null, null, null },
        { "", "d41d8cd98f00b204e9800998ecf8427e", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855" },
        { "abc", "900150983cd24fb0d6963f7d28e17f72", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad" },
        { "é", "66ddcd97cfdeabb2f6fb8a999b4bc76f", "4a99557e4033c3539de2eb65472017cad5f9557f7a0625a09f1c3f6e2ba69c4c" },
    };

    [Theory, MemberData(nameof(Digests))]
    public void TheDigestsAreLowerCaseHexOfTheUtf8BytesAndNothingForNoInput(string? input, string? md5, string? sha256)
    {
        Assert.Equal(md5, HashHelperPvp.HashMD5(input));
        Assert.Equal(sha256, HashHelper.HashSHA256(input));
        Assert.Equal(sha256, HashHelperPvp.HashSHA256(input));
        // The null row stops here for MD5Hash; the three helpers above must answer null with null.
        if (input is not null)
        {
            Assert.Equal(md5, ServerManager.MD5Hash(input));
        }
    }

    /// <summary>
    /// Length counts in UTF-8 bytes, not characters: the second password has 16 characters, but é
    /// takes two bytes, which makes 17. The first has 15 bytes and the last none.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcde")]
    [InlineData("0123456789abcdeé")]
    [InlineData("")]
    public void TheCipherNeedsSixteenBytesOfPassword(string password) =>
        Assert.Throws<ArgumentException>(() => new AesEncryptionPvp(password));

    [Fact]
    public void EveryMessageStartsFromTheSameVector()
    {
        using var cipher = new AesEncryptionPvp(ServerClient.Cipher);
        Assert.Equal(cipher.Encrypt("same text"), cipher.Encrypt("same text"));
        Assert.Equal("same text", Decrypt(cipher.Encrypt("same text")));
    }

    private static string Decrypt(string base64)
    {
        // The key bytes also serve as the initialisation vector. Key, vector, CBC mode and PKCS7
        // padding must all match AesEncryptionPvp, or the tests that read ciphered text fail here.
        using var aes = Aes.Create();
        var key = Encoding.UTF8.GetBytes(ServerClient.Cipher);
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), key, PaddingMode.PKCS7));
    }
}
