using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>
/// All that a picture of the world is drawn from, written down once a frame, so that a frame whose picture would come
/// out as the last one shown need not be drawn. It errs towards drawing: a value that may not show still counts.
/// </summary>
internal sealed class SceneRecord
{
    private readonly HashSet<SceneObject[]> bonesSeen = new(ReferenceEqualityComparer.Instance);
    private Entries now = new();
    private Entries before = new();
    private bool hasBefore;
    private bool hasWater;

    /// <summary>Writes down the world as it is now; true if that differs from what was last written.</summary>
    public bool Take(ReadOnlySpan<SceneObject> roots, int width, int height)
    {
        (now, before) = (before, now);
        now.Clear();
        hasWater = false;
        now.Write(width);
        now.Write(height);
        Walk(roots);
        bonesSeen.Clear();
        // The water's ripples are drawn from the clock, so a picture with water in it is never the same twice.
        if (hasWater)
            now.Write((float)(Clock.UnscaledTime % 3600));
        var isSame = hasBefore && now.Matches(before);
        hasBefore = true;
        return !isSame;
    }

    /// <summary>Has the next take differ, whatever the world, and lets go of what the last one held.</summary>
    public void Forget()
    {
        hasBefore = false;
        now.Clear();
        before.Clear();
    }

    private void Walk(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var member in objects)
        {
            // What the renderer walks past is not drawn: an inactive object and all below it.
            if (!member.ActiveSelf)
                continue;
            now.Refer(member);
            now.Write(member.LocalPosition);
            now.Write(member.LocalRotation);
            now.Write(member.LocalScale);
            now.Write(member.Layer);
            foreach (var component in member.Components)
                if (component.Enabled)
                    Note(component);
            Walk(member.Children);
            // Closes the object, so that a child moved to a neighbour reads differently.
            now.Refer(null);
        }
    }

    private void Note(Component component)
    {
        now.Refer(component);
        switch (component)
        {
            case MeshVisual visual:
                Note(visual);
                break;
            case Camera camera:
                now.Refer(camera.Target);
                now.Refer(camera.Mood);
                now.Write(camera.FieldOfView, camera.Near, camera.Far);
                now.Write(camera.Layers);
                now.Write(camera.Order);
                now.Write(camera.DrawsSky);
                break;
            case Lamp lamp:
                now.Write(lamp.Color);
                now.Write(lamp.Strength, lamp.Range);
                break;
            case Lighting lighting:
                now.Refer(lighting.Mood);
                break;
            case ParticleEmitter emitter:
                now.Refer(emitter.Style);
                foreach (ref readonly var billboard in emitter.Billboards)
                {
                    now.Refer(billboard.Texture);
                    now.Write(billboard.Position);
                    now.Write(billboard.Size, billboard.Spin);
                    now.Write(billboard.Color);
                }
                break;
            case Widget widget:
                now.Write(widget.Pivot);
                now.Write(widget.Size);
                now.Write(widget.Swell);
                break;
            case Image image:
                now.Refer(image.Texture);
                now.Write(image.Color);
                now.Write(image.CornerRadius, image.SliceBorder, image.Fill);
                now.Write((int)image.Fit);
                now.Write((int)image.FillDirection);
                break;
            case Label label:
                now.Refer(label.Text);
                now.Write(label.Color);
                now.Write(label.FontSize, label.MinScale, label.LetterSpacing, label.Revealed);
                now.Write((int)label.Weight);
                now.Write(label.Wraps);
                now.Write(label.Alignment);
                now.Write(label.Outline.Width, label.Shadow.Drop);
                now.Write(label.Outline.Color);
                now.Write(label.Shadow.Color);
                break;
            case WidgetGroup group:
                now.Write(group.Alpha);
                break;
            case WidgetMask mask:
                now.Write(mask.CornerRadius);
                break;
            case Canvas canvas:
                now.Write(canvas.Order);
                now.Write(canvas.HidesLowerCanvases);
                now.Write(canvas.IsInWorld);
                break;
        }
    }

    private void Note(MeshVisual visual)
    {
        now.Refer(visual.Mesh);
        now.Refer(visual.Material);
        now.Write(visual.Tint);
        now.Write(visual.IsScenery);
        now.Write<float>(visual.MorphWeights);
        hasWater |= visual.Material.Shading == Shading.Water;
        if (visual.Skin is not { } skin)
            return;
        now.Refer(skin);
        // A skin's bones pose it wherever they are in the world, even outside what the walk reaches.
        if (!bonesSeen.Add(skin.Bones))
            return;
        foreach (var bone in skin.Bones)
            now.Write(bone.ToWorld);
    }

    /// <summary>Values as bytes, and references, in the order in which they were met.</summary>
    private sealed class Entries
    {
        private readonly List<object?> references = [];
        private byte[] bytes = new byte[4096];
        private int length;

        public void Clear()
        {
            references.Clear();
            length = 0;
        }

        public void Refer(object? target) => references.Add(target);

        public void Write(bool flag) => Write(flag ? 1 : 0);

        public void Write(params ReadOnlySpan<float> values) => Write<float>(values);

        /// <summary>A number, or a vector, a matrix or a colour of them. Never a tuple: its padding holds anything.</summary>
        public void Write<T>(T value)
            where T : unmanaged => Write<T>(new ReadOnlySpan<T>(in value));

        public void Write<T>(ReadOnlySpan<T> values)
            where T : unmanaged
        {
            var written = MemoryMarshal.AsBytes(values);
            if (length + written.Length > bytes.Length)
                Array.Resize(ref bytes, Math.Max(bytes.Length * 2, length + written.Length));
            written.CopyTo(bytes.AsSpan(length));
            length += written.Length;
        }

        public bool Matches(Entries other)
        {
            if (!bytes.AsSpan(0, length).SequenceEqual(other.bytes.AsSpan(0, other.length)))
                return false;
            if (references.Count != other.references.Count)
                return false;
            // A text or a record that is equal draws the same, even when it was made anew.
            for (var i = 0; i < references.Count; i++)
                if (!ReferenceEquals(references[i], other.references[i]) && !Equals(references[i], other.references[i]))
                    return false;
            return true;
        }
    }
}
