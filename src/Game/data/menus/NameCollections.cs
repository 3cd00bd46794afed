namespace Game.Data;

/// <summary>Name pools for generated players: one first and one last name per table row.</summary>
public sealed class NameCollections
{
    public List<string> firstName = [];
    public List<string> lastName = [];

    public void AddName(DesignRow row)
    {
        firstName.Add(row.Text("firstName"));
        lastName.Add(row.Text("lastName"));
    }
}
