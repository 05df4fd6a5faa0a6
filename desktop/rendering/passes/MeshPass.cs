using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>Draws the meshes that a camera sees: the opaque ones nearest first, the others farthest first.</summary>
internal sealed class MeshPass(GL gl, MeshShaders shaders, TextureCache textures, PictureCost cost)
{
    private readonly PatchList[] patchesByDetail = [new(gl), new(gl), new(gl), new(gl)];
    private readonly List<Seen> opaque = [];
    private readonly List<Seen> blended = [];
    private List<Drawable> drawables = [];
    private Viewpoint view;
    private float shadowTexel;

    public void Cull(in Viewpoint view, float shadowTexel, List<Drawable> drawables)
    {
        (this.view, this.shadowTexel, this.drawables) = (view, shadowTexel, drawables);
        opaque.Clear();
        blended.Clear();
        for (var i = 0; i < drawables.Count; i++)
        {
            ref readonly var drawable = ref CollectionsMarshal.AsSpan(drawables)[i];
            var bounds = view.Camera.Layers.Contains(drawable.Layer) ? SeenBounds(drawable) : Box.Empty;
            if (bounds == Box.Empty)
                continue;
            var distance = Vector3.Distance(bounds.Centre, view.Eye);
            // A thing counts by its far side, so that a room comes after the people in it, and water before a splash.
            var farSide = distance + bounds.Half.Length();
            if (drawable.IsOpaque)
                opaque.Add(new Seen(farSide, i, bounds));
            else
                blended.Add(
                    new Seen(drawable.Material.Shading == Shading.Water ? float.MinValue : -distance, i, bounds)
                );
        }
        opaque.Sort(Seen.Compare);
        blended.Sort(Seen.Compare);
    }

    public void DrawOpaque(in Pane pane)
    {
        foreach (var seen in opaque)
            if (pane.Frustum.Touches(seen.Bounds))
                Draw(seen, pane);
    }

    public void DrawBlended()
    {
        foreach (var seen in blended)
            Draw(seen, Pane.Whole(view));
    }

    /// <summary>Lets go of the last camera, whose scene may have gone.</summary>
    public void Forget()
    {
        view = default;
        opaque.Clear();
        blended.Clear();
    }

    private Box SeenBounds(in Drawable drawable)
    {
        var bounds = Box.Empty;
        foreach (var patch in drawable.Mesh.Patches)
            if (patch.Bounds.Transformed(drawable.ToWorld) is var placed && view.Frustum.Touches(placed))
                bounds = bounds.With(placed);
        return bounds;
    }

    private void Draw(in Seen seen, in Pane pane)
    {
        ref readonly var drawable = ref CollectionsMarshal.AsSpan(drawables)[seen.Index];
        SortPatches(drawable, pane);
        if (drawable.Material.Texture is { } texture)
            textures.Bind(texture, ShownSize(texture, seen.Bounds));
        for (var detail = Detail.None; detail <= Detail.All; detail++)
        {
            var patches = patchesByDetail[(int)detail];
            if (patches.Triangles == 0)
                continue;
            var shader = shaders.Use(drawable.Material, detail);
            shader.Set("toWorld", drawable.ToWorld);
            shader.Set("normalToWorld", Drawable.ForNormals(drawable.ToWorld));
            shader.Set("tint", drawable.Tint.ToVector());
            cost.Triangles += patches.Triangles;
            cost.DrawCalls++;
            patches.Draw(drawable);
        }
    }

    private void SortPatches(in Drawable drawable, in Pane pane)
    {
        var toWorld = drawable.ToWorld;
        var scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        var isPlain = drawable.Material is { Shading: Shading.Solid, Texture: null, TwoSided: false };
        foreach (var patch in drawable.Mesh.Patches)
        {
            var placed = patch.Bounds.Transformed(toWorld);
            if (!pane.Shows(placed))
                continue;
            var detail = isPlain
                ? DetailChoice.For(patch, scale, placed.DistanceTo(view.Eye), view, shadowTexel)
                : Detail.All;
            patchesByDetail[(int)detail].Add(patch);
        }
    }

    private Vector2 ShownSize(Texture texture, in Box bounds)
    {
        var diagonal = 2 * bounds.Half.Length() * view.PixelsPerMetre(bounds.DistanceTo(view.Eye));
        return Vector2.Normalize(texture.Size) * MathF.Min(diagonal, view.Size.Length());
    }

    private readonly record struct Seen(float Rank, int Index, Box Bounds)
    {
        public static Comparison<Seen> Compare { get; } =
            static (a, b) => a.Rank == b.Rank ? a.Index - b.Index : a.Rank.CompareTo(b.Rank);
    }
}
