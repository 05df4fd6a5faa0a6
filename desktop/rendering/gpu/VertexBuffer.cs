namespace Smitten.Desktop;

/// <summary>An array of <typeparamref name="T"/> on the GPU, whose fields feed the inputs of a vertex shader.</summary>
internal sealed unsafe class VertexBuffer<T>(GL gl) : IDisposable
    where T : unmanaged
{
    private readonly uint handle = gl.GenBuffer();

    public void Fill(ReadOnlySpan<T> items, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
    }

    /// <summary>Feeds an input of the bound vertex array with floats.</summary>
    public void FeedFloats(uint location, int count, int offset) =>
        Feed(location, count, VertexAttribPointerType.Float, offset);

    /// <summary>Feeds an input of the bound vertex array with four bytes, each read as 0..1.</summary>
    public void FeedBytes(uint location, int offset) => Feed(location, 4, VertexAttribPointerType.UnsignedByte, offset);

    public void Dispose() => gl.DeleteBuffer(handle);

    private void Feed(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            count,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(T),
            (void*)offset
        );
    }
}
