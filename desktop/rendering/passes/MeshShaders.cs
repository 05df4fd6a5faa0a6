namespace Smitten.Desktop;

/// <summary>The variants of the mesh shader. Each leaves out what its materials do not need, and is made on first use.</summary>
internal sealed class MeshShaders(GL gl, SceneLight light) : IDisposable
{
    private readonly Dictionary<Variant, Shader> variants = [];
    private readonly HashSet<Shader> lit = [];

    /// <summary>To be called when the <see cref="SceneLight"/> has changed.</summary>
    public void Relight() => lit.Clear();

    public Shader Use(Material material, Detail detail)
    {
        var variant = new Variant(material.Shading, material.Texture != null, light.LampCount > 0, detail);
        if (!variants.TryGetValue(variant, out var shader))
            variants[variant] = shader = Compile(variant);
        shader.Use();
        if (lit.Add(shader))
            light.Apply(shader);
        return shader;
    }

    public void Dispose()
    {
        foreach (var shader in variants.Values)
            shader.Dispose();
    }

    private Shader Compile(Variant variant) =>
        new(
            gl,
            "mesh",
            variant.Shading.ToString().ToUpperInvariant(),
            variant.Textured ? "TEXTURED" : "PLAIN",
            variant.Detail.HasFlag(Detail.PixelLight) ? "PIXEL_LIGHT" : "VERTEX_LIGHT",
            variant.Detail.HasFlag(Detail.PixelShadow) ? "PIXEL_SHADOW" : "VERTEX_SHADOW",
            $"LAMPS {(variant.HasLamps ? SceneLight.MostLamps : 0)}",
            $"SHADOW_RESOLUTION {ShadowPass.Resolution}.0"
        );

    private readonly record struct Variant(Shading Shading, bool Textured, bool HasLamps, Detail Detail);
}
