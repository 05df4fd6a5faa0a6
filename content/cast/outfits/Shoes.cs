/*
 * Sews a pair of shoes from a single right foot modelled about the ankle. Last shapes that foot as
 * a field, and Sew meshes it once and cuts the visible parts from the mesh. Pumps and sandals keep
 * the rest of the foot as skin, while the other cuts stay whole and gain a sole. The finished shoe
 * is then moved to the foot's joint and paired, and boots get shafts cut from the dressed body.
 */
using static Smitten.Engine.Fields;

namespace Smitten.Content;

public enum ShoeCut
{
    Trainer,
    Smart,

    /// <summary>Low, and open over the instep.</summary>
    Pump,
    Boot,

    /// <summary>A flat sole held on by a strap over the toes and one round the ankle.</summary>
    Sandal,
}

public sealed record Shoes(Color Color, ShoeCut Cut = ShoeCut.Trainer) : Garment(Color)
{
    /// <summary>
    /// The foot is modelled with the ankle at the origin, so the floor lies below zero.
    /// </summary>
    private const float Ground = -Joints.AnkleHeight;

    public Color? Sole { get; init; }

    /// <summary>The height of a boot's top.</summary>
    public float Shaft { get; init; } = 0.24f;

    internal override float Thickness => 0.002f;

    /// <summary>
    /// Uses heights on the standing figure, unlike the shapes in Sew, which are measured from the
    /// ankle.
    /// </summary>
    internal override Region Covers(Anatomy body) => point => point.Y - (Cut == ShoeCut.Boot ? Shaft : 0.06f);

    internal override SoftMesh Sew(Fitting fitting)
    {
        var physique = fitting.Body.Physique;
        var gloss = Cut is ShoeCut.Trainer or ShoeCut.Sandal ? Gloss : MathF.Max(Gloss, 0.45f);
        var foot = FieldMesher
            .Mesh(Last(physique), new Vector3(fitting.Detail.Pick(0.011f, 0.018f)))
            .Thin(fitting.Detail.Pick(560, 90), longestEdge: fitting.Detail.Pick(0.035f, 0.08f));
        var shoe = new SoftMesh().Append(foot).Paint(Color, gloss);
        if (Cut == ShoeCut.Pump)
        {
            // Joins the low sides, whose top edge slopes down toward the toes, with a toe cap that
            // starts at z = 0.088 in the middle and further back at the sides.
            Region upper = point =>
                SoftMin(point.Y + 0.036f + 0.16f * point.Z, 0.088f - point.Z - 14 * point.X * point.X, 0.01f);
            // The added 0.01 lets skin run on under the shoe's edge, so no gap shows between them.
            shoe = foot.Without(point => upper(point) + 0.01f)
                .Paint(fitting.Skin, Looks.SkinGloss)
                .Append(fitting.Trim(foot, Color, gloss, upper));
        }
        else if (Cut == ShoeCut.Sandal)
        {
            Region sole = point => point.Y - Ground - 0.014f;
            // One band crosses the toes around z = 0.1 and the other circles the foot 26 mm below
            // the ankle.
            Region straps = point =>
                SoftMin(MathF.Abs(point.Z - 0.1f) - 0.013f, MathF.Abs(point.Y + 0.026f) - 0.009f, 0.004f);
            shoe = foot.Without(point => MathF.Min(sole(point), straps(point)) + 0.01f)
                .Paint(fitting.Skin, Looks.SkinGloss)
                .Append(fitting.Trim(foot, Color, gloss, straps))
                .Append(fitting.Trim(foot, Sole ?? Color.Darker(0.3f), 0, sole));
        }
        else
        {
            var sole = Sole ?? (Cut == ShoeCut.Trainer ? 0xFFFBF4 : Color.Darker(0.45f));
            shoe.Append(
                fitting.Trim(foot, sole, 0, point => point.Y - Ground - (Cut == ShoeCut.Smart ? 0.012f : 0.022f))
            );
            if (Cut == ShoeCut.Trainer && fitting.Detail == Detail.Lead)
                shoe.Append(Laces(Last(physique), sole));
        }
        // Laces and trims must be on by now, as they share the ankle's space; shafts come after,
        // because they are already in the figure's.
        shoe.Transform(Joints.Modelled(Bone.RightFoot, physique)).Pair();
        return Cut == ShoeCut.Boot ? shoe.Append(Shafts(fitting).Paint(Color, gloss)) : shoe;
    }

    private static SoftMesh Laces(Field last, Color color)
    {
        var lace = Shapes.Tube(0.0036, [(-0.019, -0.004, 0), (0, 0.002, 0), (0.019, -0.004, 0)], steps: 1, sides: 4);
        var laces = Shapes.Many(
            3,
            i => lace.At(last.Project(new(0, -0.002f - 0.008f * i, 0.052f + 0.019f * i)).Position)
        );
        return SoftMesh.From(laces.Painted(color).Mesh.Data);
    }

    /// <summary>
    /// Starts at 0.055, low enough to overlap the foot, and ends at Shaft.
    /// </summary>
    private SoftMesh Shafts(Fitting fitting) =>
        fitting.Hem(fitting.Cut(fitting.Form(leg: 0.034f), point => point.Y - Shaft, point => 0.055f - point.Y));

    /// <summary>The form of the right shoe, about the ankle.</summary>
    private Field Last(Physique physique)
    {
        var width = physique.Between(1, 0.84f) * (Cut is ShoeCut.Pump or ShoeCut.Sandal ? 0.9f : 1.04f);
        var length = physique.Between(1, 0.88f);
        var ankle = Cut is ShoeCut.Pump or ShoeCut.Sandal ? 0.0225f : 0.036f * width;
        // Blends a heel, a forefoot and a rod from ankle to instep, then cuts the underside flat
        // at the ground. Only the forefoot and the rod's far end shift with length.
        return Egg(new(0, -0.05f, -0.006f), new Vector3(0.038f, 0.045f, 0.05f) * width)
            .Blend(
                Egg(new(0.002f, -0.06f, 0.112f * length), new(0.049f * width, 0.036f * width, 0.078f * length)),
                0.03f
            )
            .Blend(Rod(new(0, -0.012f, 0), ankle, new(0, -0.052f, 0.09f * length), 0.03f * width), 0.02f)
            .Carve(point => point.Y - Ground, 0.008f);
    }
}
