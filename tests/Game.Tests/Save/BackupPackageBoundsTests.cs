using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

/// <summary>
/// A crafted backup of the right form but out of the game's bounds (more heroes than a profile has, a slot id no game
/// gives, nesting no record has, a value of the wrong kind) is refused with its reason; one at the bounds is read.
/// </summary>
public sealed class BackupPackageBoundsTests
{
    private static readonly string _account = RecordJson.Serialize(new ShortDataAccount(new DataAccount()));
    private const string Hero = "{}";

    public static TheoryData<string, string, string> Refusals => new()
    {
        // what, the package's JSON, part of the reason
        { "20,001 heroes", Package(Slots(1), Enumerable.Range(0, 20_001).Select(HeroKey)), $"more than {BackupPackage.MaxSlots} hero records" },
        { "one hero too many", Package(Slots(1), Enumerable.Range(0, BackupPackage.MaxSlots + 1).Select(HeroKey)), "more than 12 hero records" },
        { "too many heroes under other keys", Package(Slots(1), Enumerable.Range(0, 13).Select(i => "x" + HeroKey(i) + "x")), "more than 12 hero records" },
        { "a hero at slot 2,147,483,647", Package(Slots(1), [HeroKey(int.MaxValue)]), "slot 2147483647, outside 0 to 9999" },
        { "a hero at slot 10,000", Package(Slots(1), [HeroKey(10_000)]), "slot 10000, outside 0 to 9999" },
        { "a profile of 20,001 slots", Package(Slots(20_001), []), "20001 hero slots, more than 12" },
        { "a profile slot at 2,147,483,647", Package(Slots(1, int.MaxValue), []), "hero slot 2147483647, outside 0 to 9999" },
        { "a profile slot at -1", Package(Slots(1, -1), []), "hero slot -1, outside" },
        { "a profile with an empty slot", Package("{\"lpc\":[null]}", []), "empty hero slot" },
        { "100,000 nested lists", Nested(100_000), "JSON" },
        { "100,000 nested lists in a field of its own", "{\"listDataSaving\":[],\"x\":" + Nested(100_000) + "}", "depth" },
        { "a package nested 65 deep", "{\"listDataSaving\":[],\"x\":" + Nested(RecordJson.MaxDepth) + "}", "depth" },
        { "a hero nested 50,000 deep", Package(Slots(1), [HeroKey(0)], "{\"x\":" + Nested(50_000) + "}"), "dataPlayerObscured0: " },
        { "a record value that is a number", "{\"listDataSaving\":[{\"key\":\"dataCreatePlayerObscured\",\"value\":5}]}", "JSON" },
        { "a key that is a number", "{\"listDataSaving\":[{\"key\":5,\"value\":\"{}\"}]}", "JSON" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void APackagePastTheGamesBoundsIsRefused(string what, string json, string reason)
    {
        var unpacked = BackupPackage.TryUnpack(StringCompressor.CompressString(json), out var content, out var error);

        Assert.False(unpacked, what);
        Assert.Null(content);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void APackageAtTheBoundsIsRead()
    {
        var last = BackupPackage.MaxSlotId;
        var slots = Enumerable.Range(last - BackupPackage.MaxSlots + 1, BackupPackage.MaxSlots).ToArray();
        var json = Package(Slots(slots.Length, slots[0]), slots.Select(HeroKey), "{\"x\":" + Nested(RecordJson.MaxDepth - 1) + "}");

        Assert.True(BackupPackage.TryUnpack(StringCompressor.CompressString(json), out var content, out var error), error);
        Assert.Equal(slots, content.Heroes.Keys.Order());
        Assert.Equal(slots, content.Profile.lpc!.Select(s => s.ic));
    }

    private static string HeroKey(int slot) => PlayerRecordStorage.PlayerKey(slot);

    // A profile of `count` slots with ids from `first` on.
    private static string Slots(int count, int first = 0) => RecordJson.Serialize(new ShortDataCreatePlayer
    {
        lpc = [.. Enumerable.Range(0, count).Select(i => new ShortDataCreatePlayerInfo { ic = first + i })],
    });

    // Lists nested `depth` deep: with the object or list around them, one deeper than that.
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    private static string Package(string profile, IEnumerable<string> heroKeys, string hero = Hero)
    {
        var package = new AllDataSaving();
        package.AddData(PlayerRecordStorage.ProfileKey, profile);
        package.AddData(PlayerRecordStorage.AccountKey, _account);
        foreach (var key in heroKeys)
        {
            package.AddData(key, hero);
        }
        return RecordJson.Serialize(package);
    }
}
