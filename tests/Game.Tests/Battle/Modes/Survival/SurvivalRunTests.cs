/*
 * Plays survival runs through SurvivalGame, whose callback edits the stage table before the run
 * starts, and checks the clock, the stage changes and the spawn times. Tests advance the run with
 * RunUntilClock and then look at the current stage and its index. Quiet is the base setup for
 * tests that want no more enemies than they add themselves. The stage table and the player's
 * record are reached through SurvivalGame's static members, so a test prepares them before it
 * advances the clock.
 */
using Engine.Timing;
using Game.Battle.Combat;
using Game.Data;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Battle.Modes.Survival;

/// <summary>A run's clock, its time stages and their spawners, driven through the real loop.</summary>
[Collection(SceneCollection.Name)]
public sealed class SurvivalRunTests
{
    [Fact]
    public void TheFirstFrameShowsOneSecond()
    {
        using var run = new SurvivalGame(SurvivalGame.Quiet);

        Assert.Equal("00:01", run.Hud.txtTime.Text);
        Assert.Equal(1, run.Run.TotalTimePlay);
    }

    [Fact]
    public void AStageEndingAtMinuteOneIsLeftOnTheTickThatShowsOneOhOne()
    {
        using var run = new SurvivalGame(table =>
        {
            SurvivalGame.Quiet(table);
            // Minute 1 puts the stage's end at 60 seconds. The stage still holds when the clock
            // reads 60 and is left at 61, so both sides of the boundary are checked.
            table.dataTimeStages[0].minute = 1;
        });
        // Emptied so that the single milestone found at the end can only come from this stage
        // change.
        SurvivalGame.Record.timeMilestoneIdle.Clear();

        run.RunUntilClock(60);
        Assert.Equal(0, run.Run.curIdxTimeStage);
        Assert.Empty(SurvivalGame.Record.timeMilestoneIdle);

        run.RunUntilClock(61);
        Assert.Equal("01:01", run.Hud.txtTime.Text);
        Assert.Equal(1, run.Run.curIdxTimeStage);
        Assert.Same(SurvivalGame.Table.dataTimeStages[1], run.Run.currentStage);
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("passed_timestage"), 1), QKToast.instance!.txtMessage.Text);
        Assert.Single(SurvivalGame.Record.timeMilestoneIdle);
    }

    [Fact]
    public void EachEntrySpawnsItsNumberOnItsOwnRhythm()
    {
        using var run = new SurvivalGame(table =>
        {
            SurvivalGame.Quiet(table);
            var stage = table.dataTimeStages[0];
            stage.enemies.Add(new DataQKSurvial.DataEnemy { id = 0, number = 1, frequency = 2, atk = 1, def = 1, hp = 1e6f });
            stage.enemies.Add(new DataQKSurvial.DataEnemy { id = 1, number = 2, frequency = 3, atk = 1, def = 1, hp = 1e6f });
        });
        var spawns = new List<(int Id, float At)>();
        // Notes the id and game time of each enemy as it is spawned. The listener is disposed with
        // the test, so it doesn't go on hearing later runs.
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            if (e is EnemyController enemy)
            {
                spawns.Add((enemy.id, Time.Elapsed));
            }
        });
        var first = run.Run.currentStage!.firstDelayTimes;

        run.RunUntilClock(14);

        foreach (var (id, number, frequency, delay) in new[] { (0, 1, 2, first[0]), (1, 2, 3, first[1]) })
        {
            var times = spawns.Where(s => s.Id == id).Select(s => s.At).ToList();
            Assert.True(delay < frequency, $"entry {id}'s first delay {delay} is below its frequency");
            // Times are rounded to a tenth of a second so that enemies of one burst fall into one
            // group, whose size must be the entry's number.
            var bursts = times.GroupBy(t => MathF.Round(t, 1)).ToList();
            Assert.All(bursts, b => Assert.Equal(number, b.Count()));
            var starts = bursts.Select(b => b.Key).ToList();
            for (var i = 1; i < starts.Count; i++)
            {
                // Compared to one decimal, since a spawn can only fall on a frame and the keys are
                // already rounded.
                Assert.Equal(frequency, starts[i] - starts[i - 1], 1);
            }
            // Four is certain even for the slower entry: with a first delay under 3 and a step of
            // 3, the bursts come before 3, 6, 9 and 12 seconds, all within 14.
            Assert.True(starts.Count >= 4, $"entry {id} spawned {starts.Count} times in 14 s");
        }
    }

    [Fact]
    public void PastTheTableEachStageIsMadeFromTheLoopGroupsAndLastsTheLoopStep()
    {
        using var run = new SurvivalGame(table =>
        {
            // Only the first stage is kept, so index 1 already lies past the table and has to be
            // made.
            table.dataTimeStages.RemoveRange(1, table.dataTimeStages.Count - 1);
            table.dataTimeStages[0].minute = 1;
            table.dataTimeStages[0].enemies.Clear();
            // Each made stage ends one step after the one before: the table's stage ends at minute
            // 1, the made ones at 2 and 3, as checked below.
            table.minuteStep = 1;
            // Enemies too sturdy to fall and too weak to hurt, few enough to stay under the cap.
            table.atk = new System.Numerics.Vector2(0f, 0f);
            table.hp = new System.Numerics.Vector2(1e6f, 0f);
            foreach (var group in table.listGroupEnemies)
            {
                foreach (var entry in group.dataEnemies)
                {
                    entry.frequency = 60;
                    entry.number = 1;
                }
            }
        });

        run.RunUntilClock(61);
        var made = run.Run.currentStage!;
        Assert.Equal(1, run.Run.curIdxTimeStage);
        Assert.NotSame(SurvivalGame.Table.dataTimeStages[0], made);
        Assert.Equal(2, made.minute);
        // The made stage holds as many entries as there are loop groups.
        Assert.Equal(SurvivalGame.Table.listGroupEnemies.Count, made.enemies.Count);

        run.RunUntilClock(121);
        Assert.Equal(2, run.Run.curIdxTimeStage);
        Assert.Equal(3, run.Run.currentStage!.minute);
    }
}
