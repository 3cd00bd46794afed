/*
 * Checks QKModeBtn.WithValue, which sets a colour's brightness, meaning its largest channel, and
 * keeps the channels' proportions and the alpha.
 */
using Engine.Mathematics;
using Game.Ui.MainMenu;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

public sealed class ModeButtonTests
{
    /// <summary>
    /// In the first row the largest channel goes from 0.8 to 0.5, so each is multiplied by 0.625
    /// and 0.2 becomes 0.125.
    /// </summary>
    public static TheoryData<string, Color, float, Color> Colours => new()
    {
        { "locked halves the brightness, hue kept", new Color(0.2f, 0.4f, 0.8f, 0.7f), QKModeBtn.LockedValue, new Color(0.125f, 0.25f, 0.5f, 0.7f) },
        { "unlocked brings a dimmed colour back", new Color(0.125f, 0.25f, 0.5f), 1f, new Color(0.25f, 0.5f, 1f) },
        { "white dims to grey", Color.White, QKModeBtn.LockedValue, new Color(0.5f, 0.5f, 0.5f) },
        { "black has no hue and turns grey", new Color(0f, 0f, 0f, 0.3f), QKModeBtn.LockedValue, new Color(0.5f, 0.5f, 0.5f, 0.3f) },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void TheBrightnessIsReplacedAndTheRestKept(string what, Color given, float value, Color expected)
    {
        var result = QKModeBtn.WithValue(given, value);

        // Scaling may round the channels, but alpha must pass through unchanged.
        Assert.True(Math.Abs(result.R - expected.R) < 1e-5f && Math.Abs(result.G - expected.G) < 1e-5f && Math.Abs(result.B - expected.B) < 1e-5f
            && result.A == expected.A, $"{what}: {result}");
    }
}
