using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>
/// Draws the depth of what the key light sees of the space near a camera. What keeps still is drawn once into a map of
/// its own and copied for each picture, and only what moves is drawn again: in a software driver every triangle costs.
/// </summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    public const int Resolution = 1024;
    public const int TextureUnitIndex = 1;

    /// <summary>How far from a point its shadow is looked up, at most.</summary>
    private const float BlurTexels = 6;

    /// <summary>A picture may have a film's camera and the screen's, and a still now and then.</summary>
    private const int MostCamerasKept = 2;

    private readonly GL gl;
    private readonly PictureCost cost;
    private readonly Shader shader;
    private readonly PatchList patches;
    private readonly uint framebuffer;
    private readonly uint depths;
    private readonly List<StillCasters> kept = [];
    private readonly List<int> moving = [];
    private int passes;

    public ShadowPass(GL gl, PictureCost cost)
    {
        (this.gl, this.cost, shader, patches) = (gl, cost, new Shader(gl, "shadow"), new PatchList(gl));
        (framebuffer, depths) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            Resolution,
            Resolution,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        ReadOnlySpan<(GLEnum Name, GLEnum Value)> sampling =
        [
            (GLEnum.TextureMinFilter, GLEnum.Linear),
            (GLEnum.TextureMagFilter, GLEnum.Linear),
            (GLEnum.TextureWrapS, GLEnum.ClampToEdge),
            (GLEnum.TextureWrapT, GLEnum.ClampToEdge),
            (GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture),
        ];
        foreach (var (name, value) in sampling)
            gl.TexParameter(GLEnum.Texture2D, name, (int)value);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            depths,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public LightView Draw(in Viewpoint view, List<Drawable> drawables)
    {
        var light = LightView.Covering(view, Resolution);
        var frustum = new Frustum(light.ToClip, openInFront: true);
        var shadingView = view.Frustum.SweptAlong(view.Mood.ToKeyLight, margin: light.Texel * BlurTexels);
        var still = StillCastersOf(view.Camera);
        still.Begin(view.ToClip, light.ToClip, drawables.Count);
        moving.Clear();
        moving.EnsureCapacity(drawables.Count);
        for (var i = 0; i < drawables.Count; i++)
        {
            ref readonly var drawable = ref CollectionsMarshal.AsSpan(drawables)[i];
            if (drawable.Material.CastsShadow && drawable.Tint.A > 0.5f && view.Camera.Layers.Contains(drawable.Layer))
            {
                if (drawable.Mesh is PosedMesh)
                    moving.Add(i);
                else
                    still.Note(i, drawable);
            }
        }
        still.Settle();
        shader.Use();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Viewport(0, 0, Resolution, Resolution);
        if (still.IsSettled)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Cast(still.Still, drawables, frustum, shadingView, light);
            still.Drawn();
        }
        if (still.IsDrawn)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(
                0,
                0,
                Resolution,
                Resolution,
                0,
                0,
                Resolution,
                Resolution,
                ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest
            );
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Cast(still.Still, drawables, frustum, shadingView, light);
        }
        Cast(still.Moved, drawables, frustum, shadingView, light);
        Cast(moving, drawables, frustum, shadingView, light);
        return light;
    }

    /// <summary>Lets go of all that the last scene's cameras left.</summary>
    public void Forget()
    {
        foreach (var still in kept)
            still.Dispose();
        kept.Clear();
    }

    public void Dispose()
    {
        Forget();
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(depths);
    }

    private void Cast(
        List<int> indices,
        List<Drawable> drawables,
        in Frustum frustum,
        in Frustum shadingView,
        in LightView light
    )
    {
        foreach (var index in indices)
        {
            ref readonly var drawable = ref CollectionsMarshal.AsSpan(drawables)[index];
            foreach (var patch in drawable.Mesh.Casters)
                if (
                    patch.Bounds.Transformed(drawable.ToWorld) is var placed
                    && frustum.Touches(placed)
                    && shadingView.Touches(placed)
                )
                    patches.Add(patch);
            if (patches.Triangles == 0)
                continue;
            shader.Set("toClip", drawable.ToWorld * light.ToClip);
            patches.Draw(drawable);
            cost.DrawCalls++;
        }
    }

    private StillCasters StillCastersOf(Camera camera)
    {
        passes++;
        var oldest = 0;
        for (var i = 0; i < kept.Count; i++)
        {
            if (kept[i].Camera == camera)
                return kept[i].Take(passes);
            if (kept[i].LastPass < kept[oldest].LastPass)
                oldest = i;
        }
        if (kept.Count < MostCamerasKept)
        {
            kept.Add(new StillCasters(gl));
            oldest = kept.Count - 1;
        }
        return kept[oldest].For(camera).Take(passes);
    }

    /// <summary>
    /// The casters of one camera that are not posed. Those that stood as they are in the camera's last picture are still,
    /// and once the same are still twice running, with the camera and the light, a map of their own keeps their depth.
    /// </summary>
    private sealed class StillCasters : IDisposable
    {
        private readonly GL gl;
        private readonly uint depths;
        private List<(GpuMesh Mesh, Matrix4x4 ToWorld)> now = [];
        private List<(GpuMesh Mesh, Matrix4x4 ToWorld)> before = [];
        private List<(GpuMesh Mesh, Matrix4x4 ToWorld)> still = [];
        private List<(GpuMesh Mesh, Matrix4x4 ToWorld)> stillBefore = [];
        private (Matrix4x4 View, Matrix4x4 Light) sight;
        private bool isSightKept;

        public StillCasters(GL gl)
        {
            this.gl = gl;
            Framebuffer = gl.GenFramebuffer();
            depths = DepthBuffer.Make(gl, InternalFormat.DepthComponent32f, Resolution, Resolution);
            DepthBuffer.Attach(gl, depths, Framebuffer);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public Camera? Camera { get; private set; }
        public uint Framebuffer { get; }
        public int LastPass { get; private set; }

        /// <summary>Where the still ones stand among the picture's drawables.</summary>
        public List<int> Still { get; } = [];

        /// <summary>Where the others stand.</summary>
        public List<int> Moved { get; } = [];

        /// <summary>Whether the map holds the still ones as they are now.</summary>
        public bool IsDrawn { get; private set; }

        /// <summary>Whether the map should be drawn anew, for what looks likely to stay.</summary>
        public bool IsSettled { get; private set; }

        public StillCasters For(Camera camera)
        {
            Camera = camera;
            (isSightKept, IsDrawn) = (false, false);
            before.Clear();
            stillBefore.Clear();
            return this;
        }

        public StillCasters Take(int pass)
        {
            LastPass = pass;
            return this;
        }

        /// <param name="most">How many there can be. Room is made for all at once, so that a steady picture allocates nothing.</param>
        public void Begin(in Matrix4x4 view, in Matrix4x4 light, int most)
        {
            isSightKept = sight == (view, light);
            sight = (view, light);
            (now, before, still, stillBefore) = (before, now, stillBefore, still);
            now.Clear();
            still.Clear();
            Still.Clear();
            Moved.Clear();
            foreach (var list in (ReadOnlySpan<List<(GpuMesh, Matrix4x4)>>)[now, before, still, stillBefore])
                list.EnsureCapacity(most);
            Still.EnsureCapacity(most);
            Moved.EnsureCapacity(most);
        }

        /// <summary>Call in the same order for every picture.</summary>
        public void Note(int index, in Drawable drawable)
        {
            var caster = (drawable.Mesh, drawable.ToWorld);
            if (now.Count < before.Count && before[now.Count] == caster)
            {
                still.Add(caster);
                Still.Add(index);
            }
            else
                Moved.Add(index);
            now.Add(caster);
        }

        /// <summary>Call once all are noted. The map stays right for as long as the same keep still.</summary>
        public void Settle()
        {
            var isSame =
                isSightKept && CollectionsMarshal.AsSpan(still).SequenceEqual(CollectionsMarshal.AsSpan(stillBefore));
            IsDrawn &= isSame;
            IsSettled = !IsDrawn && isSame && still.Count > 0;
        }

        public void Drawn() => IsDrawn = true;

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteRenderbuffer(depths);
        }
    }
}
