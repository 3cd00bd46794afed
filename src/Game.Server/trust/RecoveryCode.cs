using System.Security.Cryptography;

namespace Game.Server.Trust;

/// <summary>
/// A player's recovery code: 100 random bits as 20 letters and digits in groups of four, easy to copy by hand. The
/// store keeps only its hash; the player writes it down from the cloud-save screen.
/// </summary>
public static class RecoveryCode
{
    // No 0, 1, I or O: a code copied by hand must not be misread.
    private const string Alphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int Length = 20;
    private const int Group = 4;

    /// <summary>The longest a typed code may be: its letters, the dashes between groups and a few blanks.</summary>
    public const int MaxTypedLength = 64;

    public static string New()
    {
        var letters = RandomNumberGenerator.GetString(Alphabet, Length);
        return string.Join('-', Enumerable.Range(0, Length / Group).Select(i => letters.Substring(i * Group, Group)));
    }

    /// <summary>The hash of a typed code, blanks and dashes left out and letters in capitals; its length is 64.</summary>
    public static string Hash(string typed)
    {
        ArgumentNullException.ThrowIfNull(typed);
        var letters = new string([.. typed.Where(c => c is not ('-' or ' ')).Select(char.ToUpperInvariant)]);
        return TokenStore.Hash(letters);
    }
}
