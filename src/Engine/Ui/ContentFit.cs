namespace Engine.Ui;

/// <summary>Which sizes of a node follow its content (a label's text, a layout group's children).</summary>
[Flags]
public enum ContentFit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
