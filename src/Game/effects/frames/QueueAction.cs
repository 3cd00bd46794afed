namespace Game.Effects;

/// <summary>One scheduled spawn of a sequence being played.</summary>
public sealed class QueueAction
{
    public string animName = "";
    public float time;
    public Prefab? vfx;
    public Transform? parent;
    public bool isAuto;
    public bool isNoFollow;
}
