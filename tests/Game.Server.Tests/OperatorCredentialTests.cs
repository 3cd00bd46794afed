using Game.Server.Trust;
using Xunit;

namespace Game.Server.Tests;

public sealed class OperatorCredentialTests
{
    public static TheoryData<string, string?, bool> Cases => new()
    {
        // configured, given, matches
        { "", "", false }, // none set: not even an empty guess opens the operator's routes
        { "", null, false },
        { "s3cret", "s3cret", true },
        { "s3cret", "s3cre", false },
        { "s3cret", "S3CRET", false },
        { "s3cret", "s3cret ", false },
        { "s3cret", null, false },
    };

    [Theory, MemberData(nameof(Cases))]
    public void MatchesOnlyTheSetCredential(string configured, string? given, bool matches) =>
        Assert.Equal(matches, OperatorCredential.Matches(configured, given));
}
