namespace Game.Net.QeltoGiftCode;

/// <summary>The gift-code client's callback type.</summary>
public static class Delegates
{
    /// <summary>A request's result: its logic code, and the gift's data (a JSON text) only when the code is <see cref="LogicCode.SUCCESS"/>.</summary>
    public delegate void GiftCodeCallback(int logicCode, string? data);
}
