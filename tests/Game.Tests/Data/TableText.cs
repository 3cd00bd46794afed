using System.Text;
using Engine.Resources;

namespace Game.Tests.Data;

/// <summary>A design table made in a test: lines joined by line feeds, the first the header.</summary>
internal static class TableText
{
    public static TextAsset Of(string name, params string[] lines) =>
        new("tables/" + name + ".csv", Encoding.UTF8.GetBytes(string.Join("\n", lines) + "\n"));
}
