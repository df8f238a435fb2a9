namespace Vexmarch.Platform;

/// <summary>Remembers what one collider overlaps, and tells its listeners of entries, stays and exits.</summary>
sealed class TriggerWatch(Collider collider)
{
    static readonly List<ColliderProxy> candidates = [];
    static readonly List<Touch> touches = [];

    /// <summary>Made with room for a few, so that a watch that a pool built ahead makes nothing at its first touches.</summary>
    readonly List<Touch> inside = new(4);
    Vector3 lastCentre;

    public static bool HasListener(Collider collider) =>
        collider.Get<ITriggerListener>() is not null || collider.Carrier.Get<ITriggerListener>() is not null;

    public void Begin(Vector3 centre)
    {
        inside.Clear();
        lastCentre = centre;
    }

    public void Step()
    {
        var (shape, life) = (collider.Piece(0), collider.RunEpoch);
        if (!ColliderIndex.CanHold(shape.Bounds)) return;

        var move = collider.Swept ? shape.Centre - lastCentre : Vector3.Zero;
        lastCentre = shape.Centre;
        FindTouches(shape, move);

        for (var i = 0; i < inside.Count; i++)
        {
            var old = inside[i];
            if (collider.RunEpoch == life && old.IsCurrent && IndexIn(touches, old.Other, i) < 0)
                Tell(old.Other, static (listener, other) => listener.OnTriggerExit(other));
        }
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (collider.RunEpoch != life || !touch.IsCurrent) continue;

            if (IndexIn(inside, touch.Other, i) >= 0)
                Tell(touch.Other, static (listener, other) => listener.OnTriggerStay(other));
            else
                Enter(touch.Other, move * (touch.Share - 1));
        }
        inside.Clear();
        inside.AddRange(touches);
    }

    /// <summary>
    /// A list holds one current touch of each collider at most, so the hint, where the other list had it, is the answer when
    /// it holds: from one step to the next the order mostly stays.
    /// </summary>
    static int IndexIn(List<Touch> list, Collider other, int hint = -1)
    {
        if (hint >= 0 && hint < list.Count && list[hint].Other == other && list[hint].IsCurrent) return hint;

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Other == other && list[i].IsCurrent) return i;
        }
        return -1;
    }

    void FindTouches(in Convex shape, Vector3 move)
    {
        touches.Clear();
        // Looked up once: finding a carrier searches the parents for a body.
        var carrier = collider.Carrier;
        var start = shape with { Centre = shape.Centre - move };
        // A solid collider hears only of triggers, so it need not search a layer that holds none.
        ColliderIndex.FindNear(start.BoundsAlong(move), Physics.TouchedBy(collider.SceneObject.Layer), candidates, !collider.IsTrigger);
        foreach (var proxy in candidates)
        {
            var other = proxy.Owner;
            // Another's carrier is the other itself or above it, so only what lies under this one's can share it.
            if (!(collider.IsTrigger || other.IsTrigger) || (other.Transform.IsUnder(carrier) && other.Carrier == carrier)) continue;

            var sweeps = move != Vector3.Zero && IndexIn(inside, other) < 0;
            if (sweeps && start.Meets(proxy.Shape, move, out var share))
                Note(other, share);
            else if (shape.Overlaps(proxy.Shape))
                Note(other, 1);
        }
        touches.Sort(static (a, b) => a.Share.CompareTo(b.Share));
    }

    static void Note(Collider other, float share)
    {
        // A collider of one piece comes up once in a search, so it can only be new.
        var index = other.Proxies.Length == 1 ? -1 : IndexIn(touches, other);
        if (index < 0)
            touches.Add(new(other, other.RunEpoch, share));
        else if (share < touches[index].Share)
            touches[index] = touches[index] with { Share = share };
    }

    void Enter(Collider other, Vector3 wayBack)
    {
        var (carrier, life) = (collider.Carrier, collider.RunEpoch);
        var rewinds = wayBack != Vector3.Zero;
        if (rewinds) carrier.Position += wayBack;
        Tell(other, static (listener, other) => listener.OnTriggerEnter(other));
        if (rewinds && collider.RunEpoch == life) carrier.Position -= wayBack;
    }

    void Tell(Collider other, Action<ITriggerListener, Collider> call)
    {
        var carrier = collider.Carrier;
        collider.SceneObject.Notify(other, call);
        if (carrier != collider.Transform) carrier.SceneObject.Notify(other, call);
    }

    /// <summary>Share is the part of this step's move after which the other was met.</summary>
    readonly record struct Touch(Collider Other, int Epoch, float Share)
    {
        public bool IsCurrent => Other.RunEpoch == Epoch;
    }
}
