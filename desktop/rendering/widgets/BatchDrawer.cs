/*
 * Copies the vertices of all batches into one list, uploads them to a single buffer and then
 * issues one draw call per batch. A batch is found in the buffer by its offset alone, so both
 * loops in Draw must walk the batches in the same order. Before each call Prepare selects the
 * shader for the brush kind and mask, creating it on first use, and binds what it reads.
 */
using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>Hands a canvas's batches to the GPU.</summary>
internal sealed class BatchDrawer : IDisposable
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly GlyphAtlas glyphs;
    private readonly PictureCost cost;
    private readonly uint layout;
    private readonly VertexBuffer<WidgetVertex> buffer;
    private readonly List<WidgetVertex> vertices = [];
    private readonly Dictionary<(BrushKind, bool Masked), Shader> shaders = [];

    public BatchDrawer(GL gl, TextureCache textures, GlyphAtlas glyphs, PictureCost cost)
    {
        (this.gl, this.textures, this.glyphs, this.cost) = (gl, textures, glyphs, cost);
        (layout, buffer) = (gl.GenVertexArray(), new VertexBuffer<WidgetVertex>(gl));
        gl.BindVertexArray(layout);
        // Offsets are in bytes and leave no gaps: 3 floats end at 12, 4 more at 28, 4 more at 44
        // and 1 at 48, where the bytes begin. They must match the field layout of WidgetVertex.
        buffer.FeedFloats(0, count: 3, offset: 0);
        buffer.FeedFloats(1, count: 4, offset: 12);
        buffer.FeedFloats(2, count: 4, offset: 28);
        buffer.FeedFloats(3, count: 1, offset: 44);
        buffer.FeedBytes(4, offset: 48);
    }

    public void Draw(WidgetBatches batches, in Matrix4x4 toClip)
    {
        vertices.Clear();
        foreach (var batch in batches.InOrder)
            vertices.AddRange(CollectionsMarshal.AsSpan(batch.Vertices));
        if (vertices.Count == 0)
            return;
        gl.BindVertexArray(layout);
        buffer.Fill(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        // With batches of 6 and 9 vertices, the calls start at 0 and 6.
        var first = 0;
        foreach (var batch in batches.InOrder)
        {
            Prepare(batch, batches.Masks).Set("toClip", toClip);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)batch.Vertices.Count);
            first += batch.Vertices.Count;
            cost.DrawCalls++;
        }
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        buffer.Dispose();
        gl.DeleteVertexArray(layout);
    }

    private Shader Prepare(WidgetBatch batch, MaskStack masks)
    {
        var (kind, picture, mask) = batch.Key;
        var shader = ShaderFor(kind, mask != MaskStack.None);
        shader.Use();
        if (picture != null)
            textures.Bind(picture, batch.ShownSize);
        if (kind == BrushKind.Glyph)
        {
            glyphs.Bind();
            shader.Set("glyphRange", 2 * GlyphField.Reach);
        }
        if (mask != MaskStack.None)
        {
            // Room for 4 masks of 3 vectors each. Describe fills it from the front and returns how
            // many masks it wrote.
            Span<Vector4> vectors = stackalloc Vector4[MaskStack.MostNested * MaskStack.VectorsPerMask];
            shader.Set("maskCount", masks.Describe(mask, vectors));
            shader.Set("masks", vectors);
        }
        return shader;
    }

    private Shader ShaderFor(BrushKind kind, bool masked)
    {
        if (shaders.TryGetValue((kind, masked), out var known))
            return known;
        // Glyph becomes the define GLYPH, so renaming a brush kind also changes what its shader is
        // built with.
        var define = kind.ToString().ToUpperInvariant();
        return shaders[(kind, masked)] = new Shader(gl, "widget", masked ? [define, "MASKED"] : [define]);
    }
}
