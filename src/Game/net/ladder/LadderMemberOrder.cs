/*
 * Partitions a ladder group's member list in place, with one method placing the members and the
 * other testing each against the group's beaten ids, which are only read.
 */
namespace Game.Net;

/// <summary>Members not yet beaten first, in the order they had; the beaten ones after. Swaps in place, allocating nothing.</summary>
public static class LadderMemberOrder
{
    public static void Order(AllDataGroupMem group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var members = group.ldtu;
        var beaten = group.ldid;
        for (var i = 0; i < members.Count; i++)
        {
            if (IsBeaten(members[i], beaten))
            {
                continue;
            }
            // Places 0 to i-1 already hold unbeaten members, then beaten ones, so swapping with
            // the first beaten one keeps the unbeaten in order. Beaten ones may change order: A
            // and B beaten, C not, gives C, B, A.
            for (var j = 0; j < i; j++)
            {
                if (IsBeaten(members[j], beaten))
                {
                    (members[i], members[j]) = (members[j], members[i]);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Matches on the standing's id (dtl), case-sensitively; an empty list gives false.
    /// </summary>
    public static bool IsBeaten(DataUser member, List<string> beaten)
    {
        ArgumentNullException.ThrowIfNull(member);
        ArgumentNullException.ThrowIfNull(beaten);
        var id = member.dtl.id;
        foreach (var other in beaten)
        {
            if (string.Equals(other, id, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
