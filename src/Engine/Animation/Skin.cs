namespace Engine.Animation;

/// <summary>A set of attachments by slot and attachment name. Swapping skins swaps the look of every slot at once.</summary>
public sealed class Skin
{
    private readonly Dictionary<(int Slot, string Name), Attachment> _attachments = [];

    public Skin(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    public string Name { get; }

    public int Count => _attachments.Count;

    internal void Add(int slotIndex, Attachment attachment) => _attachments[(slotIndex, attachment.Name)] = attachment;

    /// <summary>Puts the attachment in the slot under its own name, replacing one of the same name.</summary>
    public void SetAttachment(int slotIndex, Attachment attachment)
    {
        ArgumentNullException.ThrowIfNull(attachment);
        Add(slotIndex, attachment);
    }

    /// <summary>Every entry, for copying one skin into another.</summary>
    public IEnumerable<(int SlotIndex, Attachment Attachment)> Attachments =>
        _attachments.Select(e => (e.Key.Slot, e.Value));

    public Attachment? GetAttachment(int slotIndex, string name) =>
        _attachments.GetValueOrDefault((slotIndex, name));
}
