namespace Game.Ui.Framework.Panels;

/// <summary>The run's tip text that a new loading overlay shows.</summary>
public sealed class LoadingTip
{
    public string textShow { get; set; } = "";
}
