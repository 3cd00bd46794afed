namespace Engine.Physics;

/// <summary>
/// Implemented by a behaviour to hear about solid contacts of a collider on its object (or of its
/// rigid body's colliders). Called after the physics step: enter and exit once per contact, stay on
/// every step in between.
/// </summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collision2D collision) { }

    void OnCollisionStay2D(Collision2D collision) { }

    /// <summary>Also called when either collider is disabled or destroyed while touching; the contact point is then the last one known.</summary>
    void OnCollisionExit2D(Collision2D collision) { }
}
