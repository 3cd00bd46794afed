namespace Game.Economy.Items;

/// <summary>What a combine did; when <see cref="Error"/> is set nothing changed.</summary>
public sealed record CombineOutcome(bool Success, int Level, ItemGroup Returned, bool DropMainFake, bool DropSacrificeFake, ItemAccessories? Granted, string Error)
{
    public bool Done => Error.Length == 0;

    public static CombineOutcome Refused(string error) => new(false, 0, new ItemGroup(), false, false, null, error);
}
