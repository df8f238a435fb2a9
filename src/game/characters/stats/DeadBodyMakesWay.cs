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

    float radius;
    Collider? own;

    protected override void OnCreate()
    {
        own = Get<Collider>();
        radius = own switch { SphereCollider sphere => sphere.Radius, BoxCollider box => MathF.Max(box.Size.X, box.Size.Z) / 2, _ => 0 };
    }

    protected override void OnFrame()
    {
        if (own is not { Enabled: true } || Time.Delta <= 0) return;

        var place = Transform.Position;
        var way = Vector3.Zero;
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.csCharacterStats.getHealth() <= 0 || actor.Get<CapsuleCollider>() is not { Enabled: true } body) continue;
            var centre = actor.Transform.PointToWorld(body.Centre);
            if (place.Y < centre.Y - body.Height / 2 - Footing || place.Y > centre.Y + body.Height / 2) continue;

            var apart = (place - centre).Flat;
            var depth = body.Radius + radius - apart.Length();
            if (depth > 0) way += (apart.IsNearZero ? Vector3.Right : apart.Normalized) * depth;
        }
        if (way != Vector3.Zero) Transform.Position += way.ClampLength(PushSpeed * Time.Delta);
    }
}
