/*
 * Keeps a piece's exact shape beside the looser bounds under which a layer's tree files it.
 * Collider.Sync calls Place after a move, which files, refiles or withdraws the piece; the tree's
 * ray queries then come back through RayCast, which tests the exact shape. A null tree means the
 * piece is filed nowhere.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vexmarch.Platform;

/// <summary>One convex piece of a collider, as the broad phase holds it.</summary>
sealed class ColliderProxy(Collider owner) : IDynamicTreeProxy, IRayCastable
{
    /// <summary>Room around a piece that has moved, so that it need not be filed again at every step it takes.</summary>
    const float Slack = 0.4f;

    DynamicTree? tree;
    int triggerLayer = ColliderIndex.NoLayer;
    Bounds filedBounds;
    Convex shape;

    public Collider Owner => owner;

    public ref readonly Convex Shape => ref shape;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => default;

    public JBoundingBox WorldBoundingBox => new(filedBounds.Min, filedBounds.Max);

    public void Place(in Convex piece, int layer)
    {
        shape = piece;
        var bounds = piece.Bounds;
        if (!ColliderIndex.CanHold(bounds))
        {
            Withdraw();
            return;
        }

        var home = ColliderIndex.TreeOf(layer);
        if (tree != home)
        {
            // The old tree must let go before the field is overwritten, or it would keep a stale
            // entry.
            Withdraw();
            filedBounds = bounds;
            (tree = home).AddProxy(this, active: false);
        }
        else if (!filedBounds.Contains(bounds.Min) || !filedBounds.Contains(bounds.Max))
        {
            // A piece whose Min.X was 1 is filed from 0.6, so a later move to 0.7 leaves the tree
            // untouched.
            filedBounds = new(bounds.Min - new Vector3(Slack), bounds.Max + new Vector3(Slack));
            home.Update(this);
        }
        // Counted at each placement, because switching IsTrigger also leads here without any
        // movement.
        ColliderIndex.CountTrigger(ref triggerLayer, owner.IsTrigger ? layer : ColliderIndex.NoLayer);
    }

    public void Withdraw()
    {
        ColliderIndex.CountTrigger(ref triggerLayer, ColliderIndex.NoLayer);
        tree?.RemoveProxy(this);
        tree = null;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = RayTests.Cast(shape, origin, direction, out lambda, out var surfaceNormal);
        normal = surfaceNormal;
        return hit;
    }
}
