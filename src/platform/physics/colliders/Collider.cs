namespace Vexmarch.Platform;

/// <summary>A volume that rays, overlaps and contacts see, on its object's layer. It follows its transform at once.</summary>
public abstract class Collider : Component
{
    readonly Action onMoved;
    bool awaitsSync;

    /// <summary>
    /// Most colliders are one piece, and their proxy is made along with them, so that an instance that a pool built ahead makes
    /// none when it is first taken.
    /// </summary>
    private protected Collider() => (onMoved, Proxies) = (MarkMoved, [new ColliderProxy(this)]);

    /// <summary>A trigger is seen by rays and reports what is inside it, but stops no body.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            MarkMoved();
        }
    }

    /// <summary>
    /// For projectiles: also meets whatever lay on the way since the last physics step. During such an entry call the object
    /// stands at the point of impact, and it stays there if the call switches the collider off.
    /// </summary>
    public bool Swept { get; set; }

    /// <summary>The rigid body on this object or the nearest one above it.</summary>
    public RigidBody? Body => GetInParents<RigidBody>();

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < PieceCount; i++)
                bounds = bounds.Including(Piece(i).Bounds);
            return bounds;
        }
    }

    /// <summary>What moves when this collider moves.</summary>
    internal Transform Carrier => Body.Live()?.Transform ?? Transform;

    /// <summary>Kept by a pool that renews the collider: a withdrawn proxy is as good as a new one.</summary>
    [field: KeptOnRenewal]
    internal ColliderProxy[] Proxies { get; private set; }

    /// <summary>Kept by a pool that renews the collider: a watch begins afresh at each arrival.</summary>
    [field: KeptOnRenewal]
    internal TriggerWatch? Watch { get; set; }

    private protected virtual int PieceCount => 1;

    internal override void Pooled(int change)
    {
        if (change > 0 && this is not MeshCollider && TriggerWatch.HasListener(this)) Watch ??= new(this);
    }

    /// <summary>Appends the surface in world space, three corners a triangle, wound so that Cross(b - a, c - a) points outwards.</summary>
    public void AppendTriangles(List<Vector3> corners)
    {
        for (var i = 0; i < PieceCount; i++)
            Tessellation.Append(Piece(i), corners);
    }

    /// <summary>One convex piece, in world space.</summary>
    internal abstract Convex Piece(int index);

    internal void MarkMoved()
    {
        if (awaitsSync || !IsRunning) return;

        awaitsSync = true;
        ColliderIndex.NoteMoved(this);
    }

    internal void Sync()
    {
        awaitsSync = false;
        if (!IsRunning) return;

        for (var i = 0; i < Proxies.Length; i++)
            Proxies[i].Place(Piece(i), SceneObject.Layer);
    }

    protected override void OnCreate()
    {
        if (Proxies.Length != PieceCount)
        {
            Proxies = new ColliderProxy[PieceCount];
            for (var i = 0; i < Proxies.Length; i++)
                Proxies[i] = new ColliderProxy(this);
        }
        Transform.Moved += onMoved;
    }

    protected override void OnEnable()
    {
        MarkMoved();
        Triggers.Admit(this);
    }

    protected override void OnDisable()
    {
        foreach (var proxy in Proxies)
            proxy.Withdraw();
    }

    protected override void OnDestroy() => Transform.Moved -= onMoved;

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        MarkMoved();
    }
}
