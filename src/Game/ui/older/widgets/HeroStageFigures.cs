/*
 * Builds an idle-animated figure for each hero id on one stage. Add makes a game object under the
 * owner for the animator and skin player, and a matching graphic under the stage that draws that
 * animator. The graphics start hidden, so the caller must show the one it wants.
 */
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Heroes.Skins;

namespace Game.Ui.Older.Widgets;

/// <summary>One hidden figure per hero id standing on a stage, for windows that page through the heroes.</summary>
public static class HeroStageFigures
{
    public static (SkinPlayer[] Players, SkeletonGraphic[] Graphics) Add(UiNode stage, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(stage);
        ArgumentNullException.ThrowIfNull(owner);
        var count = HeroSkeletons.Count;
        // Both arrays are indexed by hero id, 0 to count - 1, so entry 3 of each belongs to hero
        // 3.
        var players = new SkinPlayer[count];
        var graphics = new SkeletonGraphic[count];
        for (var id = 0; id < count; id++)
        {
            var figure = new GameObject("SkinPlayer" + id.ToString(CultureInfo.InvariantCulture), owner);
            var animator = figure.AddComponent<SkeletonAnimator>();
            animator.SkeletonPath = HeroSkeletons.PathOf(id);
            animator.AnimationName = "idle";
            animator.UseRealTime = true;
            var graphic = stage.Add(new SkeletonGraphic("Figure" + id.ToString(CultureInfo.InvariantCulture)) { Animator = animator, UnitSize = 80f });
            graphic.SetAnchor(Anchor.Stretch);
            graphic.Origin = new Vector2(0.5f, 0.8f);
            graphic.BlocksPointer = false;
            graphic.Visible = false;
            var player = figure.AddComponent<SkinPlayer>();
            player.HeroId = id;
            (players[id], graphics[id]) = (player, graphic);
        }
        return (players, graphics);
    }
}
