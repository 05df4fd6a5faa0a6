/*
 * Builds a turned-down collar as an open strip of four rows, running from the edge resting on the
 * shoulders, up over the fold and down inside the neck. Angles start at the throat, which faces
 * +z, and go round the back to the other side. The strip is then smoothed and hemmed to give it
 * thickness.
 */
namespace Smitten.Content;

internal static class Collar
{
    /// <summary>Stands up round the neck and folds down on to the shoulders, ending so many degrees short of the throat.</summary>
    public static SoftMesh Folded(Fitting fitting, Field form, float opening, float spread)
    {
        var columns = fitting.Detail.Pick(25, 11);
        var neck = fitting.Body.NeckRadius + 0.6f * fitting.Ease;
        var raised = 0.008f + 0.03f * fitting.Body.Physique.Muscle - 0.003f * fitting.Body.Physique.Feminine;
        return new SoftMesh()
            .Net(
                columns,
                4,
                (column, row) =>
                {
                    var share = column / (columns - 1f);
                    // Rows end at different angles, which shapes the collar's points: with an
                    // opening of 52 the fold starts at 52 degrees, the outer edge at 64 and the
                    // inner at 74.
                    var gap =
                        opening
                        + (
                            row == 0 ? 12
                            : row == 3 ? 22
                            : 0
                        );
                    var (sin, cos) = MathF.SinCos(float.Lerp(gap, 360 - gap, share) * Scalar.DegreesToRadians);
                    var front = Scalar.SmoothStep(-0.3f, 1, cos);
                    var fold = Clear(Around(neck + 0.01f, 1.44f - 0.05f * front), 0.016f);
                    var (resting, normal) = form.Project(Around(neck + spread, 1.4f - 0.07f * front), steps: 4);
                    var position = row switch
                    {
                        0 => resting + normal * 0.014f,
                        1 => fold + new Vector3(0.005f * sin, -0.004f, 0.005f * cos),
                        2 => fold,
                        _ => Around(neck - 0.008f, 1.405f - 0.03f * front),
                    };
                    return new Vertex(position, normal, Color.White) { Occlusion = row == 3 ? 0.7f : 0 };

                    Vector3 Around(float radius, float height) =>
                        new(radius * sin, height + raised, Anatomy.NeckDepth + radius * cos);
                }
            )
            .Smooth()
            .Hemmed(_ => 0.004f);

        // Pushes a point out along the form's normal only by what it lacks: at 10 mm off with a
        // gap of 16 mm it moves 6 mm.
        Vector3 Clear(Vector3 point, float gap) =>
            point + form.Project(point).Normal * MathF.Max(gap - form.Distance(point), 0);
    }
}
