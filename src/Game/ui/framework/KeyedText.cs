using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>
/// A label whose text is made from a key: the text is made again only when the key changes or something else wrote
/// the label, so a reused list row showing the same values makes no new strings.
/// </summary>
public sealed class KeyedText<TKey>
    where TKey : IEquatable<TKey>
{
    private readonly Label _label;
    private readonly Func<TKey, string> _make;
    private TKey? _key;
    private string? _text;

    public KeyedText(Label label, Func<TKey, string> make)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(make);
        _label = label;
        _make = make;
    }

    public void Show(TKey key)
    {
        if (_text is not null && ReferenceEquals(_label.Text, _text) && key.Equals(_key!))
        {
            return;
        }
        _label.Text = _make(key);
        // The label keeps its own string when the new one reads the same: remember the one it holds.
        _text = _label.Text;
        _key = key;
    }
}
