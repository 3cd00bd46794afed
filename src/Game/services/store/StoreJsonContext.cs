using System.Text.Json.Serialization;

namespace Game.Services.Store;

/// <summary>The stand-in store's receipts, ledger and settings, with generated metadata.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(StoreReceipt))]
[JsonSerializable(typeof(StoreLedgerFile))]
[JsonSerializable(typeof(LocalStoreSettings))]
public sealed partial class StoreJsonContext : JsonSerializerContext;
