namespace Engine.Rendering;

/// <summary>Behaviours on an object with a renderer hear when it comes into or leaves the camera's view.</summary>
public interface IVisibilityHandler
{
    void OnBecameVisible();
    void OnBecameInvisible();
}
