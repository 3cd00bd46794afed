/*
 * Reads three settings types from sample JSON in two ways, through DesignJson.TryRead and through
 * the type info of DesignJsonContext, and demands the same result. The theory hands over a type
 * name as a string, a switch turns it into a type argument, and the generic helper asserts.
 */
using Engine.Serialization;
using Game.Data;
using Game.Net;
using Game.Services;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The settings read before the first frame come out of their own small context as the design context reads them.</summary>
public sealed class StartUpSettingsJsonTests
{
    /// <summary>
    /// Each sample ends in a "later" key, a number or an object, which neither reader may fail on.
    /// </summary>
    public static TheoryData<string, string> Settings => new()
    {
        { nameof(BuildSettings), """{"password":"p","passwordCrypt":"c","traceCode":"42","bundleAddress":"b","serverAddress":"s","isTest":true,"later":1}""" },
        { nameof(NetSettings), """{"serverAddress":"https://game.example","password":"p","passwordCrypt":"0123456789abcdef","pvpTestHost":"https://test.example","logHost":"https://log.example","later":2}""" },
        { nameof(DynamicDataSources), """{"fileSource":"https://a.example/f","scriptSource":"https://a.example/s","later":{}}""" },
    };

    [Theory, MemberData(nameof(Settings))]
    public void ReadsAsTheDesignContextDoes(string type, string json)
    {
        // A new settings type needs its own case here, as an unmatched name is read as
        // DynamicDataSources.
        switch (type)
        {
            case nameof(BuildSettings):
                ReadsTheSame<BuildSettings>(json);
                break;
            case nameof(NetSettings):
                ReadsTheSame<NetSettings>(json);
                break;
            default:
                ReadsTheSame<DynamicDataSources>(json);
                break;
        }
    }

    /// <summary>
    /// The new() constraint is there for the last check, which needs an instance with its defaults.
    /// </summary>
    private static void ReadsTheSame<T>(string json) where T : class, new()
    {
        Assert.True(DesignJson.TryRead<T>(System.Text.Encoding.UTF8.GetBytes(json), out var value, out var error), error);
        var designInfo = (System.Text.Json.Serialization.Metadata.JsonTypeInfo<T>)DesignJsonContext.Default.GetTypeInfo(typeof(T))!;
        Assert.True(Json.TryDeserialize(json, designInfo, out var fromDesign, out error), error);

        // Comparing serialised text covers the written values without asking T for an equality of
        // its own.
        Assert.Equal(Json.Serialize(fromDesign), Json.Serialize(value));
        // The fields were read, not left at their defaults.
        Assert.NotEqual(Json.Serialize(new T()), Json.Serialize(value));
    }
}
