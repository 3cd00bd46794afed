using Engine.Ui;

namespace Game.Ui.Older.SkillTree;

/// <summary>A row of level dots: the first n lit, and a glow on the next one while the row is not full.</summary>
public sealed class ProgressNode(UiNode uiLevel, UiNode bgLight)
{
    public UiNode uiLevel { get; } = uiLevel ?? throw new ArgumentNullException(nameof(uiLevel));

    public UiNode bgLight { get; } = bgLight ?? throw new ArgumentNullException(nameof(bgLight));

    public int Count => uiLevel.Children.Count;

    public void SetProgress(int n)
    {
        var dots = uiLevel.Children;
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Visible = i < n;
        }
        if (n >= dots.Count || n < 0)
        {
            bgLight.Visible = false;
            return;
        }
        bgLight.Visible = true;
        bgLight.AnchoredPosition = dots[n].AnchoredPosition;
    }

    /// <summary>A fraction of the row, truncated to whole dots.</summary>
    public void SetProgress(float fraction) => SetProgress((int)(Count * fraction));

    public void SetProgressMax() => SetProgress(Count);
}
