namespace BubbleForest.Progress;

// Versions compare by a code built from their digits: "1.2.3" gives 1230.
public static class VersionCheck
{
    // Each character counts as its code point minus '0' at its decimal place; long texts wrap, which
    // is harmless because only equality is used.
    public static long Code(string version)
    {
        var digits = version.Replace(".", "", StringComparison.Ordinal);
        long code = 0;
        foreach (char c in digits)
        {
            code = unchecked((code + (c - '0')) * 10);
        }
        return code;
    }

    // True when the stored version is the running one; otherwise the running one is stored.
    public static bool Run(string runningVersion)
    {
        var data = GameDataManager.Instance;
        if (Code(data.GetVersion()) == Code(runningVersion))
        {
            return true;
        }
        data.SetVersion(runningVersion);
        return false;
    }
}
