using System.Numerics;
using Engine.Scenes;
using Game.Battle.CombatText;
using Game.Battle.Modes;
using Game.Tests.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.CombatText;

[Collection(SceneCollection.Name)]
public sealed class CombatTextInModesTests
{
    public enum Shown
    {
        Damage,
        Gain,
        Dodge,
    }

    public static TheoryData<Shown, float, string> Texts => new()
    {   // what the battle shows, the value handed over, the text over the combatant
        { Shown.Damage, 1234.5f, "1234" }, // halves go to even
        { Shown.Damage, 1235.5f, "1236" },
        { Shown.Damage, 0.4f, "0" },
        { Shown.Gain, 2.1f, "3" }, // health gained is rounded up
        { Shown.Dodge, 0f, "Dodge" },
    };

    [Theory, MemberData(nameof(Texts))]
    public void ACampaignStageShowsTheCombatTextsOverTheCombatant(Shown shown, float value, string text)
    {
        using var pve = new PveGame();
        ManagerModeBase mode = pve.Mode;
        var at = new Vector3(1f, 2f, 0f);
        switch (shown)
        {
            case Shown.Damage: mode.SetHpLostInMap(at, value, false); break;
            case Shown.Gain: mode.SetHpGainInMap(at, value); break;
            default: mode.SetDodgeInMap(at); break;
        }
        var live = ObjectLifetime.FindObjectsOfType<TextHPLost>().Where(t => t.GameObject.ActiveInHierarchy).ToList();
        var shownText = Assert.Single(live);
        Assert.Equal(text, shownText.text.Text);
        Assert.Equal(at.X, shownText.Transform.Position.X, 3);
        // Every text is back in the pool within a second.
        pve.Game.RunFrames(55);
        Assert.DoesNotContain(ObjectLifetime.FindObjectsOfType<TextHPLost>(), t => t.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReusedTextKeepsOnlyTheTweensOfItsLastShow(bool critical)
    {
        using var pve = new PveGame();
        var text = CombatTexts.Spawn(new Vector3(1f, 2f, 0f))!;
        text.ShowHP(5, critical);
        pve.Game.RunFrames(5);
        text.ShowHP(7, isCrit: false);
        text.ShowDodge();
        // The fade, the rise and the scale of the dodge: nothing left of the numbers before it.
        Assert.Equal(3, Engine.Tweens.Tweening.Kill(text.GameObject));
        Assert.Equal("Dodge", text.text.Text);
    }
}
