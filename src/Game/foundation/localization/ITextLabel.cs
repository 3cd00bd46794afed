namespace Game.Foundation;

/// <summary>
/// A component that shows a text and lets it be set: what a <see cref="Localize"/> label fills on its
/// own object. Adapters give the engine's labels this face.
/// </summary>
public interface ITextLabel
{
    string Text { get; set; }
}
