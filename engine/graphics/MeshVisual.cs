namespace Smitten.Engine;

/// <summary>Draws a mesh at its object, on its object's layer, while it is enabled and the object active.</summary>
public sealed class MeshVisual : Component
{
    public MeshVisual(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The bones that the mesh's weights refer to. With a skin, this object's own placement is not used.</summary>
    public Skin? Skin { get; init; }

    /// <summary>One weight, 0..1, for each of the mesh's morphs. Visuals may share the array.</summary>
    public float[] MorphWeights { get; init; } = [];

    /// <summary>A promise that it never moves or changes, which lets the renderer merge it with its neighbours.</summary>
    public bool IsScenery { get; set; }

    internal override void OnActivity()
    {
        if (SceneLoader.IsBuilding && Object.IsActive)
            World.Host.Renderer?.PrepareAhead(this);
    }
}

/// <summary>A vertex carried by bone i lands at <c>position * ToBone[i] * Bones[i].ToWorld</c>.</summary>
public sealed record Skin(SceneObject[] Bones, Matrix4x4[] ToBone);
