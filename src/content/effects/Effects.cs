namespace Vexmarch.Content;

/// <summary>The pooled effects: impacts, explosions, deaths and arrivals.</summary>
public static partial class Effects
{
    /// <summary>Gives an effect its life, its sound and the jolt that it gives the camera.</summary>
    internal static HitEffect Lasts(this SceneObject root, float seconds, SoundClip? sound = null, float shake = 0)
    {
        if (sound is not null) root.AddSound(sound).NearDistance = 6 + 14 * shake;
        return root.Add(new HitEffect { maxLifeTime = seconds, cameraShakeCoeff = shake, randomSoundPitch = true });
    }

    /// <summary>As <see cref="Lasts"/>, for a small effect that has to be seen from far away.</summary>
    static void Tells(this SceneObject root, float seconds, SoundClip sound) => root.Lasts(seconds, sound).fullSizeDistance = 9;

    /// <summary>
    /// Lays layers on the ground below an effect, if there is any within reach. Their forward axis is the ground's normal.
    /// </summary>
    internal static void OnGround(this SceneObject root, float reach, params ParticleEmitter[] layers)
    {
        var ground = root.AddChild("Ground");
        ground.Add(new ParticleEmitter { PlayOnEnable = false });
        foreach (var layer in layers)
        {
            layer.PlayOnEnable = false;
            ground.Emit(layer, angles: layer.Shape == ParticleShape.Circle ? new(90, 0, 0) : default);
        }
        ground.Add(new GroundMark { reach = reach });
    }

    /// <summary>The light that a flash throws on the ground, at a fraction of a lamp's cost.</summary>
    internal static ParticleEmitter GroundLight(Colour colour, float size, float seconds) =>
        Particles.Glow(colour, size, seconds).With(glow => glow.Facing = ParticleFacing.Emitter);

    /// <summary>A skirt of dust that rolls out along the ground.</summary>
    internal static ParticleEmitter DustSkirt(Colour colour, int count, float radius) =>
        Particles.Smoke(colour, count, radius * 0.65f, 0, 1.1f).With(dust =>
        {
            (dust.Shape, dust.Angle, dust.Radius) = (ParticleShape.Circle, 8, radius * 0.2f);
            (dust.StartSpeed, dust.Drag, dust.Gravity) = ((radius * 1.8f, radius * 3), 4, -2);
        });
}
