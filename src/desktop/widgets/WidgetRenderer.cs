using Corner = Vexmarch.Desktop.TriangleStream.Corner;

namespace Vexmarch.Desktop;

/// <summary>Draws the widgets' list of shapes and texts over the world, pixel for pixel.</summary>
sealed unsafe class WidgetRenderer : IDisposable
{
    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    const float BaselineDrop = 0.355f;

    const float ShadowOpacity = 0.75f;

    readonly ShaderProgram shader = new("widget");

    /// <summary>For shapes of one colour, which a software renderer fills several times faster when it samples nothing.</summary>
    readonly ShaderProgram plainShader = new("widget", "PLAIN");

    /// <summary>Marks the shapes for the plain shader. It is never sampled.</summary>
    readonly GpuTexture plain = new(1, 1);
    readonly TriangleStream stream = new();
    readonly GlyphAtlas atlas = new();
    readonly WidgetOrder order = new();
    readonly FlatParts flatParts = new();
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly TextLayout layout;

    /// <summary>Of the widgets listed, the lowest to be drawn: the topmost that fills the screen, or the first.</summary>
    int lowest;

    public WidgetRenderer(GpuCache<Texture, GpuTexture> textures) => (this.textures, layout) = (textures, new(atlas.Advance));

    /// <summary>Lists this frame's widgets, and tells whether they hide the whole world.</summary>
    public bool Prepare()
    {
        var items = DrawList.Build();
        lowest = items.Length - 1;
        while (lowest >= 0 && !FillsScreen(items[lowest])) lowest--;
        return lowest >= 0;
    }

    /// <summary>Draws the triangles that <see cref="Arrange"/> worked out.</summary>
    public void Draw()
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        var pixel = new Vector4(2 / Display.Size.X, -2 / Display.Size.Y, -1, 1);
        plainShader.Use();
        plainShader.Set("uPixel", pixel);
        shader.Use();
        shader.Set("uPixel", pixel);
        stream.Flush((plain, shader, plainShader));
    }

    public void Dispose()
    {
        atlas.Dispose();
        plain.Dispose();
    }

    /// <summary>
    /// Works out the triangles of the widgets listed. The processor works them out while the graphics card is still drawing the
    /// world, which a software renderer does on threads of its own.
    /// </summary>
    public void Arrange()
    {
        atlas.BeginFrame();
        order.Clear();
        foreach (var item in DrawList.Items[Math.Max(lowest, 0)..])
            order.Add(item, BoxOf(item), TextureOf(item));
        foreach (var (item, _, texture, _, _) in order.Sorted())
        {
            stream.Use(texture);
            if (item.IsText) AddText(DrawList.Texts[item.First]);
            else AddPolygon(item, texture == atlas.Texture);
        }
    }

    static Corner At(Vector2 pixel, Vector2 uv, uint colour) => new(new(pixel, 0), 0, uv, colour);

    static Area BoxOf(DrawItem item)
    {
        if (item.IsText) return DrawList.Texts[item.First].Box;

        var box = new Area(new(float.MaxValue), new(float.MinValue));
        foreach (var corner in DrawList.Vertices.Slice(item.First, item.Count))
            box = new(Vector2.Min(box.Min, corner.Position), Vector2.Max(box.Max, corner.Position));
        return box;
    }

    bool FillsScreen(DrawItem item)
    {
        if (item.IsText || item.Colour.A < 1) return false;

        var fan = DrawList.Vertices.Slice(item.First, item.Count);
        var doubleArea = 0f;
        for (var i = 2; i < fan.Length; i++)
            doubleArea += MathF.Abs(Vector2.Cross(fan[i - 1].Position - fan[0].Position, fan[i].Position - fan[0].Position));
        // Polygons come clipped to the screen, so only one that fills it has its area.
        return doubleArea / 2 > Display.Size.X * Display.Size.Y * 0.9999f && (item.Picture is null || textures[item.Picture].IsOpaque);
    }

    GpuTexture TextureOf(DrawItem item) => item switch
    {
        { IsText: true } => atlas.Texture,
        { Picture: { } picture } when !AddFlat(item, null) => InAtlas(item, picture) is null ? textures[picture] : atlas.Texture,
        _ => plain,
    };

    /// <summary>
    /// Where the atlas holds the copy of the picture that the widget shows, if it does. Only a software renderer, which spends
    /// the same on each draw however small, takes pictures from the atlas; a graphics card blends between their copies besides.
    /// </summary>
    Area? InAtlas(DrawItem item, Texture picture) =>
        Gl.IsSoftware && GlyphAtlas.CopyShown(DrawList.Vertices.Slice(item.First, item.Count), picture) is { } halvings
            ? atlas.Picture(picture, halvings)
            : null;

    /// <summary>Draws a picture's rectangle in plain colour where it shows a part that is all one colour, if it can be.</summary>
    bool AddFlat(DrawItem item, TriangleStream? into) =>
        item.Picture is { } picture && flatParts.Add(into, picture, DrawList.Vertices.Slice(item.First, item.Count), item.Colour.ToVector4());

    void AddPolygon(DrawItem item, bool inAtlas)
    {
        if (AddFlat(item, stream)) return;

        var colour = Gl.Pack(item.Colour.ToVector4());
        var place = inAtlas && item.Picture is { } picture ? InAtlas(item, picture) : null;
        Corner CornerOf(DrawVertex vertex) =>
            At(vertex.Position, item.Picture is null ? GlyphAtlas.White : place?.At(vertex.Uv) ?? vertex.Uv, colour);

        var fan = DrawList.Vertices.Slice(item.First, item.Count);
        for (var i = 2; i < fan.Length; i++)
            stream.Triangle(CornerOf(fan[0]), CornerOf(fan[i - 1]), CornerOf(fan[i]));
    }

    void AddText(in TextRun run)
    {
        if (run.FontSize < 1) return;

        layout.Arrange(run);
        if (run.Shadow) AddLines(run, asShadow: true);
        AddLines(run, asShadow: false);
    }

    void AddLines(in TextRun run, bool asShadow)
    {
        var size = layout.Size;
        var top = run.Box.Min.Y + (run.Box.Size.Y - layout.Lines.Length * TextLayout.LineHeight * size) * run.Alignment.Y;
        var leeway = new Vector2(2, size);
        var clip = run.Caret < 0 ? run.Clip : run.Clip.Intersect(new(run.Box.Min - leeway, run.Box.Max + leeway));
        foreach (var line in layout.Lines)
        {
            var letters = layout.Letters[line.First..line.End];
            var pen = new Vector2(
                run.Box.Min.X + MathF.Max(run.Box.Size.X - (line.Width - run.Tracking) * size, 0) * run.Alignment.X,
                MathF.Round(top + (TextLayout.LineHeight / 2 + BaselineDrop) * size));
            if (run.Caret >= 0) pen.X -= AddCaret(run, letters, pen, clip);
            foreach (var letter in letters)
            {
                if (letter.Advance != 0) AddLetter(letter, run.Typeface, pen, clip, asShadow);
                pen.X += letter.Advance * size;
            }
            top += TextLayout.LineHeight * size;
        }
    }

    /// <summary>Gives how far the text has to slide left to keep the caret in its box.</summary>
    float AddCaret(in TextRun run, ReadOnlySpan<TextLayout.Letter> letters, Vector2 pen, Area clip)
    {
        const float BlinkSeconds = 1.1f;
        var size = layout.Size;
        foreach (var letter in letters)
        {
            if (letter.TextIndex < run.Caret) pen.X += letter.Advance * size;
        }
        var slide = MathF.Max(pen.X - run.Box.Max.X, 0);
        var corner = Vector2.Round(pen - new Vector2(slide, size * 0.85f));
        if (Time.RealClock % BlinkSeconds < BlinkSeconds * 0.6f)
            AddBox(new(corner, corner + new Vector2(1 + size / 16, size)), new(GlyphAtlas.White, GlyphAtlas.White), clip, run.Colour);
        return slide;
    }

    void AddLetter(TextLayout.Letter letter, Typeface role, Vector2 pen, Area clip, bool asShadow)
    {
        var origin = new Vector2(MathF.Floor(pen.X), asShadow ? pen.Y + 1 : pen.Y);
        var phase = asShadow ? -1 : layout.Size > 40 ? 0 : (int)((pen.X - origin.X) * GlyphAtlas.Phases);
        var (box, uv) = atlas.Glyph(letter.Character, role, layout.Size, phase);
        AddBox(new(origin + box.Min, origin + box.Max), uv, clip, asShadow ? new(0, 0, 0, letter.Colour.A * ShadowOpacity) : letter.Colour);
    }

    void AddBox(Area box, Area uv, Area clip, Colour tint)
    {
        var shown = box.Intersect(clip);
        if (shown.IsEmpty) return;

        var (from, to) = (uv.At((shown.Min - box.Min) / box.Size), uv.At((shown.Max - box.Min) / box.Size));
        var colour = Gl.Pack(tint.ToVector4());
        stream.Quad(
            At(shown.Min, from, colour), At(new(shown.Max.X, shown.Min.Y), new(to.X, from.Y), colour),
            At(shown.Max, to, colour), At(new(shown.Min.X, shown.Max.Y), new(from.X, to.Y), colour));
    }
}
