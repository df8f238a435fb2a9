namespace Vexmarch.Platform;

public sealed partial class NavigationAgent
{
    const float CornerReached = 0.25f;

    /// <summary>Units beyond its own radius that an agent lets itself be pushed from where it was sent.</summary>
    const float ShovedAside = 0.5f;
    const float LookAheadInterval = 0.2f;

    /// <summary>The share of its top speed at which an agent leaves another, for each share of overlap.</summary>
    const float Jostle = 1.6f;

    /// <summary>Units a second; slow and frozen agents make room as if they were this fast.</summary>
    const float SlowestJostle = 2.5f;

    /// <summary>The share of the top speed spent on keeping a wide body off the walls.</summary>
    const float WallShyness = 0.6f;

    readonly List<Vector3> corners = new(32);
    int nextCorner;
    bool wantsPath;
    float untilLookAhead;
    Vector2 velocity;

    /// <summary>The sum of the overlaps with other agents this frame, each from 0 to 1, pointing away from them.</summary>
    Vector2 crowding;

    /// <summary>Only an agent that has been sent somewhere gives way; one steered from outside is never shoved.</summary>
    bool yields;

    /// <summary>Where the agent was last sent. It goes to the nearest point that it can reach.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            if (!value.IsAllFinite) return;
            field = value;
            wantsPath = yields = !Anchored;
        }
    }

    /// <summary>The agent is on its way somewhere.</summary>
    public bool IsWalking => !Stopped && (wantsPath || nextCorner < corners.Count);

    internal static void KeepApart(NavigationAgent a, NavigationAgent b)
    {
        var offset = a.footing.Position - b.footing.Position;
        var room = a.Radius + b.Radius;
        var distanceSquared = offset.X * offset.X + offset.Z * offset.Z;
        if (distanceSquared >= room * room || MathF.Abs(offset.Y) > Walker.Height) return;

        var distance = MathF.Sqrt(distanceSquared);
        var push = (distance > 1e-4f ? Facet.Flat(offset) / distance : Vector2.UnitX) * (1 - distance / room);
        // The smaller body gives more of the way.
        a.crowding += push * (2 * b.Radius / room);
        b.crowding -= push * (2 * a.Radius / room);
    }

    void Walk(WalkableSurface surface)
    {
        if (!yields) return;
        var wanted = Stopped ? Vector2.Zero : WantedVelocity(surface);
        var shove = (crowding * Jostle).ClampLength(1) * MathF.Max(Speed, SlowestJostle);
        if (wanted != Vector2.Zero)
        {
            // Whoever is in the way is passed on the nearer side, instead of being pushed along.
            var side = new Vector2(wanted.Y, -wanted.X) / wanted.Length();
            var opposition = MathF.Max(0, -Vector2.Dot(shove, wanted) / wanted.Length());
            wanted = (wanted + side * MathF.CopySign(2 * opposition, Vector2.Dot(shove, side))).ClampLength(Speed);
        }

        velocity += (wanted - velocity).ClampLength(Acceleration * Time.Delta);
        footing = surface.Grid.Slide(footing, (velocity + shove).ClampLength(MathF.Max(velocity.Length(), shove.Length())) * Time.Delta);
    }

    Vector2 WantedVelocity(WalkableSurface surface)
    {
        if (nextCorner < corners.Count && (untilLookAhead -= Time.Delta) <= 0) LookAhead(surface);
        if (wantsPath)
        {
            surface.TryFindPath(footing, Destination, corners);
            (wantsPath, nextCorner, untilLookAhead) = (false, 0, LookAheadInterval);
        }

        var reached = MathF.Max(CornerReached, Speed * Time.Delta);
        while (nextCorner < corners.Count && Vector3.Distance(footing.Position, corners[nextCorner]) < reached) nextCorner++;

        // One that has arrived and been shoved aside by passers-by walks back.
        if (nextCorner == corners.Count && nextCorner > 0 && Vector3.Distance(footing.Position, corners[^1]) > Radius + ShovedAside)
            nextCorner--;
        if (nextCorner >= corners.Count) return Vector2.Zero;

        var way = Facet.Flat(corners[nextCorner] - footing.Position);
        var distance = MathF.Max(way.Length(), 1e-4f);
        if (nextCorner == corners.Count - 1 && distance < Radius + 1)
        {
            return way / distance * MathF.Min(Speed, MathF.Sqrt(Acceleration * distance));
        }
        var tightness = MathF.Max(0, MathF.Min(Radius, FloorGrid.Reach) - footing.Clearance);
        return (way / distance + footing.Away * (tightness * WallShyness)).ClampLength(1) * Speed;
    }

    /// <summary>
    /// Cuts the next corner once the way past it is open, and plans again when a crowd has pushed the agent off its path.
    /// </summary>
    void LookAhead(WalkableSurface surface)
    {
        untilLookAhead = LookAheadInterval;
        if (nextCorner + 1 < corners.Count && surface.IsClear(footing.Position, corners[nextCorner + 1])) nextCorner++;
        else if (!surface.IsClear(footing.Position, corners[nextCorner])) wantsPath = true;
    }

    /// <summary>Turns the walk along an obstacle's rim. A corner inside the obstacle counts as reached.</summary>
    void Skirt(NavigationObstacle obstacle, Vector2 outward)
    {
        if (Stopped || nextCorner >= corners.Count) return;
        if (obstacle.WayOut(corners[nextCorner], Radius) != Vector2.Zero)
        {
            nextCorner++;
        }
        else if (Vector2.Dot(velocity, outward) < 0)
        {
            var rim = new Vector2(outward.Y, -outward.X);
            velocity = rim * MathF.CopySign(velocity.Length(), Vector2.Dot(velocity, rim));
        }
    }
}
