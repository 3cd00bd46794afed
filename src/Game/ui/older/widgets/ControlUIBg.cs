using Engine.Ui;

namespace Game.Ui.Older.Widgets;

/// <summary>The older main menu's background layer: one picture, made afresh by each <see cref="SetLayerBg"/>.</summary>
public sealed class ControlUIBg : Behaviour
{
    public const string PicturePath = "Map/BG/Bg1";

    private UiNode? _layer;

    /// <summary>The last layer index asked for; every index shows the same picture.</summary>
    public int id { get; private set; }

    public UiNode? bg { get; private set; }

    public void Bind(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        _layer = layer;
    }

    public void SetLayerBg(int layerId)
    {
        id = layerId;
        bg?.RemoveFromParent();
        bg = null;
        if (_layer is null)
        {
            return;
        }
        if (Resources.Load<UiNode>(PicturePath) is not { } picture)
        {
            Log.Error("ui", $"No background picture at {PicturePath}.");
            return;
        }
        bg = _layer.Add(picture);
    }

    public void OpenLayerBg() => bg?.Visible = true;

    public void CloseLayerBg() => bg?.Visible = false;
}
