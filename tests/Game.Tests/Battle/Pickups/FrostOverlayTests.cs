/*
 * Checks the frost laid over the view while the hero is frozen: a freeze with frost brings it up,
 * one without leaves it hidden, and ending the freeze removes it together with its smoke.
 */
using Engine.Rendering;
using Game.Battle.Maps;
using Game.Tests.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Pickups;

[Collection(SceneCollection.Name)]
public sealed class FrostOverlayTests
{
    [Theory]
    [InlineData(true, true)] // frost
    [InlineData(false, false)] // a web holds the hero without frost
    public void AFrozenHeroSeesTheFrostUntilThawed(bool frost, bool shown)
    {
        using var pve = new PveGame();
        var hero = pve.Mode.mController!;
        var overlay = ManagerMapBase.Instance!.GetControlFrozenInGame!;
        Assert.False(overlay.IsShown);

        hero.SetFreeze(frost);
        pve.Game.RunFrames(30);
        Assert.Equal(shown, overlay.IsShown);
        if (shown)
        {
            // Over the view wherever the camera stands, above the field.
            var veil = overlay.frozenScence!.GetComponent<SpriteRenderer>()!.WorldBounds;
            var view = Camera2D.Main!.ViewBounds;
            // The far corner is pulled in by a thousandth, because a bounds check may leave out
            // its far edge even when the veil fits the view exactly.
            Assert.True(veil.Contains(view.Min) && veil.Contains(view.Max - new System.Numerics.Vector2(1e-3f)), $"the veil {veil} covers the view {view}");
        }

        hero.EndFreeze();
        pve.Game.RunFrames(1);
        Assert.False(overlay.IsShown);
        Assert.False(overlay.smokeLeft!.ActiveSelf);
    }
}
