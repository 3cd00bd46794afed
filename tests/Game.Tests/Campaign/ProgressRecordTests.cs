/*
 * Checks that campaign progress survives the change to the short backup form and back, and that
 * the registry follows whichever profile is loaded. Wins are made through the registry and then
 * read from the profile, from its JSON or from a copy rebuilt out of the short form.
 */
using Game.App;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Campaign;

[Collection(SceneCollection.Name)]
public sealed class ProgressRecordTests : IDisposable
{
    private readonly RegistryFixture _f = new();

    [Fact]
    public void AWonStageGoesThroughTheBackupWithItsShortKeys()
    {
        _f.Registry.DoneLevelStateGame(TypeLevelMap.Nightmare, 1, 3, 2, 125, 125, 400, 90);

        var json = RecordJson.Serialize(new ShortDataCreatePlayer(_f.Profile));
        var back = new DataCreatePlayer(new ShortDataCreatePlayer(_f.Profile));

        // The 125 seconds are stored as minutes and seconds, x 2 and y 5. Gold is written under
        // both go and _goOb, while experience appears just under _exOb.
        Assert.Contains("\"ml\":3,\"st\":2,\"ct\":{\"x\":2,\"y\":5},\"bt\":{\"x\":2,\"y\":5},\"go\":400,\"_goOb\":400,\"ex\":0,\"_exOb\":90,\"ss\":0,\"ic\":true", json, StringComparison.Ordinal);
        var record = back.listDataMap[1].GetStageById(TypeLevelMap.Nightmare, 3)!;
        Assert.Equal((400, 90, 0, 0, 125), (record.goOb, record.exOb, record.gold, record.exp, record.clearTime.ToSeconds()));
    }

    /// <summary>
    /// The larger of the two gold fields wins, so a backup with 0 in go still restores the 300 from
    /// _goOb.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 500)]
    [InlineData(0, 300, 300)]
    public void TheBackupsLargerGoldStands(int go, int goOb, int gold) =>
        Assert.Equal(gold, new MapDataState(new ShortMapDataState { go = go, _goOb = goOb }).goOb);

    public static TheoryData<string> ProfilesWithoutProgress => new()
    {
        "{}",
        "{\"listDataMap\":null}",
    };

    [Theory, MemberData(nameof(ProfilesWithoutProgress))]
    public void AProfileWithoutAProgressListReadsEmptyAndTakesTheFirstWin(string text)
    {
        Assert.True(RecordJson.TryDeserialize<DataCreatePlayer>(text, out var profile, out var error), error);
        GameManager.Current.dataPlayerCreated = profile;
        // Dropping the list held by the registry makes it take the progress from the new profile,
        // which has to work even when that list was missing or null.
        _f.Registry.listDataMapLevel = null;

        Assert.Equal(0, _f.Registry.GetMapStar());
        Assert.True(_f.Registry.DoneLevelStateGame(TypeLevelMap.Normal, 0, 0, 3, 60, 60, 10, 1));

        Assert.Equal(3, profile.GetStarStage(TypeLevelMap.Normal, 0, 0));
    }

    [Fact]
    public void AnotherLoadedProfileBringsItsOwnProgress()
    {
        _f.Win(TypeLevelMap.Normal, 0, 3, 0);
        var other = new DataCreatePlayer();
        // The registry's list is not cleared here, so it must notice the changed profile by
        // itself. Otherwise the second win would land in the first profile.
        GameManager.Current.dataPlayerCreated = other;

        Assert.False(_f.Registry.IsCompletedStage(TypeLevelMap.Normal, 0, 0));
        _f.Win(TypeLevelMap.Normal, 0, 2, 0);

        Assert.Equal((3, 2), (_f.Profile.GetStarStage(TypeLevelMap.Normal, 0, 0), other.GetStarStage(TypeLevelMap.Normal, 0, 0)));
    }

    public void Dispose() => _f.Dispose();
}
