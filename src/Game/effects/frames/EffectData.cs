namespace Game.Effects;

/// <summary>The effects of one skeletal animation, in the order they play.</summary>
public sealed class EffectData
{
    public string animName = "";
    public FrameData[] frames = [];
}
