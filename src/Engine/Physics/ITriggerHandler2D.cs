namespace Engine.Physics;

/// <summary>
/// Implemented by a behaviour to hear about triggers touching a collider on its object (or on a child
/// object whose collider belongs to this object's rigid body). Called after the physics step:
/// enter and exit once per contact, stay on every step in between.
/// </summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter2D(Collider2D other) { }

    void OnTriggerStay2D(Collider2D other) { }

    /// <summary>Also called when either collider is disabled or destroyed while touching.</summary>
    void OnTriggerExit2D(Collider2D other) { }
}
