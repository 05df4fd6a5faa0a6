/*
 * Builds camera-facing squares on the CPU and draws them in batches through one vertex buffer.
 * DrawHalos and DrawParticles both append to the shared corner list by way of Add, and Flush
 * uploads, draws and empties it. Each batch must therefore be flushed before the next begins.
 * Blending and depth state are not set here, so they come from the caller.
 */
using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>Draws what always faces the camera: the halos of bulbs, and particles.</summary>
internal sealed class SpritePass : IDisposable
{
    /// <summary>
    /// Two triangles, six corners without an index buffer. The same values go to the shader as the
    /// offset from the centre.
    /// </summary>
    private static readonly Vector2[] Square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly PictureCost cost;
    private readonly Shader haloShader;
    private readonly Shader particleShader;
    private readonly uint array;
    private readonly VertexBuffer<Corner> buffer;
    private readonly List<Corner> corners = [];

    public SpritePass(GL gl, TextureCache textures, PictureCost cost)
    {
        (this.gl, this.textures, this.cost) = (gl, textures, cost);
        (haloShader, particleShader) = (new Shader(gl, "sprite", "HALO"), new Shader(gl, "sprite"));
        (array, buffer) = (gl.GenVertexArray(), new VertexBuffer<Corner>(gl));
        gl.BindVertexArray(array);
        // The offsets follow the field order of Corner: 12 bytes of position, 8 of offset, 4 of
        // colour. Change both together.
        buffer.FeedFloats(location: 0, count: 3, offset: 0);
        buffer.FeedFloats(location: 1, count: 2, offset: 12);
        buffer.FeedBytes(location: 2, offset: 20);
    }

    public void DrawHalos(in Viewpoint view, List<Drawable> drawables)
    {
        foreach (ref readonly var drawable in CollectionsMarshal.AsSpan(drawables))
            if (view.Camera.Layers.Contains(drawable.Layer))
                foreach (var bulb in drawable.Mesh.Bulbs)
                    AddHalo(view, bulb, drawable);
        Flush(view, haloShader, cover: 0.6f);
    }

    /// <summary>
    /// One draw call for each emitter and sprite that has something in view, since a batch can use
    /// only one texture.
    /// </summary>
    public void DrawParticles(in Viewpoint view, List<ParticleEmitter> emitters)
    {
        foreach (var emitter in emitters)
            if (view.Camera.Layers.Contains(emitter.Object.Layer))
                for (var i = 0; i < emitter.Style.Sprites.Count; i++)
                    DrawParticles(view, emitter, emitter.Style.Sprites[i]);
    }

    public void Dispose()
    {
        haloShader.Dispose();
        particleShader.Dispose();
        buffer.Dispose();
        gl.DeleteVertexArray(array);
    }

    private void AddHalo(in Viewpoint view, in Bulb bulb, in Drawable owner)
    {
        var centre = Vector3.Transform(bulb.Centre, owner.ToWorld);
        // Takes the scale from the X axis alone, so a bulb on an unevenly scaled owner follows
        // that axis.
        var radius = bulb.Radius * owner.ToWorld.X.Length();
        // The second term stops growing at 0.2: a radius of 0.05 reaches 0.11 + 0.175 = 0.285, one
        // of 0.1 reaches 0.22 + 0.2 = 0.42.
        var reach = radius * 2.2f + MathF.Min(radius * 3.5f, 0.2f);
        var distance = Vector3.Distance(centre, view.Eye);
        if (distance < reach || !view.Frustum.Touches(Box.Around(centre, reach)))
            return;
        // It floats before its bulb, so that the wall or the shade beside that does not cut it off.
        var nearer = 1 - MathF.Min(reach / distance, 0.3f);
        var color = bulb.Color * owner.Tint;
        // Distance and size shrink by the same factor, so the halo looks as large as it would at
        // the bulb. Its alpha falls with closeness, from full at four reaches to a quarter at one,
        // below which it is not drawn.
        Add(
            view,
            Vector3.Lerp(view.Eye, centre, nearer),
            reach * nearer,
            0,
            color.WithAlpha(owner.Tint.A * MathF.Min(1, distance / reach / 4))
        );
    }

    private void DrawParticles(in Viewpoint view, ParticleEmitter emitter, Texture sprite)
    {
        var largest = 0f;
        foreach (ref readonly var particle in emitter.Billboards)
        {
            if (particle.Texture != sprite || !view.Frustum.Touches(Box.Around(particle.Position, particle.Size)))
                continue;
            Add(view, particle.Position, particle.Size / 2, particle.Spin, particle.Color);
            // The whole batch shares one texture, so the particle that looks largest decides the
            // size in pixels asked of the cache.
            largest = MathF.Max(
                largest,
                particle.Size * view.PixelsPerMetre(Vector3.Distance(particle.Position, view.Eye))
            );
        }
        // The list was empty before this sprite, so a count above zero means that one of its own
        // particles is in view.
        if (corners.Count > 0)
            textures.Bind(sprite, new Vector2(Math.Clamp(largest, 64, 256)));
        Flush(view, particleShader, cover: emitter.Style.Glows ? 0 : 1);
    }

    private void Add(in Viewpoint view, Vector3 centre, float half, float spin, Color color)
    {
        // Turns both axes within the picture plane; at 90 degrees right becomes the view's up, and
        // up becomes its left.
        var (sin, cos) = MathF.SinCos(spin * Scalar.DegreesToRadians);
        var (right, up) = ((view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half);
        var bytes = color.ToVector().ToBytes();
        foreach (var corner in Square)
            corners.Add(new Corner(centre + right * corner.X + up * corner.Y, corner, bytes));
    }

    /// <param name="cover">1 hides what lies behind, 0 only adds to it.</param>
    private void Flush(in Viewpoint view, Shader shader, float cover)
    {
        if (corners.Count == 0)
            return;
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("cover", cover);
        gl.BindVertexArray(array);
        buffer.Fill(CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        cost.DrawCalls++;
        // Without this the next batch would draw these corners again. Clearing keeps the capacity,
        // so later batches seldom allocate.
        corners.Clear();
    }

    private readonly record struct Corner(Vector3 Position, Vector2 FromCentre, uint Color);
}
