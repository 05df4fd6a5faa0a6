using System.Globalization;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What a gate does to the troop: adds so many soldiers, or multiplies it by a factor.</summary>
internal readonly record struct Gate(int Count, float? Factor)
{
    public static Gate Add(int count) => new(count, null);

    /// <summary>Only factors that binary fractions hold exactly, since the product is rounded up.</summary>
    public static Gate Times(float factor) => new(0, factor);

    public bool Shrinks => Factor == null && Count < 0;

    public string Sign =>
        Factor is { } factor ? $"×{factor.ToString(CultureInfo.InvariantCulture)}"
        : Count < 0 ? $"−{-Count}"
        : $"+{Count}";
}

/// <summary>
/// An arch over one lane: two striped posts under a board that shows what it does, gold for a multiplier, teal for
/// more soldiers and coral for fewer. Its trigger fills the lane between the posts.
/// </summary>
internal static class SoldierArch
{
    private const double Span = 2.3;
    private const double Height = 2.5;
    private static readonly Vector2 BoardPixels = new(460, 190);

    private static readonly Shape Frame =
    [
        Cylinder(0.09, Height, 0.02, 12).At(Span / 2).Paired().Painted(0xFFF3DF),
        // Plain bands: at a gate's size a bevel on them is never seen, and ten of them a gate add up.
        Many(5, i => Cylinder(0.095, 0.16, 0, 12).At(Span / 2, 0.35 + i * 0.5).Paired()).Painted(0x1C9E98),
        Ball(0.14, 12).At(Span / 2, Height + 0.05).Paired().Painted(0xFFC94A).Glossy(),
        Box(Span + 0.3, 0.95, 0.14, 0.05).At(0, Height - 0.35).Painted(0xFFF3DF),
    ];

    public static SceneObject Make(Gate gate)
    {
        var arch = new SceneObject($"gate {gate.Sign}").Showing(Frame);
        arch.Add(Collider.Box(new Vector3((float)Span - 0.2f, 2.4f, 0.4f), new Vector3(0, 1.2f, 0)).AsTrigger());
        Color face =
            gate.Factor != null ? 0xFFC94A
            : gate.Shrinks ? 0xFF6B6B
            : 0x22B0A8;
        // Read from behind the arch, which faces the way he runs.
        var board = Canvas
            .OnSurface("sign", BoardPixels, (float)Span + 0.1f)
            .In(arch.AddChild("board").Placed(0, Height - 0.35, -0.08));
        Widgets
            .Box(face, BoardPixels.X, BoardPixels.Y, 48)
            .Holding(Widgets.Literal(gate.Sign, 150).Outlined(Palette.Ink))
            .In(board);
        return arch;
    }
}
