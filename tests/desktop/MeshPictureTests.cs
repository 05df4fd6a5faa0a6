/*
 * Draws meshes offscreen and checks both the pixels and the renderer's own counts of triangles,
 * draw calls and resources. The tests place balls, walls and lights on the stage, read colours
 * through Seen, and often change the scene and read again. Display.LastPicture speaks of the
 * latest draw, so it is read right after the draw it is meant for.
 */
namespace Smitten.Tests.Desktop;

public sealed class MeshPictureTests : PictureTest
{
    [PictureFact]
    public void ThingsAreDrawnWhereTheCameraSaysAndTheUnseenCostNothing()
    {
        var shown = Ball(Red, x: 0.6, y: 1);
        Ball(Green, x: 0.6, y: 1).Object.LocalScale = new Vector3(-0.5f);
        Ball(Blue, x: 30);
        Ball(Blue).Object.ActiveSelf = false;

        Assert.Equal(Red, Seen(0.6f, 1));
        // Green is mirrored by its negative scale and sits at half size inside red: covered, yet
        // still drawn. That makes two balls of triangles, while the blue ball out of view and the
        // inactive one add none.
        Assert.Equal(2 * shown.Mesh.Data.TriangleCount, Display.LastPicture.Triangles);
    }

    [PictureFact]
    public void TheStepsAlongAnEdgeAreSmoothedAndAFlatColourIsLeftAlone()
    {
        Camera.DrawsSky = false;
        Ball(Red).Object.LocalScale = new Vector3(1.5f);
        var picture = Display.Capture();
        var between = 0;
        // Only the red channel is read, the first of four bytes to a pixel. A value between 60 and
        // 235 belongs neither to the ball nor to the backdrop, so it counts as a smoothed edge; at
        // most 200 of the 20,736 pixels may be such.
        for (var row = 0; row < picture.Height; row++)
        for (var column = 0; column < picture.Width; column++)
            between += picture.Rgba[(row * picture.Width + column) * 4] is > 60 and < 235 ? 1 : 0;

        Assert.Equal([Red, Smitten.Desktop.Renderer.Backdrop], new[] { Seen(), At(picture, new Vector2(0.02f, 0.5f)) });
        Assert.InRange(between, 20, 200);
    }

    [PictureFact]
    public void BonesAndMorphsBringAMeshIntoView()
    {
        var ball = Shapes.Ball(0.3).Painted(Red).Glowing().Mesh.Data;
        T[] Each<T>(T value) => [.. ball.Vertices.Select(_ => value)];
        // Each vertex hangs half on the stage and half on the bone, so the ball stands at half the
        // bone's distance: 40 puts it at 20, out of view, and 1.4 puts it at 0.7. The morph lifts
        // it by one metre at full weight.
        var data = ball with
        {
            Weights = Each(new BoneWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0))),
            Morphs = [new Morph(Each(Vectors.Up), Each(Vector3.Zero))],
        };
        var (bone, weights) = (Stage.AddChild("bone").Placed(40, 0, 0), new float[1]);
        var skin = new Skin([Stage, bone], [Matrix4x4.Identity, Matrix4x4.Identity]);
        Stage.Add(new MeshVisual(new Mesh(() => data)) { Skin = skin, MorphWeights = weights });
        Assert.NotEqual(Red, Seen(0.7f));

        bone.Placed(1.4, 0, 0);
        Assert.Equal(Red, Seen(0.7f));
        weights[0] = 1;
        Assert.Equal(Red, Seen(0.7f, 1));
    }

    [PictureFact]
    public void AThingBetweenAWallAndTheKeyLightShadesIt()
    {
        Camera.Mood = new Mood { ToKeyLight = new(0, 1, -1) };
        Stage.Showing(Shapes.Box(4, 4, 0.01).At(y: -2).Painted(0xC0C0C0));
        var open = Seen();
        // The ball lies on the line from the origin towards the key light, at 1.5 times (0, 1,
        // -1), but clear of the camera's line of sight. So the wall itself is read, and its shade
        // must be darker without being black.
        Ball(Red, y: 1.5, z: -1.5);

        Assert.InRange(Seen().R, 0.3f, open.R - 0.1f);
    }

    [PictureFact]
    public void AShadowKeptForAStillThingGoesWhenItMoves()
    {
        Camera.Mood = new Mood { ToKeyLight = new(0, 1, -1) };
        Stage.Showing(Shapes.Box(4, 4, 0.01).At(y: -2).Painted(0xC0C0C0));
        var open = Seen();
        var ball = Ball(Red, y: 1.5, z: -1.5);
        var shaded = Seen();

        // Repeated reads matter, since a shadow is kept only after a few pictures: they cover both
        // the shadow drawn anew and the one kept, at each place of the ball.
        Assert.Equal([shaded, shaded], [Seen(), Seen()]);
        ball.Object.Placed(30, 1.5, -1.5);
        Assert.Equal([open, open], [Seen(), Seen()]);
        ball.Object.Placed(0, 1.5, -1.5);
        Assert.Equal([shaded, shaded, shaded], [Seen(), Seen(), Seen()]);
    }

    [PictureFact]
    public void TranslucentThingsBlendFromFarToNear()
    {
        // Red is added first though it is nearest, so the right result needs sorting by distance.
        // Green over blue gives half of each, and red over that gives 0.5 red, 0.25 green and 0.25
        // blue.
        Ball(Red, z: -2).Tint = Color.White.WithAlpha(0.5f);
        Ball(Green).Tint = Color.White.WithAlpha(0.5f);
        Ball(Blue, z: 2);

        Assert.Equal([0.5, 0.25, 0.25], new[] { Seen().R, Seen().G, Seen().B }.Select(share => Math.Round(share, 2)));
    }

    [PictureFact]
    public void SceneryIsOneDrawAndAPieceCanStillBeHidden()
    {
        var pieces = Enumerable.Range(-1, 3).Select(y => Ball(Red, y: y)).ToList();
        Display.Draw();
        var apart = Display.LastPicture.DrawCalls;
        pieces.ForEach(piece => piece.IsScenery = true);

        Assert.Equal(Red, Seen());
        // Two fewer for the shadows, and two for the picture.
        Assert.Equal(apart - 4, Display.LastPicture.DrawCalls);
        // This piece stands at y 0, where Seen looks by default. Hiding it must not take along the
        // others that share its draw.
        pieces[1].Enabled = false;
        Assert.NotEqual(Red, Seen());
        Assert.Equal(Red, Seen(y: 1));
    }

    [PictureFact]
    public void ABrokenMeshIsReportedOnceAndLeftOut()
    {
        Stage.Add(new MeshVisual(new Mesh(() => throw new InvalidDataException("no triangles"))));
        Ball(Red);

        Assert.Equal([Red, Red], [Seen(), Seen()]);
        // Two pictures were drawn, so a single entry shows that the failure is not reported each
        // time. The log is then cleared because Dispose demands an empty one.
        Assert.Contains("no triangles", Assert.Single(Logged));
        Logged.Clear();
    }

    [PictureFact]
    public void ASteadyPictureAllocatesNothingAndItsMeshesGoWithTheirScene()
    {
        Ball(Red).IsScenery = true;
        Ball(Green, y: 1).Object.Add(new Lamp());
        Stage.Showing(Shapes.Ball(0.1).Glowing().Painted(Blue));
        // The third picture is the first to keep the shadow of what stands still.
        for (var picture = 0; picture < 3; picture++)
            Display.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Display.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(3, Display.ResourceCount);

        Library.AddScene("Empty", () => new SceneObject("empty"));
        SceneLoader.Load("Empty");
        World.Step();
        Display.Draw();
        Assert.Equal(0, Display.ResourceCount);
    }
}
