namespace Game.Tutorial.Feature;

/// <summary>The side of the hole a step's text box sits on.</summary>
public enum TextBoxPosType
{
    Top = 0,
    Bottom = 1,
    Right = 2,
    Left = 3,
}
