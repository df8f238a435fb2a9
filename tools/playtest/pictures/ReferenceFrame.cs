/*
 * Measures how long this machine takes to draw a fixed scene of 1000 cubes, with a shader of its
 * own and one draw call per cube. It draws 120 frames straight through Raylib, without the game's
 * renderer, and returns the median time. A window must already be open, since the mesh, the shader
 * and the drawing need its graphics context.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Vexmarch.Playtest;

/// <summary>
/// A thousand lit cubes, drawn one by one by the window library: the yardstick that makes frame times comparable between machines.
/// </summary>
static class ReferenceFrame
{
    const int Columns = 40, Rows = 25, Frames = 120;

    const string VertexShader = """
        #version 330
        in vec3 vertexPosition, vertexNormal;
        uniform mat4 mvp, matNormal;
        out vec3 normal;
        void main() { normal = mat3(matNormal) * vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    const string FragmentShader = """
        #version 330
        in vec3 normal;
        out vec4 colour;
        void main() { colour = vec4(vec3(0.3 + 0.7 * abs(dot(normalize(normal), vec3(0.36, 0.8, 0.48)))), 1.0); }
        """;

    /// <summary>The median, in the window that is open.</summary>
    public static double Milliseconds()
    {
        var (cube, material) = (Raylib.GenMeshCube(1, 1, 1), Raylib.LoadMaterialDefault());
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        var camera = new Camera3D(new(0, 16, 34), Vector3.Zero, Vector3.UnitY, 60, CameraProjection.Perspective);
        // Both are set here, so the result does not depend on what earlier drawing in the same
        // window left behind.
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();

        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            // Cube 45 is in column 5 of row 1, so it stands at x = (5 - 20) * 1.5 = -22.5 and z =
            // (1 - 12) * 1.5 = -16.5.
            for (var i = 0; i < Columns * Rows; i++)
                Raylib.DrawMesh(cube, material,
                    Raymath.MatrixTranslate((i % Columns - Columns / 2) * 1.5f, 0, (i / Columns - Rows / 2) * 1.5f));
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            // EndDrawing swaps the buffers, so the swap and any waiting in it are part of the
            // time.
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[Frames / 2];
    }
}
