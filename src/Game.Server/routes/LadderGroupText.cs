/*
 * Builds the JSON text of one group in a single forward pass: the other members with their
 * snapshots, the asker's own standing, the ids it has beaten and the bots in the seats left over.
 * Write does no I/O and leaves compression to its caller; Marks is shared with the board's rows so
 * both show losses alike.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Game.Server.Rules;
using Game.Server.Storage;

namespace Game.Server.Routes;

/// <summary>
/// The group reply's JSON, written straight from the stored rows: the members' snapshots are the server's own JSON of
/// copies it checked, so they go in as they are, never parsed again.
/// </summary>
public static class LadderGroupText
{
    public static string Write(LadderHero hero, LadderStanding standing, int totalWins, IReadOnlyList<LadderMember> members, IReadOnlyList<string> beaten, int seats)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(standing);
        ArgumentNullException.ThrowIfNull(members);
        ArgumentNullException.ThrowIfNull(beaten);
        // The size is only a first guess; the buffer grows when snapshots need more.
        var buffer = new ArrayBufferWriter<byte>(1024 + (members.Count * 512));
        // The writer must be disposed, and so flushed, before the buffer is read below, or the end
        // of the text would be missing.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartArray("ldtu");
            foreach (var member in members)
            {
                json.WriteStartObject();
                json.WritePropertyName("dt");
                // Nothing checks the snapshot here, so it must be one complete JSON value; a
                // broken one would spoil the whole reply.
                json.WriteRawValue(member.Snapshot, skipInputValidation: true);
                json.WriteStartObject("dtl");
                json.WriteString("id", member.PvpId);
                json.WriteNumber("wi", member.Wins);
                json.WriteNumber("rk", member.Rank);
                json.WriteNumber("wa", Marks(member.Losses));
                json.WriteEndObject();
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteStartObject("pdt");
            json.WriteString("id", standing.PvpId);
            json.WriteNumber("wi", standing.Wins);
            json.WriteNumber("rk", standing.Rank);
            json.WriteNumber("wa", Marks(standing.Losses));
            json.WriteNumber("tw", totalWins);
            json.WriteNumber("poch", hero.BattlePoint - standing.StartPoint);
            json.WriteNumber("poh", hero.BattlePoint);
            json.WriteEndObject();
            json.WriteStartArray("ldid");
            foreach (var id in beaten)
            {
                json.WriteStringValue(id);
            }
            json.WriteEndArray();
            json.WriteStartArray("lbid");
            // The 1 taken off is the asker's own seat. With 10 seats and 3 members, 6 bots are
            // written, seats 0 to 5; a full group gets an empty array.
            for (var seat = 0; seat < seats - 1 - members.Count; seat++)
            {
                json.WriteStringValue(LadderGroups.BotId(standing.Group, seat));
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Losses as the group shows them: no more than two marks.</summary>
    public static int Marks(int losses) => Math.Clamp(losses, 0, 2);
}
