/*
 * Keeps one translucent disc under a figure, refitted on each frame to where the skeleton's two
 * feet are. AddTo builds the child object, its mesh and the component, and places the disc at
 * once, so that it already fits before the first frame runs.
 */
namespace Smitten.Content;

/// <summary>A soft dark patch on the floor under the feet, which fades as they leave it.</summary>
internal sealed class ContactShadow(Skeleton skeleton, MeshVisual patch) : Component
{
    private const float Radius = 0.36f;

    private static readonly Shape Patch = Shapes
        .Lathe([(Radius, 0), (Radius * 0.66, 0), (Radius * 0.33, 0), (0, 0)], sides: 14)
        .Painted(point => ((Color)0x2A1238).WithAlpha(0.002f + 0.36f * Scalar.SmoothStep(Radius, 0, point.Length())));

    protected override FramePhase Phase => FramePhase.Effects;

    public static void AddTo(Figure figure)
    {
        var shadow = figure.Object.AddChild("contact shadow");
        shadow
            .Add(
                new ContactShadow(figure.Skeleton, shadow.Add(new MeshVisual(Patch.Mesh) { Material = Material.Unlit }))
            )
            .Follow();
    }

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var left = Object.Parent!.PointToLocal(skeleton[Bone.LeftFoot].Position);
        var right = Object.Parent.PointToLocal(skeleton[Bone.RightFoot].Position);
        // Both feet are measured in the figure's own space, so the patch keeps to the figure's
        // floor even when the figure itself is moved or turned.
        Object.LocalPosition = new Vector3((left.X + right.X) / 2, 0.012f, (left.Z + right.Z) / 2 + 0.04f);
        // The lower foot decides, so lifting one leg leaves the shadow whole. It is full up to a
        // height of 0.1, half at 0.3 and gone from 0.5.
        patch.Tint = Color.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.1f, MathF.Min(left.Y, right.Y)));
    }
}
