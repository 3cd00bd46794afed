using Engine.Ui.Widgets;

namespace Game.Foundation;

/// <summary>Lets a localised label fill a canvas label: the scene object stands for the widget.</summary>
public sealed class UiLabelText : Component, ITextLabel
{
    public Label? Label;

    public string Text
    {
        get => Label?.Text ?? "";
        set
        {
            if (Label is not null)
            {
                Label.Text = value;
            }
        }
    }
}
