namespace Game.Data;

/// <summary>A pair of whole numbers: a god passive and its level at a rebirth level.</summary>
public sealed class KeyValueInt
{
    public int key;

    public int value;

    public KeyValueInt() { }

    public KeyValueInt(int key, int value)
    {
        this.key = key;
        this.value = value;
    }
}
