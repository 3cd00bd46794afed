/*
 * Checks which seasonal look the older main menu wears, reading it through SeasonDressing.Current.
 * One test stores the winter key, lets the menu settle and then empties the event schedule; the
 * theory clears both season keys, writes a schedule and calls OnSchedule itself. The outcome is
 * read in two places, the isShow flags for the present visit and the integers in GamePrefs.Store
 * for the next one. The keys and the event list are static state, so each test sets what it relies
 * on.
 */
using Game.Foundation;
using Game.Net;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Noel;
using TestSupport;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events.Noel;

/// <summary>The older menu's seasonal dressing: the stored key dresses it at once, the schedule decides the next visit, and winter wins over Halloween.</summary>
[Collection(SceneCollection.Name)]
public sealed class WinterDecorationTests
{
    private static SeasonDressing Dressing => SeasonDressing.Current!;

    [Fact]
    public void AStoredOneDressesTheMenuForTheVisitAndAnEndedSeasonOnlyRecordsIt()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ => GamePrefs.Store.SetInt(ShowUiNoel.PrefKey, 1));
        game.Settle(2);
        Assert.True(Dressing.noel.isShow);
        Assert.All(Dressing.noel.showObject, n => Assert.True(n.Visible));
        Assert.All(Dressing.noel.hideObject, n => Assert.False(n.Visible));

        // With no event listed, OnSchedule writes 0 to the key but leaves the nodes dressed, so
        // the menu does not change under the player.
        ServerModuleEvent.Instance.listEventData = [];
        Dressing.OnSchedule();

        Assert.True(Dressing.noel.isShow);
        Assert.All(Dressing.noel.showObject, n => Assert.True(n.Visible));
        Assert.Equal(0, GamePrefs.Store.GetInt(ShowUiNoel.PrefKey));
    }

    public static TheoryData<K[], bool, bool> Seasons => new()
    {   // running, winter dressed, Halloween dressed
        { [K.Noel, K.Halloween], true, false },
        { [K.Halloween], false, true },
        { [K.Noel], true, false },
        { [], false, false },
    };

    [Theory, MemberData(nameof(Seasons))]
    public void TheScheduleDressesForWinterBeforeHalloween(K[] running, bool winter, bool halloween)
    {
        using var game = new EventHubGame();
        // Both keys start at 0, so a 1 read at the end was written by OnSchedule.
        GamePrefs.Store.SetInt(ShowUiNoel.PrefKey, 0);
        GamePrefs.Store.SetInt(ShowUiHalloween.PrefKey, 0);
        var now = EventHubGame.Now;
        // Each window runs from a day before now to a day after, which makes the event current; an
        // empty array gives an empty schedule.
        ServerModuleEvent.Instance.listEventData = [.. running.Select(k => new EventData
        {
            eid = (int)k,
            dt = [new EventTimeData { ts = EndTimes.Format(now.AddDays(-1)), te = EndTimes.Format(now.AddDays(1)), did = 0 }],
        })];

        Dressing.OnSchedule();

        Assert.Equal((winter, halloween), (Dressing.noel.isShow, Dressing.halloween.isShow));
        // With both events running the expected pair is (1, 0): the losing season is recorded as
        // off too.
        Assert.Equal((winter ? 1 : 0, halloween ? 1 : 0), (GamePrefs.Store.GetInt(ShowUiNoel.PrefKey), GamePrefs.Store.GetInt(ShowUiHalloween.PrefKey)));
    }
}
