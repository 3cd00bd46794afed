/*
 * Checks when a campaign win leads to the rating offer. Each row of Wins seeds three saved
 * preferences, AfterWin is called with a stage number, and after 1.5 seconds the test compares how
 * often RatingOpened fired and what the preferences hold.
 */
using Game.Battle.Modes;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class CampaignRatingTests
{
    /// <summary>
    /// A count of 7 goes to 8 without an offer. At 15 the offer comes and the count restarts at 1,
    /// not 16, while for a player who has rated it stays at 15.
    /// </summary>
    public static TheoryData<int, int, int, int, bool, int, int> Wins => new()
    {
        // rated, first offer made, wins since, stage won; asked, first offer made after, wins since after
        { 0, 0, 0, 10105, true, 1, 1 },
        { 0, 0, 0, 10104, false, 0, 0 },
        { 0, 1, 7, 10104, false, 1, 8 },
        { 0, 1, 15, 10203, true, 1, 1 },
        { 1, 1, 15, 10203, false, 1, 15 },
    };

    [Theory, MemberData(nameof(Wins))]
    public void TheRatingIsAskedAtStage10105AndThenEveryFifteenthWin(int rated, int first, int pass, int stage, bool asked, int firstAfter, int passAfter)
    {
        using var arena = new EnemyArena();
        var prefs = GamePrefs.Store;
        prefs.SetInt(RecordKeys.RatedGame, rated);
        prefs.SetInt(CampaignRating.RatedGameFirst, first);
        prefs.SetInt(CampaignRating.RatedGamePass, pass);
        var opened = 0;
        Game.App.GameManager.Current.LevelUp.RatingOpened += () => opened++;
        CampaignRating.AfterWin(stage);
        arena.RunSeconds(1.5f);
        Assert.Equal(asked ? 1 : 0, opened);
        Assert.Equal(firstAfter, prefs.GetInt(CampaignRating.RatedGameFirst, 0));
        Assert.Equal(passAfter, prefs.GetInt(CampaignRating.RatedGamePass, 0));
    }
}
