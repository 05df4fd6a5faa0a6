/*
 * Uploads a mesh once into two vertex buffers and an index buffer, tied together by one vertex
 * array. The constructor splits each vertex into a form (position and normal) and a paint (colour,
 * finish and UV), so that Reshape can later replace the moving part alone. Bind selects the whole
 * layout for drawing.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>The part of a vertex that bones and morphs move.</summary>
internal record struct VertexForm(Vector3 Position, Vector3 Normal);

/// <summary>Triangles on the GPU, laid out as the mesh shaders read them.</summary>
internal sealed class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint indexBuffer;
    private readonly VertexBuffer<VertexForm> forms;
    private readonly VertexBuffer<VertexPaint> paints;

    /// <param name="moreIndices">Triangles over the same vertices, drawn from the end of the mesh's own.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuffers(GL gl, MeshData mesh, int[]? moreIndices = null)
    {
        var vertices = mesh.Vertices;
        (this.gl, array, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        (forms, paints) = (new(gl), new(gl));
        var (form, paint) = (new VertexForm[vertices.Length], new VertexPaint[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var finish = new Vector4(vertex.Gloss, vertex.Glow, vertex.Occlusion, 0);
            form[i] = new VertexForm(vertex.Position, vertex.Normal);
            paint[i] = new VertexPaint(vertex.Color.ToVector().ToBytes(), finish.ToBytes(), vertex.Uv);
        }
        // The vertex array has to be bound by now, because it records the attribute layout and the
        // index buffer that are set below.
        Bind();
        forms.Fill(form, BufferUsageARB.StaticDraw);
        forms.FeedFloats(location: 0, count: 3, offset: 0);
        forms.FeedFloats(location: 1, count: 3, offset: 12);
        paints.Fill(paint, BufferUsageARB.StaticDraw);
        // A paint is 16 bytes: colour at 0, finish at 4 and UV at 8. These offsets must follow the
        // field order of VertexPaint.
        paints.FeedBytes(location: 2, offset: 0);
        paints.FeedBytes(location: 3, offset: 4);
        paints.FeedFloats(location: 4, count: 2, offset: 8);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Sizes are in bytes: 300 own indices and 60 more give 1200 and 240, so the extra
        // triangles start at byte 1200, which is index 300.
        var (own, more) = (mesh.Indices.Length * sizeof(int), (moreIndices?.Length ?? 0) * sizeof(int));
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, (nuint)(own + more), null, BufferUsageARB.StaticDraw);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (ReadOnlySpan<int>)mesh.Indices);
        if (moreIndices != null)
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, own, (ReadOnlySpan<int>)moreIndices);
        gl.BindVertexArray(0);
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>
    /// The indices are not rewritten, so the form must keep the mesh's vertex order and count.
    /// </summary>
    public void Reshape(ReadOnlySpan<VertexForm> form) => forms.Fill(form, BufferUsageARB.StreamDraw);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(indexBuffer);
        forms.Dispose();
        paints.Dispose();
    }

    private readonly record struct VertexPaint(uint Color, uint Finish, Vector2 Uv);
}
