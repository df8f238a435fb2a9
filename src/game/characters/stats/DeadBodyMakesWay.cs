namespace Vexmarch.Game;

/// <summary>
/// Slides a dead body out from under the living, who would otherwise stand in it: where a beast falls beside the player, or a
/// soldier walks over a fallen one. It only moves what lies on the ground, and only for as long as the body is solid.
/// </summary>
public sealed class DeadBodyMakesWay : Component
{
    /// <summary>Units a second at which a body is pushed aside: faster than anyone walks, so that nobody can walk into one.</summary>
    const float PushSpeed = 8;

    /// <summary>The living reach this far below their capsules, to the ground that the body lies on.</summary>
    const float Footing = 1;

    /// <summary>
    /// The capsules of the living, gathered once a frame for all the bodies to look through, since finding one searches the
    /// actor's components. The living walk after the frame's calls, so the first body's look holds for the others. A grid
    /// on the ground offers each body only those near it, who come in the same order as in the list.
    /// </summary>
    static readonly List<(Vector3 Centre, float Radius, float HalfHeight)> living = [];
    static readonly ReachGrid grid = new();
    static readonly List<int> near = [];
    static Vector2[] places = [];
    static int gatheredOn = -1;

    /// <summary>The widest body that has made way so far.</summary>
    static float widest;

    float radius;
    Collider? own;

    protected override void OnCreate()
    {
        own = Get<Collider>();
        radius = own switch { SphereCollider sphere => sphere.Radius, BoxCollider box => MathF.Max(box.Size.X, box.Size.Z) / 2, _ => 0 };
        widest = MathF.Max(widest, radius);
    }

    protected override void OnFrame()
    {
        if (own is not { Enabled: true } || Time.Delta <= 0) return;

        var place = Transform.Position;
        var way = Vector3.Zero;
        foreach (var index in Near(place))
        {
            var (centre, bodyRadius, halfHeight) = living[index];
            if (place.Y < centre.Y - halfHeight - Footing || place.Y > centre.Y + halfHeight) continue;

            var apart = (place - centre).Flat;
            var depth = bodyRadius + radius - apart.Length();
            if (depth > 0) way += (apart.IsNearZero ? Vector3.Right : apart.Normalized) * depth;
        }
        if (way != Vector3.Zero) Transform.Position += way.ClampLength(PushSpeed * Time.Delta);
    }

    /// <summary>The living whose capsules a body at this place may reach into, by their places in the list.</summary>
    static List<int> Near(Vector3 place)
    {
        if (gatheredOn != Time.Frame) Gather();
        grid.FindAround(new(place.X, place.Z), near);
        return near;
    }

    static void Gather()
    {
        gatheredOn = Time.Frame;
        living.Clear();
        var reach = 0f;
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.csCharacterStats.getHealth() <= 0 || actor.Get<CapsuleCollider>() is not { Enabled: true } body) continue;
            living.Add((actor.Transform.PointToWorld(body.Centre), body.Radius, body.Height / 2));
            reach = MathF.Max(reach, body.Radius);
        }

        if (places.Length < living.Count) places = new Vector2[Math.Max(16, 2 * living.Count)];
        for (var i = 0; i < living.Count; i++)
            places[i] = new(living[i].Centre.X, living[i].Centre.Z);
        grid.Fill(places.AsSpan(0, living.Count), reach + widest);
    }
}
