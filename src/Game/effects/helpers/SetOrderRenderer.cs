using Engine.Rendering;

namespace Game.Effects;

/// <summary>An authoring command: sets its renderer's sorting order and layer, then removes itself.</summary>
public sealed class SetOrderRenderer : Behaviour
{
    public int orderLayout = 100;
    public string nameLayer = "UI";

    public void SetSpriteRenderer()
    {
        if (GetComponent<Renderer>() is { } renderer)
        {
            renderer.SortingOrder = orderLayout;
            renderer.SortingLayerName = nameLayer;
        }
        ObjectLifetime.Destroy(this);
    }
}
