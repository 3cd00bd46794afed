namespace Engine.Effects;

public enum SimulationSpace
{
    /// <summary>Particles stay where they were emitted when the emitter moves.</summary>
    World,
    /// <summary>Particles move, turn and scale with the emitter.</summary>
    Local,
}
