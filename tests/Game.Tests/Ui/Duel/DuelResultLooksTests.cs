/*
 * Builds the duel's result panel on a bare canvas, gives it two fight records and checks the
 * figures it shows. Each side has one view per hero, and the record's h picks the one that is
 * shown. The check reads the frame's draw commands as well as the views, then compares the gear
 * with a hero that FieldHero dresses from the same record.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Game.Battle.Heroes.Skins;
using Game.Save;
using Game.Tests.Battle;
using Game.Ui.Duel;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The duel result's heroes: each record's own skeleton in its gear, the winner in a victory pose, the beaten in defeat.</summary>
[Collection(SceneCollection.Name)]
public sealed class DuelResultLooksTests
{
    /// <summary>
    /// Only commands of these kinds count as parts of a drawn figure.
    /// </summary>
    private static readonly DrawKind[] _shapes = [DrawKind.Rect, DrawKind.RoundedRect, DrawKind.Ellipse, DrawKind.Triangle];

    [Theory]
    [InlineData("me", true, false)]
    [InlineData("x", false, true)]
    [InlineData("-", false, false)]
    public void EachHeroIsDrawnInItsOwnSkeletonAndPosesByTheOutcome(string winner, bool mineWins, bool theirsWin)
    {
        using var arena = new ArenaGame();
        var canvas = new GameObject("ResultCanvas").AddComponent<UiCanvas>();
        var panel = ControlUIWinLoseAutoModeBuilder.Build(canvas.Root, canvas.Transform, Game.App.GameManager.Current);
        var me = new DataPlayerInGamePlay { id = "me", h = 0, l = 4, n = "Mine", w = 60, a = 60 };
        var them = new DataPlayerInGamePlay { id = "x", h = 3, l = 4, n = "Theirs", w = 9, a = 30 };

        // The winner is given by id: "me" or "x" names a side, while "-" matches neither, so both
        // heroes are then expected in the defeat pose.
        panel.UpdateWinLose(winner, me, them, null);
        arena.Game.RunFrames(3);

        var drawn = arena.Game.Host.LastDrawList.Commands.ToArray();
        foreach (var (views, shown, record, wins) in new[] { (panel.view.SkinHeroes, panel.heroMe!, me, mineWins), (panel.view.SkinHeroesEnemy, panel.heroEnemy!, them, theirsWin) })
        {
            Assert.Same(views[record.h], shown);
            // Other heroes' views on the same side must stay hidden, or two figures would stand in
            // one place.
            Assert.All(views.Where(v => !ReferenceEquals(v, shown)), v => Assert.False(v.Figure.Visible));
            Assert.Equal(HeroSkeletons.PathOf(record.h), shown.Skin.anim!.SkeletonPath);
            if (wins)
            {
                Assert.Contains(shown.Playing, SkinNames.Victory);
            }
            else
            {
                Assert.Equal(SkinNames.Lose[0], shown.Playing);
            }
            var area = shown.Figure.WorldRect;
            // Counts shapes whose position falls inside the figure's rectangle, so a visible but
            // empty view fails.
            Assert.True(drawn.Count(c => _shapes.Contains(c.Kind) && area.Contains(c.Position)) > 10, $"hero {record.h} is drawn");
            // The same look as the hero on the field, dressed from the same record.
            var field = FieldHero(record);
            foreach (var slot in new[] { "head", "torso", "hand_front" })
            {
                Assert.Equal(field.FindSlot(slot)!.Attachment?.Color, shown.Skin.anim.Skeleton!.FindSlot(slot)!.Attachment?.Color);
            }
        }
        // The opponent is mirrored and the player is not, so the two face opposite ways.
        Assert.True(panel.heroEnemy!.Figure.FlipX);
        Assert.False(panel.heroMe!.Figure.FlipX);
    }

    private static Skeleton FieldHero(DataPlayerInGamePlay record)
    {
        var go = new GameObject("Field" + record.id);
        var animator = go.AddComponent<SkeletonAnimator>();
        // The skeleton has to be loaded before Wear, which dresses it.
        animator.Initialize(SkeletonLibrary.Current.Load(HeroSkeletons.PathOf(record.h))!);
        go.AddComponent<SkinPlayer>().Wear(record);
        return animator.Skeleton!;
    }
}
