namespace Game.Ui.SkillTree;

/// <summary>A link of the tree, named "parent-child" by two skill indices.</summary>
public readonly record struct SkillLink(int Parent, int Child)
{
    /// <summary>The link a line's name stands for; a name of another form is logged once and gives none.</summary>
    public static SkillLink? Parse(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var parts = name.Split('-');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var parent)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var child))
        {
            return new SkillLink(parent, child);
        }
        Log.Warning("ui", $"The skill line '{name}' is not named by two skill indices as 'a-b'; it is left out.");
        return null;
    }
}
