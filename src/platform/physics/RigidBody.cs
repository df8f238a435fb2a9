namespace Vexmarch.Platform;

/// <summary>
/// Joins the colliders on and below its object into one thing. Unless it is kinematic it falls, bounces and tumbles, and all that
/// it runs into stands firm.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Below this speed, in units and in radians a second, a supported body is settling.</summary>
    const float SettlingSpeed = 0.25f;
    const float SettlingTime = 0.4f;

    /// <summary>The share of its spin that a body loses in a second.</summary>
    const float AngularDrag = 0.05f;

    static readonly List<(RigidBody Body, int Epoch)> bodies = [];

    Vector3 velocity;
    Vector3 spin;
    Vector3 restPosition;
    float settled;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed into a surface that the body comes back with.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Contacts do not turn the body.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>A kinematic body moves by its transform alone. Becoming one stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    /// <summary>A kinematic body ignores writes.</summary>
    public Vector3 Velocity { get => velocity; set => Push(ref velocity, value); }

    /// <summary>Radians a second about a world axis.</summary>
    public Vector3 AngularVelocity { get => spin; set => Push(ref spin, value); }

    bool IsAsleep => settled >= SettlingTime && Transform.Position == restPosition;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal static void StepAll()
    {
        for (int i = 0, count = bodies.Count; i < count; i++)
        {
            var (body, epoch) = bodies[i];
            if (body.RunEpoch == epoch && !body.IsKinematic && !body.IsAsleep) body.Step();
        }
        bodies.RemoveAll(static entry => entry.Body.RunEpoch != entry.Epoch);
    }

    protected override void OnEnable() => bodies.Add((this, RunEpoch));

    protected override void OnDisable() => Halt();

    void Halt()
    {
        (velocity, spin, settled) = (default, default, 0);
        touching.Clear();
    }

    void Push(ref Vector3 motion, Vector3 value)
    {
        if (!IsKinematic && value.IsAllFinite) (motion, settled) = (value, 0);
    }

    void Step()
    {
        const float Delta = Time.PhysicsStep;
        velocity = (UseGravity ? velocity + Physics.Gravity * Delta : velocity) * MathF.Max(1 - Drag * Delta, 0);
        spin *= MathF.Max(1 - AngularDrag * Delta, 0);

        FindSolids();
        Transform.Position += ClearPartOf(velocity * Delta);
        if (spin != Vector3.Zero) Transform.RotateAround(CentreOfMass, spin, spin.Length() * Delta * Maths.RadiansToDegrees);
        ResolveContacts();

        var calm = contacts.Count > 0 && velocity.Length() < SettlingSpeed && spin.Length() < SettlingSpeed;
        settled = calm ? settled + Delta : 0;
        restPosition = Transform.Position;
        if (IsAsleep) (velocity, spin) = (default, default);
        ReportContacts();
    }
}
