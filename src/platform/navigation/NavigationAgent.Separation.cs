namespace Vexmarch.Platform;

public sealed partial class NavigationAgent
{
    /// <summary>Units of overlap that are left to the jostle, which eases bodies apart; deeper than that they are put apart at once.</summary>
    const float Slack = 0.05f;

    /// <summary>Where the agent is to be moved, this frame, to stand clear of the others.</summary>
    Vector2 separation;

    /// <summary>
    /// Can be moved out of another's way: anything that walks or is steered, but not a thing that stands, is anchored or is only
    /// taking up room for someone else.
    /// </summary>
    bool IsMovable => boundTo is not null && !Anchored && !Passive && (yields || Speed > 0);

    /// <summary>
    /// Shares out between two agents the way out of an overlap deeper than the slack; the smaller body gives more way. One that was
    /// sent somewhere makes all the room for one that is steered from outside, such as a player's, who is never trapped by a crowd.
    /// </summary>
    internal static void Separate(NavigationAgent a, NavigationAgent b)
    {
        var offset = a.footing.Position - b.footing.Position;
        var room = a.Radius + b.Radius - Slack;
        var distanceSquared = offset.X * offset.X + offset.Z * offset.Z;
        if (distanceSquared >= room * room || MathF.Abs(offset.Y) > Walker.Height) return;

        var (aMoves, bMoves) = (a.IsMovable, b.IsMovable);
        if (!aMoves && !bMoves) return;
        if (aMoves && bMoves && a.yields != b.yields) (aMoves, bMoves) = (a.yields, b.yields);

        var distance = MathF.Sqrt(distanceSquared);
        var way = (distance > 1e-4f ? Facet.Flat(offset) / distance : Vector2.UnitX) * (room - distance);
        var aShare = !bMoves ? 1 : !aMoves ? 0 : b.Radius / (a.Radius + b.Radius);
        a.separation += way * aShare;
        b.separation -= way * (1 - aShare);
    }

    /// <summary>Takes the way out that <see cref="Separate"/> gave it, as far as walls allow.</summary>
    internal void StandClear(WalkableSurface surface)
    {
        if (separation == Vector2.Zero) return;
        footing = surface.Grid.Slide(footing, separation);
        separation = Vector2.Zero;
        Place();
    }
}
