using Game.Data;
using Xunit;

namespace Game.Tests.Data;

public sealed class DesignTextsTests
{
    [Fact]
    public void ATextSourceSetByOneTestIsNotSeenByATestRunningBesideIt()
    {
        using var texts = new KeyTexts();
        var beside = "not read";
        var other = new Thread(() => beside = DesignTexts.Get("hero_name_1")); // started without this test's context
        other.UnsafeStart();
        other.Join();

        Assert.Equal("hero_name_1", DesignTexts.Get("hero_name_1"));
        Assert.Equal("", beside);
    }
}
