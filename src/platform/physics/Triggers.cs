namespace Vexmarch.Platform;

/// <summary>Runs the trigger calls of each physics step. Only a collider that somebody listens to looks around itself.</summary>
static class Triggers
{
    static readonly List<Place> arrivals = [];
    static readonly List<Place> watched = [];

    public static void Admit(Collider collider)
    {
        if (collider is not MeshCollider) arrivals.Add(new(collider, collider.RunEpoch, collider.Piece(0).Centre));
    }

    public static void Step()
    {
        foreach (var arrival in arrivals)
        {
            if (!arrival.IsHeld || !TriggerWatch.HasListener(arrival.Collider)) continue;

            (arrival.Collider.Watch ??= new(arrival.Collider)).Begin(arrival.Start);
            watched.Add(arrival);
        }
        arrivals.Clear();

        foreach (var place in watched)
        {
            if (place.IsHeld) place.Collider.Watch!.Step();
        }
        watched.RemoveAll(static place => !place.IsHeld);
    }

    /// <summary>One life of a collider, from an enable call to the next disable call.</summary>
    readonly record struct Place(Collider Collider, int Epoch, Vector3 Start)
    {
        public bool IsHeld => Collider.RunEpoch == Epoch;
    }
}
