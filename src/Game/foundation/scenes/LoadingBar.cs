using Engine.Rendering;

namespace Game.Foundation.Scenes;

/// <summary>Stretches the loading bar's fill (pivoted at its left end) as the scene change goes on.</summary>
public sealed class LoadingBar : Behaviour
{
    public Loading? loading;
    public SpriteRenderer? fill;
    public float width = 8f;
    public float height = 0.3f;

    protected override void Update()
    {
        if (loading is null || fill is null)
        {
            return;
        }
        fill.Size = new Vector2(width * Math.Clamp(loading.Progress, 0f, 1f), height);
    }
}
