/*
 * Picks, sorts and draws the meshes of one camera. Cull keeps the view and the drawables in fields
 * and fills the two sorted lists, which DrawOpaque and DrawBlended then walk, so it must run first
 * for each camera. The lists hold indexes, so the drawables must not be reordered or removed in
 * between. Each mesh is culled again patch by patch, and its patches are shared out by the detail
 * they need, each share drawn with its own shader variant.
 */
using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>Draws the meshes that a camera sees: the opaque ones nearest first, the others farthest first.</summary>
internal sealed class MeshPass(GL gl, MeshShaders shaders, TextureCache textures, PictureCost cost)
{
    /// <summary>
    /// Indexed by the value of Detail, from None = 0 to All = 3. Another flag there would need more
    /// lists here.
    /// </summary>
    private readonly PatchList[] patchesByDetail = [new(gl), new(gl), new(gl), new(gl)];
    private readonly List<Seen> opaque = [];
    private readonly List<Seen> blended = [];
    private readonly List<(float Distance, int Index)> shown = [];
    private List<Drawable> drawables = [];
    private Viewpoint view;
    private Frustum? hidden;
    private float shadowTexel;

    /// <param name="hidden">Where nothing needs to be drawn, since it will be covered.</param>
    public void Cull(in Viewpoint view, float shadowTexel, List<Drawable> drawables, Frustum? hidden)
    {
        (this.view, this.shadowTexel, this.drawables, this.hidden) = (view, shadowTexel, drawables, hidden);
        opaque.Clear();
        blended.Clear();
        for (var i = 0; i < drawables.Count; i++)
        {
            ref readonly var drawable = ref CollectionsMarshal.AsSpan(drawables)[i];
            // An empty box stands both for a layer that the camera leaves out and for a mesh with
            // no patch in sight.
            var bounds = view.Camera.Layers.Contains(drawable.Layer) ? SeenBounds(drawable) : Box.Empty;
            if (bounds == Box.Empty)
                continue;
            var distance = Vector3.Distance(bounds.Centre, view.Eye);
            // A thing counts by its far side, so that a room comes after the people in it, and water before a splash.
            var farSide = distance + bounds.Half.Length();
            // Both lists sort upwards. A person 4 away with a half diagonal of 1 ranks 5, before a
            // room 3 away with one of 6, which ranks 9. Blended distances are negated, so 10 comes
            // before 3, and water comes before all other blended things.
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

    public void DrawOpaque()
    {
        foreach (var seen in opaque)
            Draw(seen);
    }

    public void DrawBlended()
    {
        foreach (var seen in blended)
            Draw(seen);
    }

    /// <summary>Lets go of the last camera, whose scene may have gone.</summary>
    public void Forget()
    {
        view = default;
        opaque.Clear();
        blended.Clear();
    }

    /// <summary>
    /// Joins only the patches that show, so the distance and the texture size follow the part in
    /// sight and not the whole mesh.
    /// </summary>
    private Box SeenBounds(in Drawable drawable)
    {
        var bounds = Box.Empty;
        foreach (var patch in drawable.Mesh.Patches)
            if (patch.Bounds.Transformed(drawable.ToWorld) is var placed && Shows(placed))
                bounds = bounds.With(placed);
        return bounds;
    }

    private void Draw(in Seen seen)
    {
        ref readonly var drawable = ref CollectionsMarshal.AsSpan(drawables)[seen.Index];
        SortPatches(drawable, nearestFirst: drawable.IsOpaque);
        if (drawable.Material.Texture is { } texture)
            textures.Bind(texture, ShownSize(texture, seen.Bounds));
        // Each detail is a draw of its own, so nearest first holds within one detail and not
        // across the mesh.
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

    /// <param name="nearestFirst">Whether to draw its nearest patches first, so that they hide the rest from the driver's early depth test.</param>
    private void SortPatches(in Drawable drawable, bool nearestFirst)
    {
        var toWorld = drawable.ToWorld;
        // The rows are the mesh's axes in the world. Stretched by 1, 2 and 3 it counts as 3, which
        // errs towards more detail.
        var scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        // Only plain materials may have work moved to the corners; the others get full detail for
        // each pixel.
        var isPlain = drawable.Material is { Shading: Shading.Solid, Texture: null, TwoSided: false };
        var patches = drawable.Mesh.Patches;
        shown.Clear();
        for (var i = 0; i < patches.Length; i++)
        {
            var placed = patches[i].Bounds.Transformed(toWorld);
            // The second pattern always matches, and only names the distance once the patch is
            // known to show.
            if (Shows(placed) && placed.DistanceTo(view.Eye) is var distance)
                shown.Add((distance, i));
        }
        // Tuples compare by distance, then by index. Unsorted patches keep the mesh's order.
        if (nearestFirst)
            shown.Sort();
        foreach (var (distance, i) in shown)
        {
            // For example, a matt side of 0.5 m at 2 m is under the 0.7 m limit, so its light is
            // done at the corners. With texels of 0.1 m it is over 0.25 m, so within the shadow
            // range it gets PixelShadow, provided it spans at least 9 pixels.
            var detail = isPlain ? DetailChoice.For(patches[i], scale, distance, view, shadowTexel) : Detail.All;
            patchesByDetail[(int)detail].Add(patches[i]);
        }
    }

    /// <summary>
    /// With no hidden space the second test is null, which is not true, so the frustum alone
    /// decides.
    /// </summary>
    private bool Shows(in Box placed) => view.Frustum.Touches(placed) && hidden?.Holds(placed) != true;

    private Vector2 ShownSize(Texture texture, in Box bounds)
    {
        // Takes the box's diagonal at its nearest point, at most the picture's own diagonal, and
        // shares it out in the texture's proportions: 400 pixels for a 300 by 400 texture give 240
        // by 320.
        var diagonal = 2 * bounds.Half.Length() * view.PixelsPerMetre(bounds.DistanceTo(view.Eye));
        return Vector2.Normalize(texture.Size) * MathF.Min(diagonal, view.Size.Length());
    }

    private readonly record struct Seen(float Rank, int Index, Box Bounds)
    {
        /// <summary>
        /// List.Sort may swap equals, so the index settles ties and the order holds from picture to
        /// picture. All water ties, and is drawn in list order.
        /// </summary>
        public static Comparison<Seen> Compare { get; } =
            static (a, b) => a.Rank == b.Rank ? a.Index - b.Index : a.Rank.CompareTo(b.Rank);
    }
}
