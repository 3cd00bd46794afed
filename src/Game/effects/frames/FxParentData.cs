namespace Game.Effects;

/// <summary>What is remembered of one shown effect.</summary>
public sealed class FxParentData
{
    public Transform? parent;
    public string animName = "";
    public bool isAuto;
}
