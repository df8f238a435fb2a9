/*
 * Adds weather, smoke, sound and water to a level. Showers, Storm, Snowfall and the delegate from
 * Motes take the same three arguments, so a map can use any of them as its weather; they build a
 * scene object and store it, or its manager, in the settings. Rain and OverCamera do the shared
 * work, hanging emitters on an object that follows the camera. Ambience and Puddles instead queue
 * callbacks in map.Fixtures, to run once there is a level. Plume serves other props as well.
 */
namespace Vexmarch.Content;

/// <summary>Weather, and whatever else hangs in a map's air.</summary>
static class Skies
{
    /// <summary>
    /// The keys are white throughout, so only opacity changes with age and the hue is left to Tint.
    /// Particles fade in by 0.15 of their life and start to fade out at 0.6, which hides their
    /// birth and death.
    /// </summary>
    static readonly ParticleGradient InAndOut = new((0, Colour.White.WithAlpha(0)), (0.15f, Colour.White), (0.6f, Colour.White),
        (1, Colour.White.WithAlpha(0)));
    static readonly ParticleGradient Thinning = new((0, Colour.White.WithAlpha(0)), (0.08f, Colour.White), (1, Colour.White.WithAlpha(0)));

    /// <summary>A column of smoke or steam.</summary>
    public static void Plume(this SceneObject source, Colour colour, float size, float speed) =>
        source.AddChild("Plume", angles: new(-78, 0, 0)).Add(new ParticleEmitter
        {
            Looping = true, Rate = 2.6f, Lifetime = (4, 6), StartSpeed = speed, Angle = 9, StartSize = size, EndScale = 4, Spin = 14,
            Flutter = speed * 0.15f, Look = ParticleLook.Smoke, Tint = colour, ColourOverLife = Thinning,
        });

    /// <summary>Showers that come and go.</summary>
    public static void Showers(SceneObject level, Light sun, GraphicsSettingsHelper settings) =>
        settings.weatherManager = level.AddChild("Weather").Add(new WeatherManager
        {
            maxStepTime = 55, weatherEffect = Rain(level), mainGameLight = sun, effectOffLightPower = sun.Intensity,
            effectOnLightPower = sun.Intensity * 0.4f,
        });

    /// <summary>Rain without end, and lightning.</summary>
    public static void Storm(SceneObject level, Light sun, GraphicsSettingsHelper settings)
    {
        // The manager and its sounds sit on the rain object itself, so they go wherever it goes
        // and end with it.
        var rain = settings.separateWeatherEffect = Rain(level);
        rain.Add(new WeatherManagerStorm
        {
            maxStepTime = 19,
            mainGameLight = sun,
            thunderSounds = [.. new[] { 0.8f, 1, 1.15f }.Select(pitch =>
                rain.Add(new SoundSource { Clip = Sounds.Thunder, Pitch = pitch, Spatial = false }))],
        });
    }

    /// <summary>
    /// 260 flakes a second for 4 seconds makes 1040, just under the cap of 1100. Raise the cap
    /// along with the rate or lifetime, or emission will stall.
    /// </summary>
    public static void Snowfall(SceneObject level, Light sun, GraphicsSettingsHelper settings)
    {
        var snow = settings.separateWeatherEffect = OverCamera(level, "Snow", 4);
        snow.AddChild("Flakes", new(0, 0, 7), new(68, 40, 0)).Add(new ParticleEmitter
        {
            Looping = true, Rate = 260, MaxParticles = 1100, Shape = ParticleShape.Box, BoxSize = new(36, 36, 10), Angle = 15, Lifetime = 4,
            StartSpeed = (1.6f, 2.6f), StartSize = (0.06f, 0.12f), Flutter = 0.7f, Look = ParticleLook.Spark, ColourOverLife = InAndOut,
        });
    }

    /// <summary>Dust, pollen or spores adrift on the wind.</summary>
    public static Action<SceneObject, Light, GraphicsSettingsHelper> Motes(Colour colour, float speed) => (level, _, settings) =>
    {
        var air = settings.separateWeatherEffect = OverCamera(level, "Motes", 0.5f);
        air.AddChild("Drift", new(0, 0, 8), new(0, 70, 0)).Add(new ParticleEmitter
        {
            Looping = true, Rate = 34, Shape = ParticleShape.Box, BoxSize = new(30, 6, 30), Angle = 14, Lifetime = 4,
            StartSpeed = (speed * 0.5f, speed), StartSize = (0.03f, 0.06f), Flutter = 0.5f, Look = ParticleLook.Spark, Tint = colour,
            ColourOverLife = InAndOut,
        });
    };

    /// <summary>
    /// Nothing is created here; the sound is added when the level runs its fixtures.
    /// </summary>
    public static void Ambience(this MapPlan map, SoundClip clip, float volume) =>
        map.Fixtures.Add(level => level.AddChild("Ambience").AddAmbience(clip, volume));

    /// <summary>Standing water on level ground, which mirrors the sky and the lamps.</summary>
    public static void Puddles(this MapPlan map, params (float X, float Z, float Radius)[] places)
    {
        // Scales the distance from the centre by bearing and leaves the height alone, because the
        // fade below tells rim from surface by Y.
        static Vector3 Ragged(Vector3 at) => at.Flat * (1 + 0.55f * Noise.At(at.OnPlan().Normalized * 1.3f, 4)) + Vector3.Up * at.Y;
        // The flat cone's top, at 0.88 of the radius, gets opacity 0.8 and its rim gets 0, which
        // gives the water a soft edge.
        var fading = MeshBuilder.Make(b => b.Cone(1, 0.88f, 0.002f, Colour.White, 24).Warp(Ragged)).Faded(at => at.Y > 0 ? 0.8f : 0);
        // The mesh and material are made once and shared by the puddles of this call. The tint is
        // read from the climate now, so set that first.
        var water = new Material { Shading = Shading.Water, Blend = Blend.Alpha, Colour = map.Map.Climate.Horizon.Shade(0.55f) };
        foreach (var (x, z, radius) in places)
        {
            // Ground height is taken at the centre alone, and the 0.04 lift keeps the water from
            // flickering against the ground. The turn of x * 40 disguises the shared outline.
            // Being declared inside the loop, placement is separate for each callback.
            var placement = Placing.At(map.Map.Ground(x, z) + Vector3.Up * 0.04f, x * 40, radius);
            map.Fixtures.Add(level => level.AddChild("Puddle").Place(placement).Show(fading, water));
            map.Footsteps(FootStepSurfaceZone.SurfaceType.Water, x, z, radius * 1.2f, radius * 1.2f);
        }
    }

    /// <summary>Birds that wheel about the point they are placed on.</summary>
    public static Prop Flock(Colour feathers) => new(b => b.Spinning(default, default, 17, flock =>
    {
        for (var i = 0; i < 7; i++)
        {
            flock.Group(_ =>
            {
                flock.Polygon(feathers, new(0, 0, -0.4f), new(0, 0, 0.35f), new(0.55f, 0.2f, 0.15f));
                flock.Polygon(feathers, new(0.3f, 0.1f, -0.1f), new(0.55f, 0.2f, 0.15f), new(1.15f, 0.05f, -0.2f));
            }).Mirrored().TwoSided().Turn(0, 0, -20).At(-12 - Noise.Speckle(i, 1) * 9, Noise.Speckle(i, 2) * 6, 0).Turn(0, i * 24, 0);
        }
    }));

    /// <summary>
    /// Drops come at 1300 a second and live 0.7 seconds, about 910 at once, which stays under the
    /// cap of 1000. At 17 to 22 a second they fall at least 11.9, enough to pass the camera from 8
    /// above.
    /// </summary>
    static SceneObject Rain(SceneObject level)
    {
        var rain = OverCamera(level, "Rain", 8);
        rain.AddAmbience(Sounds.RainLoop);
        rain.AddChild("Drops", new(0, 0, 7), new(83, 60, 0)).Add(new ParticleEmitter
        {
            Looping = true, Rate = 1300, MaxParticles = 1000, Shape = ParticleShape.Box, BoxSize = new(22, 22, 4), Angle = 1,
            Lifetime = 0.7f, StartSpeed = (17, 22), StartSize = 0.028f, Stretch = 0.04f, Look = ParticleLook.Spark,
            Tint = Colour.Hex(0xcfdcec, 0.5f), ColourOverLife = InAndOut,
        });
        return rain;
    }

    /// <summary>
    /// Add returns the component, so SceneObject leads back to the object that callers hang their
    /// emitters on.
    /// </summary>
    static SceneObject OverCamera(SceneObject level, string name, float height) =>
        level.AddChild(name).Add(new FollowTheCamera { myYoffset = height }).SceneObject;
}
