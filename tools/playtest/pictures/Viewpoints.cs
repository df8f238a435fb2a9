namespace Vexmarch.Playtest;

/// <summary>Cameras of the tool's own. The one enabled last is the one drawn.</summary>
static class Viewpoints
{
    public static Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = new SceneObject("Viewpoint").Add(new Camera { FieldOfView = fieldOfView });
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>Looks from a player's height, from the edge of the crowd into its middle.</summary>
    public static void JoinTheFight()
    {
        const float Standoff = 18, EyeHeight = 2.6f, Elbowroom = 5;
        var actors = CharacterStats.searhableCharacters.ConvertAll(actor => actor.scTransform.Position);
        var middle = actors.Aggregate(Vector3.Add) / actors.Count;
        var eyes =
            from bearing in Enumerable.Range(0, 24)
            let wanted = middle + Quaternion.Euler(0, bearing * 15, 0) * Vector3.Forward * Standoff
            select (Navigation.TryFindNearest(wanted, Standoff, out var ground) ? ground : wanted) + Vector3.Up * EyeHeight;
        int Seen(Vector3 eye) => actors.Exists(actor => Vector3.Distance(actor, eye) < Elbowroom)
            ? 0
            : actors.Count(actor => !Physics.CastRay(eye, actor - eye, Vector3.Distance(eye, actor), Layers.WorldMask));
        Look(eyes.MaxBy(Seen), middle);
    }
}
