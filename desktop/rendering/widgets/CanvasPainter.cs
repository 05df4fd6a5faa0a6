/*
 * Descends from the canvas's object depth first, painting a node's own images and labels before
 * its children. Pen is a struct passed by value, so what a node does to alpha, matrix and mask
 * reaches its descendants but not its siblings.
 */
namespace Smitten.Desktop;

/// <summary>Walks a canvas's tree and turns its visuals into batches of triangles.</summary>
internal sealed class CanvasPainter(GlyphAtlas glyphs)
{
    private const float Invisible = 0.002f;

    public void Paint(Canvas canvas, WidgetBatches batches, in Matrix4x4 placing, float pixelsPerUnit)
    {
        var alpha = WidgetGroup.AlphaAt(canvas.Object.Parent);
        Paint(canvas.Object, new Pen(batches, placing, alpha, MaskStack.None, pixelsPerUnit));
    }

    private static Matrix4x4 ToParent(SceneObject child)
    {
        // Vectors are rows here, so the left factor applies first: scale, then rotation, then the
        // translation.
        var toParent = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        toParent.Translation = child.LocalPosition;
        return toParent;
    }

    private void Paint(SceneObject node, Pen pen)
    {
        pen.Alpha *= WidgetGroup.AlphaOf(node);
        var widget = node.Get<Widget>();
        if (widget != null)
            pen.ToCanvas = Matrix4x4.CreateScale(widget.Swell) * pen.ToCanvas;
        // Skips the whole subtree, and keeps Pen.Fringe from dividing by a scale near zero.
        if (pen.Alpha < Invisible || pen.Scale < Invisible)
            return;
        // Pushed after the swell and before the components, so the mask swells with its node and
        // also clips that node's own visuals.
        if (node.Get<WidgetMask>() is { Enabled: true } mask)
            pen.Mask = pen.Batches.Masks.Push(pen.Mask, mask, pen.ToCanvas);
        foreach (var component in node.Components)
        {
            if (component is Image { Enabled: true, Alpha: > Invisible, Fill: > 0 } image)
                ImagePainter.Paint(image, pen);
            else if (component is Label { Enabled: true, Alpha: > Invisible, Text.Length: > 0 } label)
                LabelPainter.Paint(label, pen, glyphs);
        }
        foreach (var child in node.Children)
            if (Canvas.Includes(child))
                Paint(child, pen with { ToCanvas = ToParent(child) * pen.ToCanvas });
    }
}
