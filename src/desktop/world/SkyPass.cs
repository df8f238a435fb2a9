/*
 * Keeps one sky program for each combination of stars, planet and quality, compiled when first
 * needed, and draws a single triangle with it. The caller draws the solids and turns depth writing
 * off beforehand.
 */
namespace Vexmarch.Desktop;

/// <summary>Paints sky, sun, clouds and stars wherever nothing solid was drawn.</summary>
sealed unsafe class SkyPass
{
    readonly Dictionary<(bool Starry, bool Planet, bool Polished), ShaderProgram> shaders = [];
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    public void Draw(in FrameBlock frame, Camera camera)
    {
        var kind = (Starry: frame.Zenith.W > 0, Planet: frame.Planet.W > 0, Polished: Display.Quality > GraphicsQuality.Low);
        if (!shaders.TryGetValue(kind, out var shader))
        {
            shaders[kind] = shader = new(
                "sky", kind.Starry ? "STARRY" : "STARLESS", kind.Planet ? "PLANET" : "EMPTY", kind.Polished ? "POLISHED" : "PLAIN");
        }

        var lens = camera.Transform;
        // Half the height of the view at a distance of 1: a field of 90 degrees gives 1, which
        // Aspect then widens for the right axis.
        var spread = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        shader.Use();
        shader.Set("uLens", new(lens.Right * spread * Display.Aspect, 0), new(lens.Up * spread, 0), new(lens.Forward, 0));
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawTriangles(0, 3);
    }
}
