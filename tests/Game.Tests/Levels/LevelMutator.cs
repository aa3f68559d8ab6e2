namespace BubbleForest.Tests.Levels;

using System.Text;
using System.Text.RegularExpressions;

// Seeded damage to a level file, the kinds a bad edit, a bad copy or a hostile hand does: each seed always
// gives the same bytes, and Describe says what was done so a failing case can be replayed by hand.
public sealed partial class LevelMutator(int seed)
{
    // Numbers that sit on the edges the parser checks, or far past them.
    private static readonly string[] OddNumbers = ["-1", "0", "1", "5", "14", "73", "80", "999", "1000", "2147483647", "99999999999", "+3", "-0"];

    private readonly Random random = new(seed);
    private readonly List<string> done = [];

    public string Describe => string.Join("; ", done);

    public byte[] Mutate(string text)
    {
        var lines = text.Split('\n').ToList();
        int changes = random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            switch (random.Next(4))
            {
                case 0:
                    DeleteLine(lines);
                    break;
                case 1:
                    DuplicateLine(lines);
                    break;
                default:
                    ChangeNumber(lines);
                    break;
            }
        }
        var bytes = Encoding.UTF8.GetBytes(string.Join('\n', lines));
        // A flipped bit at the end, so it can land anywhere, a line end or a byte of a multi-byte character included.
        return random.Next(2) == 0 ? FlipBit(bytes) : bytes;
    }

    private void DeleteLine(List<string> lines)
    {
        int at = random.Next(lines.Count);
        done.Add($"deleted line {at + 1}");
        lines.RemoveAt(at);
    }

    private void DuplicateLine(List<string> lines)
    {
        int at = random.Next(lines.Count);
        int times = random.Next(1, 4);
        done.Add($"repeated line {at + 1} {times} times");
        lines.InsertRange(at, Enumerable.Repeat(lines[at], times));
    }

    private void ChangeNumber(List<string> lines)
    {
        int at = random.Next(lines.Count);
        var numbers = Number().Matches(lines[at]);
        if (numbers.Count == 0)
        {
            return;
        }
        var picked = numbers[random.Next(numbers.Count)];
        // Half the time a ball code, so the board gets built with balls it did not have.
        string value = random.Next(2) == 0 ? random.Next(0, 80).ToString(System.Globalization.CultureInfo.InvariantCulture) : OddNumbers[random.Next(OddNumbers.Length)];
        done.Add($"line {at + 1}: {picked.Value} became {value}");
        lines[at] = lines[at][..picked.Index] + value + lines[at][(picked.Index + picked.Length)..];
    }

    private byte[] FlipBit(byte[] bytes)
    {
        int at = random.Next(bytes.Length);
        int bit = random.Next(8);
        done.Add($"byte {at} bit {bit} flipped");
        bytes[at] ^= (byte)(1 << bit);
        return bytes;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
