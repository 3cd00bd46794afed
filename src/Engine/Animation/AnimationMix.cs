namespace Engine.Animation;

/// <summary>An authored cross-fade time from one animation to another, in seconds.</summary>
public readonly record struct AnimationMix(string From, string To, float Duration);
