namespace Smitten.Desktop;

/// <summary>A mesh made ready to draw.</summary>
internal class GpuMesh(MeshBuffers buffers, Patch[] patches) : IDisposable
{
    public GpuMesh(GL gl, MeshData mesh)
        : this(new MeshBuffers(gl, mesh.Vertices, mesh.Indices), Patch.Cut(mesh)) { }

    public MeshBuffers Buffers => buffers;
    public Patch[] Patches => patches;

    /// <summary>Called before it is drawn, and so never for a mesh that nobody sees.</summary>
    public virtual void Refresh() { }

    public virtual void Dispose() => buffers.Dispose();
}
