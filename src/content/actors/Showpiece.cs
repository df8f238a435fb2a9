namespace Vexmarch.Content;

/// <summary>Actors on show: they wear their looks and hold their guns, and neither move, fight nor can be found.</summary>
public static class Showpiece
{
    /// <summary>Stands an actor on its parent. For use while a scene is built, before the actor's first call.</summary>
    public static WeaponManager Of(Template template, Transform parent)
    {
        var actor = template.Instantiate(parent);
        actor.Transform.LocalPosition = Vector3.Up * actor.GetInChildren<NavigationAgent>()!.BaseOffset;
        foreach (var part in actor.GetAllInChildren<Component>(includeInactive: true))
        {
            if (part is CharacterController or CharacterStats or NetworkAgent or NetworkTransformAgent or NavigationAgent or Collider
                or MovingMetricsHelper or BattlePlatformSpeed or VehicleAnimationControl or SoundSource { Loop: true })
            {
                part.Enabled = false;
            }
        }
        actor.Require<ComponentFinder>().forceField.Live()?.SceneObject.Active = false;
        return actor.Require<WeaponManager>();
    }
}
