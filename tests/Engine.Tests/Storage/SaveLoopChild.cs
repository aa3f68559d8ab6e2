namespace BubbleForest.Engine.Tests.Storage;

using BubbleForest.Engine.Storage;

/// <summary>
/// The test assembly run as a program (<c>dotnet BubbleForest.Engine.Tests.dll save-loop DIR</c>): saves the
/// store in DIR round after round, each round's content known in advance, and prints each round once it is
/// saved, until it is killed.
/// </summary>
public static class SaveLoopChild
{
    public const string Command = "save-loop";

    public static int Main(string[] args)
    {
        if (args is not [Command, string folder])
        {
            Console.Error.WriteLine($"usage: {Command} DIR");
            return 2;
        }
        var store = JsonFileStore.InDirectory(folder, Console.Error.WriteLine);
        for (int round = store.GetInt("Round") + 1; ; round++)
        {
            foreach (var (key, value) in Round(round))
            {
                Put(store, key, value);
            }
            if (!store.Save())
            {
                return 1;
            }
            Console.Out.WriteLine(round);
            Console.Out.Flush();
        }
    }

    /// <summary>All a round saves. Sizes differ from round to round, so a file mixing two rounds cannot pass for one.</summary>
    public static Dictionary<string, StoredValue> Round(int round) => new()
    {
        ["Round"] = StoredValue.Of(round),
        ["Payload"] = StoredValue.Of(new string((char)('a' + round % 26), 400_000 + round % 5 * 90_000)),
        ["Stamp"] = StoredValue.Of($"round {round}"),
    };

    private static void Put(JsonFileStore store, string key, StoredValue value)
    {
        if (value.Kind == StoredKind.Int)
        {
            store.SetInt(key, value.Int);
        }
        else
        {
            store.SetString(key, value.String!);
        }
    }
}
