/*
 * Gives the same JSON to the library's general reader, taken from Json.Options, and to the reader
 * from DesignJsonContext, and requires the same outcome. The theories state no expected values,
 * since the general reader is the reference; a row only has to be a case where the two could
 * differ. AssertReadsAlike runs both readers, and Read turns each outcome into a string so that
 * values and refusals compare alike. Two further tests cover a colour nested inside a design row
 * and the writing of numbers that are not finite.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;
using Engine.Mathematics;
using Engine.Serialization;
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

/// <summary>
/// The design context's own readers of colours, vectors, small value rows and maps of numbers read what
/// the library's general reader does, and refuse what it refuses.
/// </summary>
public sealed class DesignValueJsonTests
{
    public static TheoryData<string> Colors => new()
    {
        """{"R":0.29803923,"G":0.6862745,"B":0.3137255,"A":1,"RByte":76,"GByte":175,"BByte":80,"AByte":255}""",
        """{"R":1,"G":0.5,"B":0.25}""", // no alpha
        """{"A":0.5}""",
        """{}""",
        """{"B":0.1,"A":0.2,"R":0.3,"G":0.4}""",
        """{"R":"NaN","G":"Infinity","B":"-Infinity","A":1e-3}""",
        """{"\u0052":0.75,"G":0}""", // an escaped name
        """{"r":0.75,"Shade":{"deep":[1,2,{"x":null}]},"G":0.5}""", // names are exact; unknown ones are skipped
        """{"R":0.1,"R":0.9}""",
        """null""",
        """[0.1,0.2,0.3]""",
        """{"R":"0.5"}""",
        """{"R":null}""",
        """{"R":true}""",
        """{"R":"nan"}""",
        """{"R":1e39}""",
        """{"R":0.5""",
        """{"R":0.5,}""",
        "\"red\"",
    };

    /// <summary>
    /// These rows also run wrapped in a list, where a vector must leave the reader at the right
    /// place for the closing bracket. The cut-off row then becomes [{"X":1], a wrong bracket
    /// instead of an early end.
    /// </summary>
    public static TheoryData<string> Vectors => new()
    {
        """{"X":0,"Y":0.33333334}""",
        """{"Y":2}""",
        """{"Y":-1.5,"X":3}""",
        """{"X":"-Infinity","Y":"NaN"}""",
        """{"x":1,"Z":{"a":[]},"Y":4}""",
        """{"X":1,"X":2}""",
        """null""",
        """[1,2]""",
        """{"X":"1"}""",
        """{"X":null}""",
        """{"X":1""",
        "7",
    };

    /// <summary>
    /// Besides empty and null lists, the rows hold null and arrays where an object belongs, and an
    /// unknown member with nested content that has to be skipped whole. 3000000000 is past the
    /// largest int, 2147483647.
    /// </summary>
    public static TheoryData<string> Points => new()
    {
        """[{"XColumn":0,"YRow":0,"Point":10},{"XColumn":13,"YRow":1,"Point":8.5}]""",
        """[]""",
        """null""",
        """[{},{"Point":"NaN","Depth":[1,{"a":2}]}]""",
        """[{"YRow":-3,"XColumn":2}]""",
        """[null]""",
        """[[1,2]]""",
        """[{"XColumn":1.5}]""",
        """[{"XColumn":"1"}]""",
        """[{"XColumn":3000000000}]""",
        """[{"Point":null}]""",
        """{"XColumn":1}""",
        """[{"XColumn":1}""",
    };

    /// <summary>
    /// 1e2 is a whole number written with an exponent, and "Forest" is a name where a number is
    /// stored; both readers must treat them the same way.
    /// </summary>
    public static TheoryData<string> SurvivalLevels => new()
    {
        """[{"typeMap":2,"time":0},{"typeMap":3,"time":300}]""",
        """[{"typeMap":99,"time":-1}]""", // a number the map kinds lack still reads
        """[{"time":5}]""",
        """[{"typeMap":"Forest"}]""",
        """[{"typeMap":null}]""",
        """[{"time":1e2}]""",
        """[2]""",
    };

    public static TheoryData<string> IntMaps => new()
    {
        """{"0":5,"1":2}""",
        """{}""",
        """null""",
        """{"-7":-1,"12":3000}""",
        """{"1":1,"1":2}""",
        """{"\u0031\u0032":4}""", // an escaped key
        """{"\u003000000000000000000000000000000000000000000000000000000000000000000000001":4}""",
        """{"\u00310000000000000000000000000000000000000000000000000000000000000000000000":4}""",
        """{"+3":1}""",
        """{" 3":1}""",
        """{"3 ":1}""",
        """{"03":1}""",
        """{"x":1}""",
        """{"1.5":1}""",
        """{"99999999999":1}""",
        """{"1":1.5}""",
        """{"1":"2"}""",
        """{"1":null}""",
        """{"1":[1]}""",
        """[1,2]""",
        """{"1":2""",
    };

    [Theory, MemberData(nameof(Colors))]
    public void AColourReadsAsTheGeneralReaderReadsIt(string json) => AssertReadsAlike<Color>(json);

    [Theory, MemberData(nameof(Vectors))]
    public void AVectorReadsAsTheGeneralReaderReadsIt(string json) => AssertReadsAlike<Vector2>(json);

    [Theory, MemberData(nameof(Points))]
    public void ABotsScoredCellsReadAsTheGeneralReaderReadsThem(string json) => AssertReadsAlike<List<Game.Battle.Ai.Data.PointHeroAIData>>(json);

    [Theory, MemberData(nameof(Vectors))]
    public void AVectorInAListReadsAsTheGeneralReaderReadsIt(string json) => AssertReadsAlike<List<Vector2>>("[" + json + "]");

    [Theory, MemberData(nameof(IntMaps))]
    public void AMapOfNumbersReadsAsTheGeneralReaderReadsIt(string json) => AssertReadsAlike<Dictionary<int, int>>(json);

    [Theory, MemberData(nameof(SurvivalLevels))]
    public void SurvivalLevelsReadAsTheGeneralReaderReadsThem(string json) => AssertReadsAlike<List<DifficultSurvivalLevel>>(json);

    [Fact]
    public void AColourInsideADesignRowReadsThroughTheContext()
    {
        var json = """{"data":[{"type":2,"color":{"R":0.5,"G":0.25,"B":1,"A":1,"RByte":128,"GByte":64,"BByte":255,"AByte":255}}]}"""u8;

        Assert.True(DesignJson.TryRead<SpinDifficultMapData>(json, out var maps, out var error), error);
        // The expected colour is made from three parts, so it matches the row only if its alpha
        // defaults to 1, as in "A":1.
        Assert.Equal(new Color(0.5f, 0.25f, 1f), Assert.Single(maps.data).color);
    }

    [Fact]
    public void ANonFiniteValueWritesAsTheGeneralWriterWritesIt()
    {
        var color = new Color(float.NaN, float.PositiveInfinity, float.NegativeInfinity, 0.5f);
        // Negative zero compares equal to zero but can be written with its sign, so the check is
        // made on the text and not on the values.
        var vector = new Vector2(float.NaN, -0f);

        Assert.Equal(Json.Serialize(color), JsonSerializer.Serialize(color, ContextInfo<Color>()));
        Assert.Equal(Json.Serialize(vector), JsonSerializer.Serialize(vector, ContextInfo<Vector2>()));
        List<Game.Battle.Ai.Data.PointHeroAIData> points = [new() { XColumn = 1, YRow = 2, Point = float.NegativeInfinity }];
        Assert.Equal(Json.Serialize(points), JsonSerializer.Serialize(points, ContextInfo<List<Game.Battle.Ai.Data.PointHeroAIData>>()));
    }

    /// <summary>
    /// Comparing strings avoids two traps of comparing the values: lists and dictionaries have no
    /// equality by content of their own, and some number comparisons treat NaN as unequal to
    /// itself.
    /// </summary>
    private static void AssertReadsAlike<T>(string json)
    {
        var general = Read(json, (System.Text.Json.Serialization.Metadata.JsonTypeInfo<T>)Json.Options.GetTypeInfo(typeof(T)));
        var context = Read(json, ContextInfo<T>());
        Assert.Equal(general, context);
    }

    // The value read, written out in full, or "refused" when the reader throws for it.
    private static string Read<T>(string json, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info)
    {
        try
        {
            var value = JsonSerializer.Deserialize(Encoding.UTF8.GetBytes(json), info);
            // Both values go through the general writer, so a difference in the text can only come
            // from the reading.
            return Json.Serialize(value);
        }
        catch (JsonException)
        {
            // Only a JsonException counts as a refusal. A reader that throws something else, such
            // as a FormatException, fails the test even if the general reader refuses the same
            // text.
            return "refused";
        }
    }

    /// <summary>
    /// Asking the context's own options for the contract brings its special readers into play; the
    /// cast supplies the typed form that Read and the serializer take.
    /// </summary>
    private static System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> ContextInfo<T>() =>
        (System.Text.Json.Serialization.Metadata.JsonTypeInfo<T>)DesignJsonContext.Default.Options.GetTypeInfo(typeof(T));
}
