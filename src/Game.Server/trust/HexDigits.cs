/*
 * Prebuilds digit sets for shape checks: request ids may mix case, tokens must be lower-case.
 */
using System.Buffers;

namespace Game.Server.Trust;

internal static class HexDigits
{
    public static readonly SearchValues<char> Both = SearchValues.Create("0123456789abcdefABCDEF");
    public static readonly SearchValues<char> Lower = SearchValues.Create("0123456789abcdef");
}
