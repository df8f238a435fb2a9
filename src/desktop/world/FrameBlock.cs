namespace Vexmarch.Desktop;

/// <summary>What every shader knows about a frame; common.glsl declares the same values in the same order.</summary>
struct FrameBlock
{
    const float SunStrength = 1.3f;

    /// <summary>Shaders take the time as a float, which grows coarse in a long run.</summary>
    const double ClockPeriod = 5000;

    public Matrix4x4 ViewProjection, ToSunView;
    public ShadowWindow SceneryShadow, MoverShadow;
    public Vector4 Eye, ToSun, SunLight, SkyLight, GroundLight, Zenith, Horizon, Cloud, Fog, SunGlare, Planet;

    static readonly Climate FairWeather = new();

    /// <summary>The platform's depth runs from 0 to 1, the graphics card's from -1 to 1.</summary>
    static readonly Matrix4x4 WidenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public FrameBlock(Camera camera)
    {
        var atmosphere = Atmosphere.Current.Live();
        var climate = atmosphere?.Climate ?? FairWeather;
        var sun = atmosphere?.Sun.Live();
        var sunward = -sun?.Transform.Forward ?? new Vector3(0.45f, 0.75f, -0.5f).Normalized;
        var sunColour = sun?.Colour ?? Colour.Hex(0xfff0dc);
        var intensity = sun?.Intensity ?? 1;

        // Rain dims the sun and lightning outshines it; the sky follows both.
        var change = intensity / (atmosphere?.FairIntensity ?? 1);
        var (overcast, flash) = (Maths.Clamp01((1 - change) * 1.5f), Maths.Clamp01((change - 1) / 9));
        Vector4 Weathered(Colour colour, float w)
        {
            var grey = new Vector3(colour.R * 0.3f + colour.G * 0.5f + colour.B * 0.2f) * new Vector3(0.72f, 0.78f, 0.84f);
            return new(Vector3.Lerp(colour.ToVector4().AsVector3(), grey, overcast * 0.8f) + new Vector3(0.3f, 0.32f, 0.4f) * flash, w);
        }

        ViewProjection = camera.View * camera.Projection * WidenDepth;
        ToSunView = Matrix4x4.CreateFromQuaternion(Quaternion.Look(-sunward).Inverted);
        Eye = new(camera.Transform.Position, (float)(Time.Clock % ClockPeriod));
        ToSun = new(sunward, 1 - overcast);
        SunLight = Linear(sunColour) * MathF.Min(intensity, 2.2f) * SunStrength;
        SkyLight = Linear(climate.SkyLight) * (1 + flash + overcast * 0.25f);
        GroundLight = Linear(climate.GroundLight) * (1 + flash);
        Zenith = Weathered(climate.Zenith, climate.Stars);
        Horizon = Weathered(climate.Horizon, 0);
        Cloud = Weathered(climate.Cloud, Maths.Lerp(climate.CloudCover, 1, overcast));
        Fog = new((1 + overcast * 0.7f) / climate.FogDistance, 1 / climate.FogHeight, 0, 0);
        Planet = new(climate.Planet.Normalized, climate.Planet.Length());
        SunGlare = sunColour.ToVector4() * MathF.Min(intensity, 1) * (1 - overcast);
    }

    /// <summary>The tint of smoke and dust, which have no faces for the light to fall on.</summary>
    public readonly Vector4 Daylight => Vector4.Min(Vector4.SquareRoot(SkyLight + SunLight * 0.55f), Vector4.One) with { W = 1 };

    public static Vector4 Linear(Colour colour) => colour.ToVector4() * colour.ToVector4();
}
