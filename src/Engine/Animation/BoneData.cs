namespace Engine.Animation;

/// <summary>A bone's set-up pose, relative to its parent. Rotation in degrees, counter-clockwise; y up.</summary>
public sealed class BoneData
{
    public BoneData(int index, string name, BoneData? parent, float length, float x, float y, float rotation, float scaleX, float scaleY)
    {
        ArgumentNullException.ThrowIfNull(name);
        Index = index;
        Name = name;
        Parent = parent;
        Length = length;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
    }

    /// <summary>Position in the skeleton's bone list; parents always come before their children.</summary>
    public int Index { get; }
    public string Name { get; }
    public BoneData? Parent { get; }
    /// <summary>Along the bone's x axis; where its tip is, for children and effects.</summary>
    public float Length { get; }
    public float X { get; }
    public float Y { get; }
    public float Rotation { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }
}
