using System.Runtime.InteropServices;

namespace Vexmarch.Platform;

public sealed partial class RigidBody
{
    /// <summary>A body is left this deep in what it touches, so that the next step finds the contact again.</summary>
    const float Skin = 0.004f;

    /// <summary>Slower arrivals do not bounce, or a body at rest would tremble.</summary>
    const float SlowestBounce = 1;

    /// <summary>The share of its spin that a body loses in a step on the ground, so that round things stop rolling.</summary>
    const float RollingLoss = 0.12f;
    const int SolverPasses = 6;

    static readonly List<Collider> solids = [];
    static readonly List<ColliderProxy> candidates = [];
    static readonly List<Contact> contacts = [];
    static readonly List<Support> supports = [];

    /// <summary>Sized as the body is built, since pooled bodies meet their first contact in the thick of a fight.</summary>
    readonly List<Collider> touching = new(4);

    Vector3 CentreOfMass => solids.Count > 0 ? solids[0].Piece(0).Centre : Transform.Position;

    void FindSolids()
    {
        solids.Clear();
        CollectInChildren(solids);
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (solids[i] is MeshCollider or { IsTrigger: true } or { IsRunning: false } || solids[i].Body != this) solids.RemoveAt(i);
        }
    }

    bool Blocks(Collider other) => !other.IsTrigger && other.Body != this;

    /// <summary>Cuts a move short just inside the first thing in its way.</summary>
    Vector3 ClearPartOf(Vector3 move)
    {
        var (length, clear) = (move.Length(), 1f);
        foreach (var solid in solids)
        {
            var shape = solid.Piece(0);
            if (length < shape.InnerRadius / 2) continue;

            ColliderIndex.FindNear(shape.BoundsAlong(move), Physics.TouchedBy(solid.SceneObject.Layer), candidates);
            foreach (var proxy in candidates)
            {
                if (Blocks(proxy.Owner) && shape.Meets(proxy.Shape, move, out var share) && share > 0)
                    clear = MathF.Min(clear, share + Skin / length);
            }
        }
        return move * clear;
    }

    void ResolveContacts()
    {
        contacts.Clear();
        supports.Clear();
        foreach (var solid in solids)
        {
            var shape = solid.Piece(0);
            ColliderIndex.FindNear(shape.Bounds, Physics.TouchedBy(solid.SceneObject.Layer), candidates);
            foreach (var proxy in candidates)
            {
                if (!Blocks(proxy.Owner) || !shape.Penetrates(proxy.Shape, out var point, out var wayOut, out var depth)) continue;

                contacts.Add(new(proxy.Owner, point, wayOut));
                AddSupports(shape, point, wayOut, depth);
                Transform.Position += wayOut * MathF.Max(depth - Skin, 0);
                shape = solid.Piece(0);
            }
        }
        if (supports.Count > 0) Solve();
    }

    /// <summary>A face that lies on a surface rests on all its corners; on the deepest point alone it would rock for ever.</summary>
    void AddSupports(in Convex shape, Vector3 deepest, Vector3 normal, float depth)
    {
        var (before, centre) = (supports.Count, CentreOfMass);
        foreach (var corner in shape.Corners(stackalloc Vector3[Convex.MostCorners]))
        {
            var point = shape.Centre + corner - normal * shape.Radius;
            if (Vector3.Dot(point - deepest, normal) <= depth + Skin) Add(point - centre);
        }
        if (supports.Count == before) Add(deepest - centre);

        void Add(Vector3 arm)
        {
            var approach = -Vector3.Dot(velocity, normal);
            supports.Add(new(FreezeRotation ? Vector3.Zero : arm, normal, approach > SlowestBounce ? approach * Bounciness : 0));
        }
    }

    void Solve()
    {
        // The body turns like a solid ball of its own size, which is near enough for casings, crates and corpses.
        var shape = solids[0].Piece(0);
        var reach = (shape.A + shape.B + shape.C).Length() + shape.Radius;
        var turnability = 1 / MathF.Max(0.4f * reach * reach, 1e-6f);
        for (var pass = 0; pass < SolverPasses; pass++)
        {
            foreach (ref var support in CollectionsMarshal.AsSpan(supports))
                Relax(ref support, turnability);
        }
        spin *= 1 - RollingLoss;
    }

    void Relax(ref Support support, float turnability)
    {
        var (arm, normal) = (support.Arm, support.Normal);
        var push = MathF.Max(support.Push + (support.Rebound - Vector3.Dot(PointVelocity(), normal)) / Give(normal), 0);
        Apply(normal * (push - support.Push));
        support.Push = push;

        var slide = PointVelocity().ProjectOntoPlane(normal);
        var grip = (support.Grip - slide / Give(slide.Normalized)).ClampLength(push * Friction);
        Apply(grip - support.Grip);
        support.Grip = grip;

        Vector3 PointVelocity() => velocity + Vector3.Cross(spin, arm);

        float Give(Vector3 direction) => 1 + turnability * Vector3.Cross(arm, direction).LengthSquared();

        void Apply(Vector3 change) => (velocity, spin) = (velocity + change, spin + Vector3.Cross(arm, change) * turnability);
    }

    void ReportContacts()
    {
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (!IsInContact(touching[i])) touching.RemoveAt(i);
        }

        var life = RunEpoch;
        foreach (var contact in contacts)
        {
            if (RunEpoch != life || IsKinematic) return;
            if (touching.Contains(contact.Other) || !contact.Other.IsRunning) continue;

            touching.Add(contact.Other);
            SceneObject.Notify<ICollisionListener, Contact>(contact, static (listener, contact) => listener.OnCollisionEnter(contact));
        }
    }

    static bool IsInContact(Collider other)
    {
        foreach (var contact in contacts)
        {
            if (contact.Other == other) return true;
        }
        return false;
    }

    /// <summary>A point that a surface holds up, with the changes of velocity that it has given so far in this step.</summary>
    record struct Support(Vector3 Arm, Vector3 Normal, float Rebound)
    {
        public float Push { get; set; }

        public Vector3 Grip { get; set; }
    }
}
