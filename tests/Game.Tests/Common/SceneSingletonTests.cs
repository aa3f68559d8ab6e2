/*
 * Checks two kinds of engine singleton: SingletonMono, which gets an object of its own, and
 * PersistentRootComponent, whose types share one root object. Tests call HostWithScenes for a
 * fresh runtime with a scene loaded, then read Instance, which finds or creates the component.
 * Where a test loads a scene or destroys something, it steps the host before it checks.
 */
namespace BubbleForest.Tests.Common;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Common;

public class SceneSingletonTests
{
    private sealed class Music : SingletonMono<Music>
    {
        /// <summary>
        /// Counted per object, not statically, so a test can tell that the kept one ran Init once
        /// and a rejected copy not at all.
        /// </summary>
        public int Inits;

        protected override void Init() => Inits++;
    }

    /// <summary>
    /// Together with Cache this gives two different types, enough to see that both land on the same
    /// root object.
    /// </summary>
    private sealed class Pool : PersistentRootComponent<Pool>
    {
    }

    private sealed class Cache : PersistentRootComponent<Cache>
    {
    }

    private static HeadlessHost HostWithScenes()
    {
        var host = new HeadlessHost();
        SceneManager.RegisterScene("first", () => new GameObject("FirstThing"));
        SceneManager.RegisterScene("second", () => new GameObject("SecondThing"));
        SceneManager.LoadScene("first");
        host.Step();
        return host;
    }

    private static void Load(HeadlessHost host, string scene)
    {
        SceneManager.LoadScene(scene);
        host.Step();
    }

    [Fact]
    public void SingletonMono_is_created_on_its_own_object_and_survives_a_scene_load()
    {
        var host = HostWithScenes();

        var music = Music.Instance;
        Load(host, "second");

        Assert.Equal("(singleton) Music", music.Name);
        Assert.False(music.IsDestroyed);
        Assert.Null(GameObject.Find("FirstThing"));
        Assert.Same(music, Music.Instance);
        Assert.Equal(1, music.Inits);
    }

    [Fact]
    public void SingletonMono_finds_the_one_a_scene_placed_instead_of_creating_another()
    {
        HostWithScenes();
        // Placed before the first read of Instance; the other way round a singleton would already
        // exist and this one would be the duplicate.
        var placed = new GameObject("BackgroundMusic").AddComponent<Music>();

        Assert.Same(placed, Music.Instance);
        Assert.Null(GameObject.Find("(singleton) Music"));
    }

    [Fact]
    public void A_second_SingletonMono_destroys_itself_and_says_so()
    {
        var host = HostWithScenes();
        var kept = Music.Instance;

        var copy = new GameObject("AnotherMusic").AddComponent<Music>();
        host.Step();

        Assert.True(copy.IsDestroyed);
        // The copy sits on an object other than the kept one's, so that whole object goes too. A
        // copy on the kept object must take only itself away.
        Assert.True(copy.GameObject.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Equal(0, copy.Inits);
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("[Singleton]"));
        Assert.Same(kept, Music.Instance);
    }

    [Fact]
    public void A_duplicate_on_the_kept_object_removes_only_itself()
    {
        var host = HostWithScenes();
        var kept = Music.Instance;

        var copy = kept.GameObject.AddComponent<Music>();
        host.Step();

        Assert.True(copy.IsDestroyed);
        Assert.False(kept.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_SingletonMono_is_made_again_on_next_use()
    {
        var host = HostWithScenes();
        var first = Music.Instance;
        EngineObject.Destroy(first.GameObject);
        host.Step();

        // HasInstance is read first, because reading Instance makes a new one.
        Assert.False(Music.HasInstance);
        Assert.NotSame(first, Music.Instance);
    }

    [Fact]
    public void MonoSingletions_share_one_kept_root_object()
    {
        var host = HostWithScenes();

        var pool = Pool.Instance;
        var cache = Cache.Instance;
        Load(host, "second");

        Assert.Equal(PersistentRootComponent<Pool>.RootName, pool.GameObject.Name);
        Assert.Same(pool.GameObject, cache.GameObject);
        Assert.False(pool.IsDestroyed);
        Assert.Same(pool, Pool.Instance);
        Assert.Single(host.Runtime.World.Roots, o => o.Name == "MonoSingletionRoot");
    }

    [Fact]
    public void A_new_runtime_gets_new_instances()
    {
        HostWithScenes();
        var oldMusic = Music.Instance;
        var oldPool = Pool.Instance;

        // The second host brings a new runtime, so the same static Instance must now give other
        // objects.
        HostWithScenes();

        Assert.NotSame(oldMusic, Music.Instance);
        Assert.NotSame(oldPool, Pool.Instance);
    }
}
