using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Xunit;

namespace Game.Tests.Ui.Framework;

/// <summary>A reused row's text is made again only when what it shows changed, and never left stale.</summary>
public sealed class KeyedTextTests
{
    [Theory]
    [InlineData(1, false, "Level 2", 1)]   // the same value again: the text stays, nothing is made
    [InlineData(4, false, "Level 5", 2)]   // another value: a new text
    [InlineData(1, true, "Level 2", 2)]    // the label was written elsewhere: the text comes back
    public void TheTextIsMadeOnlyWhenTheValueOrTheLabelChanged(int second, bool writtenElsewhere, string shown, int made)
    {
        var label = new Label();
        var count = 0;
        var text = new KeyedText<int>(label, level =>
        {
            count++;
            return "Level " + (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
        text.Show(1);
        var first = label.Text;
        if (writtenElsewhere)
        {
            label.Text = "Other";
        }

        text.Show(second);

        Assert.Equal(shown, label.Text);
        Assert.Equal(made, count);
        if (made == 1)
        {
            Assert.Same(first, label.Text);
        }
    }

    [Fact]
    public void ALabelHoldingAnEqualTextIsNotRemadeOnEveryShow()
    {
        var label = new Label();
        var count = 0;
        var text = new KeyedText<int>(label, level =>
        {
            count++;
            return "Level " + (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
        label.Text = "Level 2";

        text.Show(1);
        text.Show(1);

        Assert.Equal(1, count);
    }
}
