/*
 * Checks looking up, destroying and placing game objects in a scene tree. Each test builds a small
 * tree with new GameObject, where a transform given as second argument becomes the parent. The
 * objects are not handed to the host, yet they belong to its world, so the host must exist first.
 * The later tests check that world and local transforms convert both ways.
 */
namespace BubbleForest.Engine.Tests.Scene;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

public class HierarchyTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, and field initialisers run before the test body,
    /// so each test starts with its own host.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// A bare name finds an object at any depth, as with MenuPlay. A path must follow parent to
    /// child, so "Moves/Change" fails although both objects exist.
    /// </summary>
    [Theory]
    [InlineData("Canvas/MenuPlay", true)]
    [InlineData("Main Camera/Change/Moves", true)]
    [InlineData("MenuPlay", true)]
    [InlineData("Canvas/Missing", false)]
    [InlineData("Moves/Change", false)]
    public void Objects_are_found_by_name_or_slash_path(string path, bool found)
    {
        var canvas = new GameObject("Canvas");
        _ = new GameObject("MenuPlay", canvas.Transform);
        var camera = new GameObject("Main Camera");
        var change = new GameObject("Change", camera.Transform);
        _ = new GameObject("Moves", change.Transform);

        Assert.Equal(found, GameObject.Find(path) is not null);
    }

    [Fact]
    public void Inactive_objects_are_found_only_through_transforms_or_when_asked()
    {
        var canvas = new GameObject("Canvas");
        var dialog = new GameObject("Dialog", canvas.Transform);
        // GameObject.Find skips inactive objects, while the transform's own Find does not.
        dialog.SetActive(false);

        Assert.Null(GameObject.Find("Canvas/Dialog"));
        Assert.Same(dialog, canvas.Transform.Find("Dialog")?.GameObject);
        Assert.Same(dialog, GameObject.FindIncludingInactive("Canvas/Dialog"));
    }

    [Fact]
    public void An_object_destroyed_mid_frame_is_no_longer_found_in_any_way()
    {
        var canvas = new GameObject("Canvas");
        var dialog = new GameObject("Dialog", canvas.Transform);
        dialog.SetActive(false);

        EngineObject.DestroyImmediate(canvas);

        // The child is inactive, so this search is the one that would still find it if destroying
        // the parent had left it behind.
        Assert.Null(GameObject.FindIncludingInactive("Dialog"));
        Assert.Null(GameObject.FindIncludingInactive("Canvas/Dialog"));
        Assert.DoesNotContain(host.Runtime.World.Roots, o => o.Name == "Canvas");
    }

    [Fact]
    public void Tags_find_active_objects()
    {
        var a = new GameObject("a") { Tag = "Mesh" };
        var b = new GameObject("b") { Tag = "Mesh" };
        b.SetActive(false);

        Assert.Same(a, GameObject.FindWithTag("Mesh"));
        // Single shows that the inactive object with the same tag is left out.
        Assert.Single(GameObject.FindGameObjectsWithTag("Mesh"));
    }

    [Fact]
    public void World_transforms_compose_position_rotation_and_scale()
    {
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scale comes first, then rotation, then position: (1, 0) doubles to (2, 0), a quarter
        // turn makes it (0, 2), and adding (10, 0) gives (10, 2).
        AssertClose(new Vector3(10, 2, 0), child.Transform.Position);
        Assert.Equal(90, child.Transform.Rotation, 3);

        child.Transform.Position = new Vector3(10, 4, 0);
        // The same steps backwards: (10, 4) less the parent's position is (0, 4), turned back it
        // is (4, 0), and halved (2, 0).
        AssertClose(new Vector3(2, 0, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_unless_told_otherwise()
    {
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(5, 5, 0);
        var b = new GameObject("b");
        b.Transform.Position = new Vector3(1, 1, 0);

        b.Transform.SetParent(a.Transform);
        AssertClose(new Vector3(1, 1, 0), b.Transform.Position);

        // Leaving the parent also keeps the world position, so the local position is (1, 1) again.
        // The next call keeps that local value instead, which puts the object at 5 + 1 = 6 on both
        // axes.
        b.Transform.SetParent(null);
        b.Transform.SetParent(a.Transform, worldPositionStays: false);
        AssertClose(new Vector3(6, 6, 0), b.Transform.Position);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // The tolerance is on the straight distance between the points, since rotating by 90
        // degrees in floats is not exact.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
