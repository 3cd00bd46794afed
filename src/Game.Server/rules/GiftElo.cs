using System.Text.Json;

namespace Game.Server.Rules;

/// <summary>The arena elo a gift sets (0: left as it is), read from the gift's JSON text.</summary>
public readonly record struct GiftElo(int Week, int Life)
{
    public static GiftElo Of(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var gift = JsonDocument.Parse(data);
        return new GiftElo(Read(gift.RootElement, "elo_week"), Read(gift.RootElement, "elo_life_time"));
    }

    private static int Read(JsonElement gift, string name) =>
        gift.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number > 0 ? number : 0;
}
