namespace BubbleForest.Common;

// What a name in a folder is, the name itself looked at, never where a link leads.
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    Link,

    // A device, a pipe or a socket: never a file the game reads or replaces its folder with.
    Other,
}
