/*
 * Each test writes a whole GiftCodes table into its own copy of the design sources, then either
 * reads the rows back through GiftCodeTable or runs the build on that folder and inspects the
 * DesignTableException it stops with. xUnit constructs the class anew for each case, so rows
 * written by one case do not reach another.
 */
using DataBuild;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The gift-code table built into the server's code file: rows as the server judges them, and the rows that stop the build.</summary>
public sealed class GiftCodeTableTests : IDisposable
{
    private const string Header = "code,uses,group,expires,gift\n";

    private readonly TempFolder _content = DesignSources.Copy();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void ARowIsBuiltWithItsCodeInCapitalsAndItsGiftAsJsonInTheFieldsKinds()
    {
        // The blanks around the code and around the first & must vanish. The skin value holds a
        // colon of its own, so only the first colon may part field from value; otherwise 2:1 would
        // be cut short.
        Write(" spring1 ,3,spring,20260107000000,gold:500 & spent_money:4.99&skin:2:1&any_resource:Resources:Gold:5;Materials:0:3\n");

        var row = Assert.Single(GiftCodeTable.Read(DesignTable.Read(new TableSource(_content.Path).Table(GiftCodeTable.TableName))).codes);

        Assert.Equal(("SPRING1", 3, "spring", "20260107000000"), (row.code, row.uses, row.group, row.expires));
        Assert.Equal("""{"gold":500,"spent_money":4.99,"skin":"2:1","any_resource":"Resources:Gold:5;Materials:0:3"}""", row.data);
    }

    /// <summary>
    /// Uses of 0 and an empty group or expiry pass, as the OK row in the theory shows, so each row
    /// here has one fault and the column it is blamed on is unambiguous.
    /// </summary>
    public static TheoryData<string, string, string> Refused => new()
    {
        // row, column, what the refusal says
        { "ADMIN,0,,,gold:1&cheatadmin:1", "gift", "'cheatadmin' acts on the account's cheat flags" },
        { "SORRY,0,,,uncheat:1", "gift", "'uncheat' acts on the account's cheat flags" },
        { "X,0,,,code:Y", "gift", "'code' is the game's to fill" },
        { "X,0,,,goldd:1", "gift", "'goldd' is not a field of the gift record" },
        { "X,0,,,gold:1&gold:2", "gift", "'gold' is given twice" },
        { "X,0,,,gold:lots", "gift", "gold: 'lots' is not a whole number above 0" },
        { "X,0,,,gold:0", "gift", "gold: '0' is not a whole number above 0" },
        { "X,0,,,spent_money:NaN", "gift", "spent_money: 'NaN' is not a number above 0" },
        { "X,0,,,skin:", "gift", "skin: the text is empty" },
        { "X,0,,,gold", "gift", "'gold' is not field:value" },
        { "X,0,,,", "gift", "the gift is empty" },
        { "X,-1,,,gold:1", "uses", "below 0" },
        { "X,0,,2026-01-07,gold:1", "expires", "'2026-01-07' is not yyyyMMddHHmmss" },
        { "TWO WORDS,0,,,gold:1", "code", "without blanks" },
    };

    [Theory, MemberData(nameof(Refused))]
    public void ARowBreakingARuleStopsTheBuildNamingItsLineColumnAndWhy(string row, string column, string problem)
    {
        Write("OK,0,,,gold:1\n" + row + "\n");

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.BuildDataAll(_content.Path));

        Assert.Equal(("tables/GiftCodes.csv", 3, column), (error.Table, error.Line, error.Column));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        // Main turns the same refusal into an exit code instead of letting the exception escape.
        Assert.Equal(Program.Failed, Program.Main([_content.Path]));
    }

    [Fact]
    public void TwoRowsOfOneCodeInAnyCaseStopTheBuild()
    {
        // The codes differ only in case, and the later row is the one blamed.
        Write("WELCOME,0,,,gold:1\nwelcome,1,,,soul:1\n");

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.BuildDataAll(_content.Path));

        Assert.Equal((3, "code"), (error.Line, error.Column));
        Assert.Contains("already the code of line 2", error.Message, StringComparison.Ordinal);
    }

    private void Write(string rows) => File.WriteAllText(DesignSources.TablePath(_content, GiftCodeTable.TableName), Header + rows);
}
