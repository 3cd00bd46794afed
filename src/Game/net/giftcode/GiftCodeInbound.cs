namespace Game.Net.QeltoGiftCode;

/// <summary>The gift-code service's reply: its logic code and, on success, the gift's data as a JSON text.</summary>
public sealed class GiftCodeInbound
{
    // A body without the code (a refusal of the game server's own shape) is a failure, never a success of code 0.
    public int Code = LogicCode.FAIL;

    public string Data = "";
}
