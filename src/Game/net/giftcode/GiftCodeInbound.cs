using System.Text.Json.Serialization;

namespace Game.Net.QeltoGiftCode;

/// <summary>The gift-code service's reply: its logic code and, on success, the gift's data as a JSON text.</summary>
public sealed class GiftCodeInbound
{
    // Required: a body without it (a refusal of the game server's own shape) would otherwise read as code 0, a success.
    [JsonRequired]
    public int Code;

    public string Data = "";
}
