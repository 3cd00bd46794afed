namespace Engine.Ui;

/// <summary>Object layers the UI gives a meaning to.</summary>
public static class UiLayers
{
    /// <summary>Renderers on this layer are left out of the world pass; a UI element draws them instead.</summary>
    public const int Ui = 5;
}
