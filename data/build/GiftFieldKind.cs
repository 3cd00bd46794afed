namespace DataBuild;

/// <summary>How a gift field's value is written in the gift's JSON.</summary>
public enum GiftFieldKind
{
    Int,
    Float,
    Text,
}
