/*
 * Compares tag and type searches with the creation order of the objects still alive. The tag cases
 * are short scripts that Run carries out against the host, using the made dictionary to find
 * objects by name, after which the search result is joined into one string. The other tests build
 * their objects directly, to cover many deferred destroys in one frame and searches by interface,
 * base and derived type.
 */
namespace BubbleForest.Engine.Tests.Scene;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// Tag and type searches keep their own lists; what they return must stay what a walk over every object
// in creation order returns, through retags, destroys and the sweeps at the end of frames.
public class SearchOrderTests
{
    private readonly HeadlessHost host = new();
    private readonly Dictionary<string, GameObject> made = new();

    /// <summary>
    /// In the first case a leaves tag T and comes back. The answer must still be "a b c"; a list
    /// that only appended on retagging would give "b c a".
    /// </summary>
    public static TheoryData<string, string, string> TagCases => new()
    {
        // script (new NAME TAG | tag NAME TAG | kill NAME | frame), tag asked, names found in order
        { "new a T; new b T; new c T; tag a Other; tag a T", "T", "a b c" },
        { "new a T; new b Untagged; tag b T; new c T; tag a X; tag a T", "T", "a b c" },
        { "new a T; new b T; new c T; new d T; kill b", "T", "a c d" },
        { "new a T; new b T; new c T; new d T; kill b; frame", "T", "a c d" },
        { "new a T; new b T; kill a; kill b; frame; new c T; tag c X; tag c T", "T", "c" },
        { "new a Untagged; new b T; new c Untagged; tag b Untagged", "Untagged", "a b c" },
        { "new a T; kill a; tag a X", "X", "" },
        { "new a T; new b T; tag a X", "X", "a" },
    };

    [Theory]
    [MemberData(nameof(TagCases))]
    public void Tag_searches_find_live_objects_in_creation_order(string script, string tag, string expected)
    {
        Run(script);
        Assert.Equal(expected, string.Join(" ", GameObject.FindGameObjectsWithTag(tag).Select(o => o.Name)));
        // Splitting an empty expectation gives one empty string, which matches the fallback used
        // when FindWithTag returns null.
        Assert.Equal(expected.Split(' ')[0], GameObject.FindWithTag(tag)?.Name ?? "");
    }

    [Fact]
    public void Many_destroys_between_frames_leave_only_the_live_objects_in_order()
    {
        var all = Enumerable.Range(0, 40).Select(i => new GameObject($"o{i}") { Tag = "T" }).ToList();
        // Keeps indices 0, 3, up to 39, so 14 of the 40 objects stay and 26 are destroyed.
        foreach (var o in all.Where((_, i) => i % 3 != 0))
        {
            EngineObject.Destroy(o);
        }
        // Destroy is deferred, so the objects leave only when this frame ends.
        host.Step();
        var expected = all.Where((_, i) => i % 3 == 0).Select(o => o.Name);

        Assert.Equal(expected, GameObject.FindGameObjectsWithTag("T").Select(o => o.Name));
    }

    [Fact]
    public void Type_searches_see_components_added_after_the_first_search_and_drop_destroyed_ones()
    {
        var a = new GameObject("a").AddComponent<Probe>();
        // Searching before b and c exist means that whatever the first search stored must still
        // pick up later additions.
        Assert.Equal(["a"], Names(GameObject.FindObjectsOfType<IProbe>()));

        var b = new GameObject("b").AddComponent<DerivedProbe>();
        var c = new GameObject("c").AddComponent<Probe>();
        // A disabled component is left out of a plain search but returned when includeInactive is
        // set.
        c.Enabled = false;
        EngineObject.DestroyImmediate(a);

        Assert.Equal(["b"], Names(GameObject.FindObjectsOfType<IProbe>()));
        Assert.Equal(["b", "c"], Names(GameObject.FindObjectsOfType<Probe>(includeInactive: true)));
        Assert.Equal(["b"], Names(GameObject.FindObjectsOfType<DerivedProbe>()));
        Assert.Same(b, GameObject.FindObjectOfType<Probe>());
    }

    /// <summary>
    /// The cast goes through Component because T may be an interface, which has no GameObject of
    /// its own.
    /// </summary>
    private static IEnumerable<string> Names<T>(List<T> found) where T : class => found.Cast<Component>().Select(c => c.GameObject.Name);

    private void Run(string script)
    {
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries))
        {
            var words = step.Split(' ');
            switch (words[0])
            {
                case "new":
                    made[words[1]] = new GameObject(words[1]) { Tag = words[2] };
                    break;
                case "tag":
                    made[words[1]].Tag = words[2];
                    break;
                case "kill":
                    // Destroys at once, without waiting for a frame. The entry stays in made, so a
                    // later tag step can still retag the dead object, as in "kill a; tag a X".
                    EngineObject.DestroyImmediate(made[words[1]]);
                    break;
                // Any word other than new, tag or kill steps one frame.
                default:
                    host.Step();
                    break;
            }
        }
    }

    private interface IProbe;

    private class Probe : Component, IProbe;

    private sealed class DerivedProbe : Probe;
}
