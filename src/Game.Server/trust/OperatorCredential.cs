using System.Security.Cryptography;
using System.Text;

namespace Game.Server.Trust;

/// <summary>
/// The operator's credential from the settings, which gates the operator's routes (and a restore of another
/// player's data). Compared in constant time, so the answer's timing tells nothing of how much of a guess was right.
/// </summary>
public static class OperatorCredential
{
    /// <summary>Whether <paramref name="given"/> is the credential; with none set, nothing is.</summary>
    public static bool Matches(string configured, string? given)
    {
        ArgumentNullException.ThrowIfNull(configured);
        if (configured.Length == 0 || given is null)
        {
            return false;
        }
        // Hashes of equal length, so that the comparison's time does not depend on the lengths either.
        return CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(configured)), SHA256.HashData(Encoding.UTF8.GetBytes(given)));
    }
}
