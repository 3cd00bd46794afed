namespace Game.Save;

/// <summary>The ids of prizes already taken, as event records keep them.</summary>
internal static class ClaimLists
{
    /// <summary>Some id from 0 up to and including <paramref name="last"/> is not in the list yet.</summary>
    public static bool AnyUnclaimedUpTo(List<int>? claimed, int last)
    {
        for (var id = 0; id <= last; id++)
        {
            if (!(claimed?.Contains(id) ?? false))
            {
                return true;
            }
        }
        return false;
    }
}
