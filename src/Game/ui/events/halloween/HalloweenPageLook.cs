using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Halloween;

/// <summary>The look shared by the row pages: a vertical scroll of rows filling the page area.</summary>
public static class HalloweenPageLook
{
    public const float RowGap = 10f;

    public static ScrollView RowScroll(UiNode page)
    {
        var scroll = page.AddScrollView("Scroll", anchor: Anchor.Stretch);
        scroll.Content.Layout = new LinearLayout(horizontal: false, RowGap) { ChildAlignment = Alignment.Top };
        scroll.Content.Fit = ContentFit.Height;
        scroll.ClipChildren = true;
        return scroll;
    }
}
