using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.Save;
using Game.Tests.Battle;
using Game.Ui.Duel;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The duel result's busts: each in the colours of its hero on the field, the beaten one slumped.</summary>
[Collection(SceneCollection.Name)]
public sealed class DuelResultLooksTests
{
    [Theory]
    [InlineData("me", false, true)]
    [InlineData("x", true, false)]
    [InlineData("-", true, true)]
    public void TheBeatenBustSlumpsWithoutATint(string winner, bool mineBeaten, bool theirsBeaten)
    {
        using var arena = new ArenaGame();
        var canvas = new GameObject("ResultCanvas").AddComponent<UiCanvas>();
        var panel = ControlUIWinLoseAutoModeBuilder.Build(canvas.Root, canvas.Transform);

        panel.UpdateWinLose(winner, new DataPlayerInGamePlay { id = "me", h = 0, l = 4, n = "Mine" }, new DataPlayerInGamePlay { id = "x", h = 0, l = 4, n = "Theirs" }, null);

        foreach (var (portrait, beaten) in new[] { (panel.view.PortraitMe, mineBeaten), (panel.view.PortraitEnemy, theirsBeaten) })
        {
            Assert.Equal(Color.White, portrait.Color);
            Assert.Equal(beaten ? ControlUIWinLoseAutoMode.BeatenScale : 1f, portrait.Scale.X);
            Assert.Equal(ControlUIWinLoseAutoModeBuilder.PortraitAt.Y + (beaten ? ControlUIWinLoseAutoMode.BeatenDrop : 0f), portrait.AnchoredPosition.Y);
        }
    }
}
