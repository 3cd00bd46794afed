using Engine.Rendering;

namespace Game.Effects;

/// <summary>Puts its own renderer on a sorting layer and order when it starts.</summary>
public sealed class SortingLayerMesh : Behaviour
{
    public string sortinglayer = "Default";
    public int orderInLayer;

    protected override void Start()
    {
        if (GetComponent<Renderer>() is { } rend)
        {
            rend.SortingLayerName = sortinglayer;
            rend.SortingOrder = orderInLayer;
        }
    }
}
