/*
 * Turns particles and ribbons into quads in one shared triangle stream. Add queues ribbons while
 * the scene is gathered; Draw then queues the live emitters, sorts everything by distance, hands
 * each source to AddParticles or AddRibbon, empties the queue and flushes the stream. Both helpers
 * read the viewpoint that Draw stores first, and the caller sets up blending and depth writing
 * beforehand.
 */
using Corner = Vexmarch.Desktop.TriangleStream.Corner;

namespace Vexmarch.Desktop;

/// <summary>Draws particles, lines and trails from far to near, nearly always in one call.</summary>
sealed unsafe class SpritePass(GpuCache<Texture, GpuTexture> textures)
{
    /// <summary>Thinner things would flicker between pixels, so they are drawn this wide and fainter.</summary>
    const float NarrowestPixels = 1.6f;

    /// <summary>A particle fades out between these distances from the lens, in its own widths, before it can blind the player.</summary>
    const float FadeStart = 1.1f, FadeEnd = 0.45f;

    /// <summary>
    /// A particle stands for a ball, so it is drawn at the depth of its near side: what it sits on does not cut it in half.
    /// </summary>
    const float Bulge = 0.4f, MostBulge = 1.2f;

    readonly ShaderProgram shader = new("sprite", "BLENDED");
    readonly TriangleStream stream = new();
    readonly List<(float Distance, Component Source)> queue = [];
    ParticleSprite[] sprites = [];
    Viewpoint view;

    /// <summary>
    /// Smoke covers the screen many times over, and its pictures are soft enough to do without mips where those are dear.
    /// </summary>
    GpuTexture Atlas => field ??= GpuTexture.From(ParticleAtlas.Texture, withMips: !Gl.IsSoftware);

    public void Add(RibbonRenderer ribbon, float distance) => queue.Add((distance, ribbon));

    public void Draw(in Viewpoint viewpoint, Vector4 daylight)
    {
        view = viewpoint;
        for (var i = 0; i < ParticleEmitter.Live.Count; i++)
        {
            // Of the layers of one effect, fire shows through its own smoke.
            var emitter = ParticleEmitter.Live[i];
            // A lead makes a source count as nearer, so it is drawn later. At a distance of 20, a
            // blended flat sprite sorts at 1020, smoke at 20 and fire at 18, which puts them on
            // screen in that order.
            var lead = emitter.Facing != ParticleFacing.Camera && !emitter.Additive ? -1000 : emitter.Additive ? 2 : 0;
            // The sort is not stable, so the tiny share of the index settles ties: of emitters at
            // one distance, the later in the list is drawn on top.
            queue.Add((Vector3.Distance(emitter.Transform.Position, view.Eye) - lead - i * 1e-4f, emitter));
        }
        queue.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, source) in queue)
        {
            if (source is ParticleEmitter emitter) AddParticles(emitter, daylight);
            else AddRibbon((RibbonRenderer)source);
        }
        queue.Clear();
        shader.Use();
        Gl.Disable(Gl.CullFace);
        stream.Flush();
    }

    void AddParticles(ParticleEmitter emitter, Vector4 daylight)
    {
        // The buffer is shared by all emitters and grows to twice the need, so a growing effect
        // does not allocate every frame.
        if (sprites.Length < emitter.Count) sprites = new ParticleSprite[emitter.Count * 2];
        stream.Use(Atlas);
        var cell = ParticleAtlas.Of(emitter.Look);
        var light = !emitter.Additive && emitter.Look is ParticleLook.Smoke or ParticleLook.Shard ? daylight : Vector4.One;
        var glow = emitter.Additive ? 1 : 0;
        foreach (var sprite in sprites.AsSpan(0, emitter.Sprites(sprites)))
        {
            // The reach takes in a rolled square's corners and the stretch along the axis.
            // Dropping empty sizes here also keeps the divisions by size below valid.
            if (sprite.Size <= 0 || !view.Frustum.Touches(Bounds.Around(sprite.Position,
                new(sprite.Size * 1.5f + sprite.Axis.Length())))) continue;

            var distance = Vector3.Distance(sprite.Position, view.Eye);
            var size = MathF.Max(sprite.Size, distance * view.PixelSize * NarrowestPixels);
            var tint = sprite.Colour.ToVector4() * light;
            // What the widening adds in size is taken from the opacity: drawn at twice its size, a
            // sprite keeps half its alpha.
            tint.W *= sprite.Size / size;
            // A particle of size 2 starts to fade at a distance of 2.2, is at half strength at
            // 1.55 and is gone at 0.9.
            if (emitter.Facing == ParticleFacing.Camera) tint.W *= Maths.InverseLerp(FadeEnd, FadeStart, distance / size);
            if (tint.W < 0.004f) continue;

            var (right, up) = Span(sprite, emitter.Facing, size / 2);
            // Size 2 at a distance of 10 gives 0.92. Centre and spans shrink alike towards the
            // eye, so only the depth changes, not the place on screen. FadeEnd has to stay above
            // Bulge: the fade has then dropped whatever is near enough to make this factor zero or
            // negative.
            var nearer = emitter.Facing == ParticleFacing.Camera ? 1 - MathF.Min(size * Bulge, MostBulge) / distance : 1;
            (var centre, right, up) = (view.Eye + (sprite.Position - view.Eye) * nearer, right * nearer, up * nearer);
            var colour = Gl.Pack(tint);
            stream.Quad(
                new(centre - right + up, glow, cell.Min, colour),
                new(centre + right + up, glow, new(cell.Max.X, cell.Min.Y), colour),
                new(centre + right - up, glow, cell.Max, colour),
                new(centre - right - up, glow, new(cell.Min.X, cell.Max.Y), colour));
        }
    }

    (Vector3 Right, Vector3 Up) Span(in ParticleSprite sprite, ParticleFacing facing, float half)
    {
        var (right, up) = (view.Right, view.Up);
        if (facing != ParticleFacing.Camera)
        {
            var plane = Quaternion.Look(sprite.Axis);
            (right, up) = (plane * Vector3.Right, plane * Vector3.Up);
        }
        else if (Vector3.Cross(sprite.Axis, sprite.Position - view.Eye).Normalized is var side && side != Vector3.Zero)
        {
            // A stretched sprite ignores its roll and runs along its axis as seen from the eye:
            // size 0.2 with an axis of 1 across the view becomes 1.2 long. Without an axis, or
            // looking straight along it, there is no side to find and the rolled square below is
            // used.
            return (side * half, Vector3.Cross((sprite.Position - view.Eye).Normalized, side) * half + sprite.Axis / 2);
        }
        var (sin, cos) = MathF.SinCos(sprite.Roll * Maths.DegreesToRadians);
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
    }

    void AddRibbon(RibbonRenderer ribbon)
    {
        var material = ribbon.Material;
        stream.Use(material.Texture is { } picture ? textures[picture] : Atlas);
        var cell = material.Texture is null ? ParticleAtlas.Ribbon : new(material.TextureOffset,
            material.TextureOffset + material.TextureScale);
        // Blended ribbons send 0, so an additive one without glow is held just above that to stay
        // distinct.
        var glow = material.Blend == Blend.Additive ? MathF.Max(material.Glow, 0.01f) : 0;
        var last = ribbon.PointCount - 1;
        var length = 0f;
        for (var i = 0; i < last; i++)
            length += Vector3.Distance(ribbon.WorldPoint(i), ribbon.WorldPoint(i + 1));
        // Shares of the length are divided by it below. Ribbons with fewer than two points also
        // end here, with a length of 0.
        if (length < Maths.Tiny) return;

        // Starting with before equal to point makes the first direction that of the first segment;
        // clamping after does the same at the end. Points between take the direction from one
        // neighbour to the other.
        var (before, point, travelled) = (ribbon.WorldPoint(0), ribbon.WorldPoint(0), 0f);
        Corner lastLeft = default, lastRight = default;
        for (var i = 0; i <= last; i++)
        {
            var after = ribbon.WorldPoint(Math.Min(i + 1, last));
            var share = travelled / length;
            var width = Maths.Lerp(ribbon.StartWidth, ribbon.EndWidth, share);
            var drawnWidth = MathF.Max(width, Vector3.Distance(point, view.Eye) * view.PixelSize * NarrowestPixels * 1.5f);
            var side = Vector3.Cross((after - before).Normalized, point - view.Eye).Normalized * (drawnWidth / 2);
            var tint = (ribbon.Gradient.Evaluate(share) * material.Colour).ToVector4();
            // The root fades thin ribbons more gently than particles: a quarter of the drawn width
            // keeps half the alpha.
            var colour = Gl.Pack(tint with { W = tint.W * MathF.Sqrt(width / drawnWidth) });
            Corner left = new(point - side, glow, cell.At(new(share, 0)), colour), right =
                new(point + side, glow, cell.At(new(share, 1)), colour);
            // The first point only supplies corners, so each quad joins a point to the one before
            // it.
            if (i > 0) stream.Quad(lastLeft, lastRight, right, left);
            travelled += Vector3.Distance(point, after);
            (lastLeft, lastRight, before, point) = (left, right, point, after);
        }
    }
}
