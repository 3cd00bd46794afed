namespace Game.Ui.Helpers;

/// <summary>How <see cref="ScaleAutoCamera"/> fits its sprite to the view.</summary>
public enum TypeSetSpriteSize
{
    Height = 0,
    Width = 1,
    LimitSize = 2,
    FullSize = 3,
}
