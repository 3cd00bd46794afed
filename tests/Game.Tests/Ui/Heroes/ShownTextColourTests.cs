using Game.Ui.Heroes;
using Xunit;

namespace Game.Tests.Ui.Heroes;

/// <summary>A colour named in a shown text draws as the markup's colour of that name, bright enough for the dark panels.</summary>
public sealed class ShownTextColourTests
{
    [Theory]
    [InlineData("Left: <color=green>3</color>/3", "Left: <color=#00FF00>3</color>/3")]
    [InlineData("<color=\"green\">+5</color>", "<color=#00FF00>+5</color>")]
    [InlineData("<color=Red>0</color>", "<color=#FF0000>0</color>")]
    [InlineData("<color=orange>x</color>", "<color=#FF8000>x</color>")]
    [InlineData("<color=teal>x</color>", "<color=#008080>x</color>")]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x</color>")]
    public void ANamedColourDrawsAsTheMarkupColour(string text, string shown) => Assert.Equal(shown, ShownText.Of(text));
}
