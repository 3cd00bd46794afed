/*
 * Attaches a QKSimpleCountTime to a label in a bare scene and runs frames to watch the label's
 * text and visibility. Attach leaves the label hidden, Init shows it and starts the count, and the
 * end of the count hides it again and calls the given action.
 */
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Ui.Arena;
using Xunit;

namespace Game.Tests.Ui.Arena;

/// <summary>The countdown label of the home screen's arena button: it keeps its text for the first second, counts, and hides at the end.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaCountdownLabelTests
{
    /// <summary>
    /// The starting value itself is not shown: 36002 seconds are 10:00:02, but the old text covers
    /// that second and the first tick reads 10:00:01.
    /// </summary>
    [Theory]
    [InlineData(3, TimeCountFormat.S, new[] { "02s", "01s", "00s" })]
    [InlineData(36002, TimeCountFormat.HMS, new[] { "10:00:01", "10:00:00", "09:59:59" })]
    public void TheLabelKeepsItsTextForTheFirstSecondThenCountsEachSecond(int seconds, TimeCountFormat format, string[] ticks)
    {
        Label? label = null;
        QKSimpleCountTime? clock = null;
        using var game = Localization.PvpScreenTextsTests.StartScene(LanguageType.English, "CountdownLabelTest", _ =>
        {
            var go = new GameObject("Hud");
            label = go.AddComponent<UiCanvas>().Root.AddLabel("Clock", "old");
            clock = QKSimpleCountTime.Attach(go, label);
        });
        Assert.False(label!.Visible);

        clock!.Init(seconds, format, null);
        game.RunFrames(30);
        Assert.Equal(("old", true), (label.Text, label.Visible));

        var seen = new List<string>();
        game.RunUntil(() =>
        {
            // Records a text only when it changes. The first entry is "old", so three ticks need
            // four entries, and the comparison below skips the first.
            if (seen.Count == 0 || seen[^1] != label.Text)
            {
                seen.Add(label.Text);
            }
            return seen.Count > ticks.Length;
        }, 60 * (ticks.Length + 2), "three ticks");

        Assert.Equal(ticks, seen.Skip(1));
    }

    [Fact]
    public void AtZeroTheEndActionRunsOnceAndTheLabelHides()
    {
        Label? label = null;
        QKSimpleCountTime? clock = null;
        using var game = Localization.PvpScreenTextsTests.StartScene(LanguageType.English, "CountdownLabelTest", _ =>
        {
            var go = new GameObject("Hud");
            label = go.AddComponent<UiCanvas>().Root.AddLabel("Clock", "old");
            clock = QKSimpleCountTime.Attach(go, label);
        });
        var ended = 0;

        clock!.Init(3, TimeCountFormat.S, () => ended++);
        game.RunUntil(() => !label!.Visible, 60 * 5, "the end of the count");
        // Two more seconds of frames give the end action the chance to run a second time, which
        // the count of 1 rules out.
        game.RunFrames(120);

        Assert.Equal((1, "00s", 0), (ended, label!.Text, clock.timeRemain));
        Assert.False(label.Visible);
    }
}
