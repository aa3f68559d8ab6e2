/*
 * Checks the process start data that UrlOpener builds for three desktop systems, without starting
 * anything.
 */
namespace BubbleForest.Tests.Common;

using System.Runtime.InteropServices;
using BubbleForest.Common;

public sealed class UrlOpenerTests
{
    public static TheoryData<string, string, string[]> Platforms => new()
    {
        { "LINUX", "xdg-open", [] },
        { "OSX", "open", [] },
        { "WINDOWS", "rundll32", ["url.dll,FileProtocolHandler"] },
    };

    // Quotes, spaces, ampersands and a semicolon would each mean something to a shell; here they are letters.
    [Theory]
    [MemberData(nameof(Platforms))]
    public void The_address_is_one_argument_of_the_opener_and_no_shell_reads_it(string platform, string program, string[] before)
    {
        const string url = "mailto:a@example.com?subject=Hi there&body=\"x\"; rm -rf ~ $(id) `id` | y";

        // The platform is passed in, so all the rows can run on whichever system runs the tests.
        var info = UrlOpener.StartInfo(url, OSPlatform.Create(platform));

        Assert.Equal(program, info.FileName);
        Assert.Equal([.. before, url], info.ArgumentList);
        // ProcessStartInfo takes either Arguments or ArgumentList; the address belongs in the
        // list, where it needs no quoting by hand.
        Assert.Equal("", info.Arguments);
        Assert.False(info.UseShellExecute);
    }
}
