/*
 * Checks the figures that Cast builds: their meshes and triangle budgets, and how face, hair and
 * hands behave. The budget tests go through AssertSound, which reads mesh data without the figure
 * being in the world. The tests of motion add the figure, step frames and read face shapes or
 * morph weights. Skinned works out where vertices lie once bones have moved them, for the test of
 * the held phone.
 */
using Smitten.Content;

namespace Smitten.Tests;

public sealed class CastTests : WorldTest
{
    public static TheoryData<string> Names => [.. Cast.Everybody.Select(person => person.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_outfit_and_hair_is_sound_and_within_the_budget_of_its_detail(string name)
    {
        // Single throws if two people share a name, so names in Cast.Everybody must be unique.
        var person = Cast.Everybody.Single(person => person.Name == name);
        var figure = person.Enter();
        foreach (var outfit in figure.Outfits)
            for (var hair = 0; hair < figure.Hairs.Count; hair++)
                AssertSound(
                    figure.Wear(outfit.Name).ShowHair(hair),
                    mostTriangles: person.Detail == Detail.Extra ? 6_000 : 30_000
                );
    }

    [Fact]
    public void Extras_are_sound_and_cheap()
    {
        // Seeds -2 and -1 are included, so Extra has to cope with negative ones.
        for (var seed = -2; seed < 30; seed++)
            AssertSound(Cast.Extra(seed), mostTriangles: 6_000);
    }

    [Fact]
    public void Crowd_figures_are_sound_and_cheaper_than_the_same_extras()
    {
        static int Shown(Figure figure) =>
            figure
                .Object.AllInTree<MeshVisual>()
                .Where(visual => visual.Object.IsActive)
                .Sum(visual => visual.Mesh.Data.TriangleCount);

        for (var seed = -2; seed < 30; seed++)
        {
            var crowd = Cast.Extra(seed, Detail.Crowd);
            AssertSound(crowd, mostTriangles: 5_500);
            // The budgets alone would not show this: a crowd figure of 5,200 triangles and an
            // extra of 5,000 would both pass theirs.
            Assert.True(Shown(crowd) < Shown(Cast.Extra(seed)), $"extra {seed}");
        }
    }

    [Fact]
    public void A_figure_lives_without_meshing_anything()
    {
        var stranger = Leads.Hero with
        {
            Looks = Looks.Man with { Skin = 0x123456 },
            Hairs = [new HairStyle("new", hair => hair.Cap()).In(0)],
        };
        var figure = stranger.Enter();
        World.Add(figure.Object);
        Play(1);

        SceneObject[] parts = [figure.Head, .. figure.Hairs, .. figure.Outfits];
        // First throws for a part without any mesh, so an empty part cannot pass.
        Assert.All(parts, part => Assert.False(part.AllInTree<MeshVisual>().First().Mesh.IsBuilt));
    }

    [Fact]
    public void A_face_blinks_unasked_and_moves_its_mouth_only_while_talking()
    {
        var figure = Cast.DreamGirl();
        World.Add(figure.Object);
        // Silence must be watched before Talking is set. It gets the longer stretch because a
        // blink has to fall within it.
        var silent = ShapesThatMove(figure, seconds: 6);
        figure.Face.Talking = true;
        var talking = ShapesThatMove(figure, seconds: 1);

        Assert.Contains(FaceShape.CloseLeft, silent);
        Assert.DoesNotContain(FaceShape.Jaw, silent);
        Assert.Contains(FaceShape.Jaw, talking);
    }

    [Fact]
    public void No_mix_of_expressions_pushes_a_lid_past_shut()
    {
        var face = Cast.Hero().Face;
        foreach (var first in Enum.GetValues<Expression>())
        foreach (var second in Enum.GetValues<Expression>())
        {
            face.Show(first);
            face[second] = 1;
            // Each of these shapes closes the lid in part, so it is their sum that must not pass
            // 1, which is shut. The last 0.001 is room for rounding.
            FaceShape[] closers = [FaceShape.CloseLeft, FaceShape.Wink, FaceShape.CloseHappy, FaceShape.Squint];
            Assert.InRange(closers.Sum(shape => face.Shapes[(int)shape]), 0, 1.001f);
        }
    }

    [Fact]
    public void Hair_trails_a_sudden_step_and_comes_to_rest()
    {
        var figure = Cast.DreamGirl().Striking(Poses.Standing);
        // Fetched once and read after later steps, so this relies on MorphWeights keeping the same
        // storage.
        var sway = figure.Hairs[0].Require<MeshVisual>().MorphWeights;
        World.Add(figure.Object);
        Play(1);
        // Six steps of 0.02 move her 0.12 to the right; the hair lags behind, which shows as a
        // negative weight.
        for (var frame = 0; frame < 6; frame++)
        {
            figure.Object.Position += Vectors.Right * 0.02f;
            Step();
        }
        Assert.InRange(sway[0], -1, -0.5f);
        Play(3);
        Assert.InRange(sway[0], -0.05f, 0.05f);
    }

    [Fact]
    public void No_finger_covers_the_screen_of_a_held_phone()
    {
        var held = new HeldPhone(Cast.Hero().Striking(Poses.ReadingPhone));
        var hands = held.Hero.Object.AllInTree<MeshVisual>().Single(visual => visual.Object.Name == "hands");
        // The screen's centre in the phone's own space, and half its size, so that the test below
        // holds however the phone is tilted.
        var (glass, half) = (held.Phone.Object.PointToLocal(held.Phone.Screen.Position), Smartphone.ScreenSize / 2);

        // The forbidden space is a box over the glass, 0.05 deep towards negative z. A point 0.02
        // in front of the centre fails; one at z = 0.01, behind the glass, passes.
        Assert.DoesNotContain(
            Skinned(hands).Select(point => held.Phone.Object.PointToLocal(point) - glass),
            point => MathF.Abs(point.X) < half.X && MathF.Abs(point.Y) < half.Y && point.Z is < 0 and > -0.05f
        );
    }

    /// <summary>
    /// Blends each vertex over four bones: ToBone takes it into a bone's space, PointToWorld out
    /// again by the bone's present pose, and the shares weigh the results. Shares of 0.75 and 0.25
    /// leave it a quarter of the way from the first bone's answer to the second's. The mesh must
    /// have weights and a skin.
    /// </summary>
    private static IEnumerable<Vector3> Skinned(MeshVisual visual) =>
        visual.Mesh.Data.Vertices.Zip(
            visual.Mesh.Data.Weights!,
            (vertex, weights) =>
            {
                var (a, b, c, d, shares) = weights;
                return By(a) * shares.X + By(b) * shares.Y + By(c) * shares.Z + By(d) * shares.W;

                Vector3 By(int bone) =>
                    visual.Skin!.Bones[bone].PointToWorld(Vector3.Transform(vertex.Position, visual.Skin.ToBone[bone]));
            }
        );

    private static HashSet<FaceShape> ShapesThatMove(Figure figure, int seconds)
    {
        HashSet<FaceShape> moved = [];
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Step();
            // A shape counts once it passes 0.3 in any one frame; fainter stirrings are ignored.
            moved.UnionWith(Enum.GetValues<FaceShape>().Where(shape => figure.Face.Shapes[(int)shape] > 0.3f));
        }
        return moved;
    }

    private static void AssertSound(Figure figure, int mostTriangles)
    {
        var shown = figure.Object.AllInTree<MeshVisual>().Where(visual => visual.Object.IsActive).ToList();
        // Half the budget is the floor: with 6,000 allowed, 2,900 fails as 6,100 does, so a figure
        // that has lost parts does not pass as cheap.
        Assert.InRange(shown.Sum(visual => visual.Mesh.Data.TriangleCount), mostTriangles / 2, mostTriangles);
        foreach (var visual in shown)
        {
            var mesh = visual.Mesh.Data;
            Assert.Equal(mesh.Morphs.Length, visual.MorphWeights.Length);
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            // Negating the comparison catches NaN as well, since NaN < 0.3 is false. The check of
            // the weights below does the same.
            Assert.DoesNotContain(
                mesh.Morphs.SelectMany(morph => morph.PositionOffsets),
                offset => !(offset.Length() < 0.3f)
            );
            Assert.DoesNotContain(mesh.Weights ?? [], weights => !(MathF.Abs(Vector4.Sum(weights.Shares) - 1) < 1e-3f));
        }
    }
}
