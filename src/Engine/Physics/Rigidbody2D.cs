namespace BubbleForest.Engine.Physics;

using System.Numerics;
using BubbleForest.Engine.Scene;
using nkast.Aether.Physics2D.Dynamics;

/// <summary>
/// Puts its object's colliders (and those of its children) under the simulation. Dynamic bodies fall with the world's
/// gravity times <see cref="GravityScale"/> and write their position and rotation back to the transform after each step;
/// moving the transform from code teleports the body. Destroying or disabling the component removes the body.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private BodyType2D bodyType = BodyType2D.Dynamic;
    private Vector2 velocity;
    private float angularVelocity;
    private bool freezeRotation;
    private float mass = 1f;
    private bool simulated = true;
    private Vector3 writtenPosition;
    private float writtenRotation;

    public BodyType2D BodyType
    {
        get => bodyType;
        set
        {
            bodyType = value;
            if (Handle is not null)
            {
                Handle.BodyType = ToLibrary(value);
                ApplyMass();
            }
        }
    }

    /// <summary>Multiplies the world's gravity for this body.</summary>
    public float GravityScale { get; set; } = 1f;

    public Vector2 Velocity
    {
        get => Handle is null ? velocity : Handle.LinearVelocity.ToNumerics();
        set
        {
            velocity = value;
            Handle?.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Turning speed in degrees per second, counter-clockwise; always zero while rotation is frozen.</summary>
    public float AngularVelocity
    {
        get => Handle is null ? angularVelocity : Handle.AngularVelocity * AetherConvert.RadiansToDegrees;
        set
        {
            angularVelocity = freezeRotation ? 0 : value;
            ApplyAngularVelocity();
        }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            angularVelocity = value ? 0 : AngularVelocity;
            Handle?.FixedRotation = value;
            ApplyAngularVelocity();
        }
    }

    /// <summary>Mass of a dynamic body, whatever the size of its colliders.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = value;
            ApplyMass();
        }
    }

    /// <summary>A body that is not simulated neither moves nor collides nor shows up in queries.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            Handle?.Enabled = value;
        }
    }

    /// <summary>Adds a force (in world units) for the next step.</summary>
    public void AddForce(Vector2 force) => Handle?.ApplyForce(force.ToAether());

    public void AddTorque(float torque) => Handle?.ApplyTorque(torque);

    internal Body? Handle { get; private set; }

    internal List<Collider2D> Colliders { get; } = new();

    internal int RegistryIndex { get; set; } = -1;

    internal bool Moves => Handle is not null && simulated && bodyType != BodyType2D.Static;

    internal void CreateHandle(nkast.Aether.Physics2D.Dynamics.World world)
    {
        var p = Transform.Position;
        Handle = world.CreateBody(new(p.X, p.Y), Transform.Rotation * AetherConvert.DegreesToRadians, ToLibrary(bodyType));
        // Gravity is applied per body (it has a scale), and sleeping would miss teleports of static colliders.
        Handle.IgnoreGravity = true;
        Handle.SleepingAllowed = false;
        Handle.FixedRotation = freezeRotation;
        Handle.Enabled = simulated;
        Handle.LinearVelocity = velocity.ToAether();
        ApplyAngularVelocity();
        RememberTransform();
    }

    internal void DestroyHandle(nkast.Aether.Physics2D.Dynamics.World world)
    {
        if (Handle is null)
        {
            return;
        }
        velocity = Handle.LinearVelocity.ToNumerics();
        angularVelocity = Handle.AngularVelocity * AetherConvert.RadiansToDegrees;
        foreach (var collider in Colliders)
        {
            collider.Binding.ForgetRigidbody();
        }
        Colliders.Clear();
        world.Remove(Handle);
        Handle = null;
    }

    // The library only stops contacts from turning a fixed-rotation body; a set speed would still turn it.
    private void ApplyAngularVelocity() => Handle?.AngularVelocity = angularVelocity * AetherConvert.DegreesToRadians;

    internal void ApplyMass()
    {
        if (Handle is not null && bodyType == BodyType2D.Dynamic)
        {
            Handle.Mass = mass > 0 ? mass : 1f;
        }
    }

    internal void ApplyGravity(Vector2 gravity)
    {
        if (Moves && bodyType == BodyType2D.Dynamic && GravityScale != 0)
        {
            Handle!.ApplyForce((gravity * GravityScale * Handle.Mass).ToAether());
        }
    }

    /// <summary>Teleports the body when game code moved the transform since the last write-back.</summary>
    internal void SyncFromTransform()
    {
        if (Handle is null || (Transform.Position == writtenPosition && Transform.Rotation == writtenRotation))
        {
            return;
        }
        var p = Transform.Position;
        Handle.SetTransform(new(p.X, p.Y), Transform.Rotation * AetherConvert.DegreesToRadians);
        RememberTransform();
    }

    internal void WriteToTransform()
    {
        if (!Moves)
        {
            return;
        }
        var p = Handle!.Position;
        Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
        Transform.Rotation = Handle.Rotation * AetherConvert.RadiansToDegrees;
        RememberTransform();
    }

    // Read back rather than stored, so rounding through parent transforms does not look like a move.
    private void RememberTransform()
    {
        writtenPosition = Transform.Position;
        writtenRotation = Transform.Rotation;
    }

    private static BodyType ToLibrary(BodyType2D type) => type switch
    {
        BodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        BodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    protected internal override void OnEnable() => IPhysicsRuntime.Of(GameObject).Register(this);

    protected internal override void OnDisable() => IPhysicsRuntime.Of(GameObject).Unregister(this);
}
