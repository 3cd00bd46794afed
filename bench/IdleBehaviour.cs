using Engine.Scenes;

namespace Bench;

/// <summary>A behaviour that is ticked every frame and does nothing, to measure the loop around it.</summary>
public sealed class IdleBehaviour : Behaviour
{
    protected override void Update() { }
}
