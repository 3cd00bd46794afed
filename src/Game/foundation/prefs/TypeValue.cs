namespace Game.Foundation;

/// <summary>The kind of value stored under a preference key.</summary>
public enum TypeValue
{
    Int = 0,
    Float = 1,
    String = 2,
}
