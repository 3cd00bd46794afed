/*
 * Builds the real content and checks that the design JSON context knows the record type of each
 * asset and that the asset's text survives a read and a write unchanged. Other tests load the
 * shipped assets through the registry's index, and check what DesignJson.TryRead reports for
 * broken JSON and for a type the context lacks. Those that watch the log add a handler to the
 * static Log.Written event and remove it in a finally block, so a failed test leaves no handler
 * behind.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Every built design asset reads through the generated metadata exactly as it was written.</summary>
[Collection(SceneCollection.Name)]
public sealed class DesignJsonTests
{
    [Fact]
    public void EveryBuiltAssetTypeIsInTheContextAndRoundTripsThroughIt()
    {
        // Missing types are gathered rather than failing at the first, so one run names them all;
        // the set drops repeats when several assets share a record type.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var asset in DataBuilder.Build(ContentFolder.Find()))
        {
            // The record type is known only at run time, so the generic RoundTrip is closed over
            // it by reflection. An assertion that fails inside it arrives wrapped in a
            // TargetInvocationException.
            var read = typeof(DesignJsonTests).GetMethod(nameof(RoundTrip), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
                .MakeGenericMethod(asset.RecordType);
            if (!(bool)read.Invoke(null, [asset])!)
            {
                missing.Add(asset.RecordType.FullName!);
            }
        }
        Assert.True(missing.Count == 0, "Not in the design JSON context: " + string.Join(", ", missing));
    }

    [Fact]
    public void TheIndexReadsEveryShippedAssetAndTheGettersThenShareIt()
    {
        using var shipped = new ShippedData();
        var errors = new List<string>();
        void OnLog(Engine.Diagnostics.LogEntry e)
        {
            if (e.Level >= Engine.Diagnostics.LogLevel.Error)
            {
                errors.Add(e.Message);
            }
        }
        Engine.Diagnostics.Log.Written += OnLog;
        try
        {
            var registry = shipped.Registry;
            var indexed = registry.designAssetIndex!.assets.Count;

            Assert.Equal(indexed, registry.ReadEveryAsset());
            var entry = registry.designAssetIndex.assets.Single(a => a.name == "SkinsData");
            var skins = registry.Load(entry.folder, entry.name, typeof(ObjectDataManager).Assembly.GetType(entry.type)!);
            // The same object, not an equal one: the getter must hand out what was loaded through
            // the index instead of parsing the asset again.
            Assert.Same(skins, registry.skinsData);
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= OnLog;
        }
        Assert.Empty(errors);
    }

    [Fact]
    public void AnAssetThatDoesNotParseIsRefusedWithTheReason()
    {
        // The array is cut off after its first number, so the refusal comes from the syntax and
        // not from an unknown type.
        Assert.False(DesignJson.TryRead<BonusLevelUp>("{\"x\": [1,"u8, out var value, out var error));
        Assert.Null(value);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void ATypeOutsideTheContextIsRefusedWithItsName()
    {
        var errors = new List<string>();
        void Collect(Engine.Diagnostics.LogEntry entry) => errors.Add($"{entry.Level} {entry.Message}");
        Engine.Diagnostics.Log.Written += Collect;
        bool read;
        ContextOutsider? value;
        string error;
        try
        {
            read = DesignJson.TryRead("{\"x\": 1}"u8, out value, out error);
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= Collect;
        }

        Assert.False(read);
        Assert.Null(value);
        Assert.Contains(nameof(ContextOutsider), error, StringComparison.Ordinal);
        // Exactly one entry is logged, at level Error, with the same text that the caller gets
        // back.
        Assert.Equal([$"Error {error}"], errors);
    }

    /// <summary>
    /// A private nested type cannot be named by a generated context, so it is sure to stay outside.
    /// </summary>
    private sealed class ContextOutsider
    {
        public int x = 1;
    }

    /// <summary>
    /// False means only that the context lacks the type; a failed read or a changed text fails the
    /// test here. The line break is added because the built text ends with one and the serializer
    /// writes none.
    /// </summary>
    private static bool RoundTrip<T>(BuiltAsset asset) where T : class
    {
        if (DesignJson.InfoOf<T>() is not { } info)
        {
            return false;
        }
        Assert.True(Json.TryDeserialize(asset.Text, info, out var value, out var error), $"{asset.Path}: {error}");
        Assert.Equal(asset.Text, Json.Serialize(value) + "\n");
        return true;
    }
}
