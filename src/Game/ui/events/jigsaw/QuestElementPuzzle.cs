using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Save;

namespace Game.Ui.Events.Jigsaw;

/// <summary>A mission row of the jigsaw's mission panel: the mission with its progress, and a bar filled to it.</summary>
public sealed class QuestElementPuzzle
{
    // The bar keeps this much of its track free, ten each side.
    public const float Inset = 20f;

    public QuestElementPuzzle(UiNode root, Label textDescription, Image slider)
    {
        Root = root;
        this.textDescription = textDescription;
        this.slider = slider;
    }

    public UiNode Root { get; }

    public Label textDescription { get; }

    public Image slider { get; }

    public void SetData(EventMissionData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        textDescription.Text = data.DesString(wrap: false, includeProgress: true);
        var goal = data.mission?.goalValue ?? 0;
        var ratio = goal > 0 ? Math.Clamp(data.currentValue / (float)goal, 0f, 1f) : 0f;
        var track = slider.Parent!.SizeDelta.X - Inset;
        slider.SizeDelta = new Vector2(ratio * track, slider.SizeDelta.Y);
    }
}
