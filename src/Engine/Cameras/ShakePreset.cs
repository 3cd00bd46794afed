namespace Engine.Cameras;

/// <summary>A named strength of shake: the largest offset in world units and how long it takes to die away.</summary>
public readonly record struct ShakePreset(float Amplitude, float Duration);
