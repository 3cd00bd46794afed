using System.Globalization;
using Engine.Storage;

namespace PreferenceWriter;

/// <summary>
/// Saves a preference file over and over until it is killed, so a test can kill it mid-save. Each save
/// stores a number and a long text made from it, so a reader can tell a whole file from a mixed one.
/// </summary>
public static class Program
{
    public const int TextLength = 256 * 1024;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: PreferenceWriter FILE");
            return 2;
        }
        var store = new PreferenceStore(args[0]);
        for (var n = store.GetInt("n") + 1; ; n++)
        {
            store.SetInt("n", n);
            store.SetString("text", TextOf(n));
            if (!store.Save())
            {
                return 1;
            }
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"saved {n}"));
        }
    }

    public static string TextOf(int n) => new((char)('a' + (n % 26)), TextLength);
}
