/*
 * Builds one CSV text in memory during set-up, then times three ways of parsing it. Two take the
 * text as a UTF-8 `TextAsset`, the third takes the string itself and asks for lower-case keys.
 */
using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Game.Data;

namespace Bench;

/// <summary>Reading a design table of 5,000 rows and 10 columns.</summary>
[MemoryDiagnoser]
public class CsvTableBenchmarks
{
    private TextAsset _table = null!;
    private string _text = "";

    [GlobalSetup]
    public void Setup()
    {
        var text = new StringBuilder("id,name,level,hp,attack,defence,reward,rate,\"note\",enabled\r\n");
        for (var i = 0; i < 5000; i++)
        {
            // Row 12 ends `Resources:0:120~Materials:5:2,0.2,"a|b",true`, so the parsers meet
            // compound cells and quoted text; the invariant culture keeps the numbers the same on
            // every machine.
            text.Append(CultureInfo.InvariantCulture,
                $"{i},Enemy {i},{i % 100},{1000 + i},{i * 3},{i % 50},Resources:0:{i * 10}~Materials:{i % 7}:2,0.{i % 10},\"a|b\",true\r\n");
        }
        _text = text.ToString();
        _table = new TextAsset("table", Encoding.UTF8.GetBytes(_text));
    }

    [Benchmark]
    public int ReadRows() => CSVReader.Read(_table).Count;

    [Benchmark]
    public int ReadColumns() => CSVReader.ReadPro(_table).Count;

    [Benchmark]
    public int ReadRowsWithCleanHeader() => CSVReader.Read(_text, lowerCaseKey: true).Count;
}
