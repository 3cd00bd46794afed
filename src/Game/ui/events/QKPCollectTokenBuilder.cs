/*
 * Supplies the factory the panel registry uses to make the token flight: a node on the given
 * layer, then a pool filled by a callback that Bind calls once per slot before Create returns.
 */
using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>Lays out the token flight: a full-screen layer that takes no taps, and the pool of token icons at its centre.</summary>
public static class QKPCollectTokenBuilder
{
    public const string RootName = nameof(QKPCollectToken);
    public const float TokenSide = 56f;
    /// <summary>
    /// A flight draws 3 to 7 tokens while the pool holds 8, so one flight cannot take the same icon
    /// twice.
    /// </summary>
    public static readonly (int X, int Y) QuantityRange = (3, 8);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPCollectToken Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPCollectToken>();
        var root = layer.AddNode(RootName);
        root.BlocksPointer = false;
        var count = 0;
        panel.Bind(root, () =>
        {
            // Anchored at the centre because the flight works out its end as an offset from the
            // root's centre; another anchor would shift the whole path.
            var token = root.AddImage("Token" + count++.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Center, size: new Vector2(TokenSide));
            token.BlocksPointer = false;
            var glyph = token.AddLabel("Glyph", "", 28f, Anchor.Stretch, alignment: Alignment.Center);
            glyph.BlocksPointer = false;
            return (token, glyph);
        }, QuantityRange);
        return panel;
    }
}
