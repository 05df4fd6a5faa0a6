namespace Smitten.Desktop;

/// <summary>A mesh made ready to draw.</summary>
internal class GpuMesh(MeshBuffers buffers, Patch[] patches, Bulb[] bulbs) : IDisposable
{
    public GpuMesh(GL gl, MeshData mesh)
        : this(new MeshBuffers(gl, mesh), Patch.Cut(mesh), Bulb.FindIn(mesh)) { }

    public MeshBuffers Buffers => buffers;
    public Patch[] Patches => patches;
    public Bulb[] Bulbs => bulbs;

    /// <summary>What is drawn into the light's map.</summary>
    public virtual Patch[] Casters => patches;

    /// <summary>Called before it is drawn, and so never for a mesh that nobody sees.</summary>
    public virtual void Refresh() { }

    public void Dispose() => buffers.Dispose();
}
