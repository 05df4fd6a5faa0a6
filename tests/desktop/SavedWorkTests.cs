/*
 * Checks the work the renderer spares itself: a scene under a full opaque image, meshes behind an
 * opaque surface, and meshes that nothing shows. A saving is read from the triangle count or from
 * IsBuilt, and pixels tell whether anything went missing, also after a small change that must end
 * the saving.
 */
namespace Smitten.Tests.Desktop;

/// <summary>What the renderer leaves out must never be missed.</summary>
public sealed class SavedWorkTests : PictureTest
{
    [PictureFact]
    public void OnlyAnOpaqueImageOverTheWholeScreenSparesTheScene()
    {
        Ball(Red);
        var veil = Canvas.OnScreen("veil").Object.Add(new Image { Color = Blue });
        Stage.AddChild(veil.Object);
        Assert.Equal(Blue, Seen());
        Assert.Equal(0, Display.LastPicture.Triangles);

        veil.Alpha = 0.5f;
        Assert.InRange(Seen().R, 0.4f, 0.6f);
        veil.Alpha = 1;
        // The image is opaque again but no longer reaches the middle of the screen, so its colour
        // alone must not count as cover.
        veil.Fill = 0.3f;
        Assert.Equal(Red, Seen());
    }

    [PictureFact]
    public void AnOpaqueSurfaceSparesWhatIsBehindItButNotWhatIsBesideOrBefore()
    {
        // The surface is 1.5 metres wide and so 1.5 × 700 / 400 = 2.625 high: its edges lie at x
        // 0.75 and y 1.3125 from the middle.
        var surface = Canvas.OnSurface("phone", new Vector2(400, 700), metresWide: 1.5f);
        surface.Object.Add(new Image { Color = Blue });
        Stage.AddChild(surface.Object);
        var before = Ball(Red, z: -1);
        Ball(Green, z: 3);
        Display.Draw();
        Assert.Equal(before.Mesh.Data.TriangleCount, Display.LastPicture.Triangles);

        Ball(Green, x: 1.1, z: 1);
        // Seen from five metres, the new ball appears at 1.1 × 5 / 6, about 0.92, in the plane of
        // the surface, whose edge is at 0.75. So 0.7 must still be blue and 0.9 green.
        Assert.Equal([Red, Blue, Green], [Seen(), Seen(0.7f), Seen(0.9f)]);
    }

    [PictureFact]
    public void ASurfaceLaidOnTheFaceOfAMeshShowsWhollyOverIt()
    {
        // A phone: its screen lies on the front of its body, which the screen's depth spares.
        var screen = Canvas.OnSurface("phone", new Vector2(400, 700), metresWide: 1.5f);
        screen.Object.Add(new Image { Color = Blue });
        Stage.AddChild(screen.Object);
        Stage.AddChild(Shapes.Box(2, 3, 0.4, bevel: 0).Painted(Red).Glowing().ToObject("body")).Placed(0, 0, 0.2);

        // The body's front lies at z 0, exactly in the plane of the screen. Points near the
        // screen's corners must still be blue, while y 1.42 is past its edge at 1.3125 but on the
        // body, which reaches 1.5.
        Assert.Equal([Blue, Blue, Blue, Red], [Seen(), Seen(-0.6f, 1.1f), Seen(0.6f, -1.1f), Seen(0, 1.42f)]);
    }

    [PictureFact]
    public void MeshesOfScenesLongGoneAreLetGoAndBuiltAgainWhenWanted()
    {
        var ball = Shapes.Ball(0.5).Painted(Red).Glowing().Mesh;
        // It has no triangles to draw; its many vertices only fill the stock, so that the older
        // ball is the one let go.
        var huge = new Mesh(() => new MeshData(new Vertex[300_000], []));
        foreach (var mesh in (Mesh[])[ball, huge])
        {
            Display.Prepare(new SceneObject("scene").Add(new MeshVisual(mesh)).Object);
            Display.SceneUnloaded();
        }
        Assert.Equal((false, true), (ball.IsBuilt, huge.IsBuilt));

        Stage.Add(new MeshVisual(ball));
        Assert.Equal(Red, Seen());
    }

    [PictureFact]
    public void WhatALoadedSceneHidesIsMadeOnlyOnceItIsShown()
    {
        (MeshVisual? worn, MeshVisual? carried) = (null, null);
        Library.AddScene(
            "Dressing room",
            () =>
            {
                var room = new SceneObject("dressing room");
                CameraIn(room);
                (worn, carried) = (Ball(Red, tree: room), Ball(Blue, tree: room));
                carried.Object.ActiveSelf = false;
                return room;
            }
        );
        SceneLoader.Load("Dressing room");
        World.Step();
        Assert.Equal((true, false), (worn!.Mesh.IsBuilt, carried!.Mesh.IsBuilt));

        (worn.Object.ActiveSelf, carried.Object.ActiveSelf) = (false, true);
        // The room has its own camera, so the middle of the picture is read directly: Seen would
        // aim with the camera of the stage.
        Assert.Equal(Blue, At(Display.Capture(), new Vector2(0.5f)));
    }
}
