namespace Engine.Ui;

/// <summary>What one part of an icon recipe draws; see <see cref="IconPart"/> for what its points mean.</summary>
public enum IconPartShape : byte
{
    Ellipse,
    Box,
    Triangle,
    Line,
    Arc,
}
