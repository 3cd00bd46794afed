namespace Engine.Ui.Widgets;

/// <summary>Which characters an input field accepts from the player.</summary>
public enum CharacterFilter
{
    Any,
    /// <summary>Digits, and a minus sign as the first character.</summary>
    Integer,
    /// <summary>Digits, one '.', and a minus sign as the first character.</summary>
    Decimal,
    /// <summary>Letters and digits only.</summary>
    Alphanumeric,
}
