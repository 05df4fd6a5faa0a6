/*
 * Draws small scenes offscreen and compares single pixels to check cameras other than the main
 * one: a second camera with a layer of its own, a camera that draws into a FilmTexture, and a
 * StillTexture taken from a scene built for it. Show hangs a texture on a panel in a tree, and
 * Seen then captures a new picture and reads the colour at a point. Since each Seen draws anew,
 * the order of changes and reads decides what an assertion sees.
 */
namespace Smitten.Tests.Desktop;

public sealed class CameraPictureTests : PictureTest
{
    private static readonly Vector2 Middle = new(0.5f);

    [PictureFact]
    public void ASecondCameraDrawsItsLayerOverTheFirst()
    {
        Ball(Red, z: -2);
        Ball(Blue, y: 1.4);
        // Green lies ten metres from both cameras and red only three, so green in the middle can
        // only come from the second camera drawing over the first.
        Ball(Green, z: 5).Object.Layer = 3;
        var second = CameraIn(Stage);
        (second.Order, second.DrawsSky, second.Layers) = (1, false, LayerMask.Only(3));

        Assert.Equal([Green, Blue], [Seen(), Seen(y: 1.4f)]);
    }

    [PictureFact]
    public void AFilmFollowsItsCameraAndKeepsTheLastPictureForGood()
    {
        var (film, studio) = (new FilmTexture(32, 32), Stage.AddChild("studio").Placed(100, 0, 0));
        var (filming, subject) = (CameraIn(studio), Ball(Color.White, tree: studio));
        filming.Target = film;
        subject.Tint = Red;
        Assert.Equal(Red, At(film.ReadBack(), Middle));

        Show(film);
        subject.Tint = Green;
        Assert.Equal(Green, Seen());

        // No picture is drawn between this tint and the switching off, yet blue is expected: the
        // film must hold the scene as it was when its camera stopped, without the red that
        // follows.
        subject.Tint = Blue;
        filming.Enabled = false;
        subject.Tint = Red;
        Assert.Equal(Blue, Seen());

        // Two unloads with no picture between them must not cost the film its content, whether it
        // is shown or read back.
        Display.SceneUnloaded();
        Display.SceneUnloaded();
        Assert.Equal([Blue, Blue], [Seen(), At(film.ReadBack(), Middle)]);
    }

    [PictureFact]
    public void AStillIsTakenOnceAndIsUprightInTheFirstPicture()
    {
        var sittings = 0;
        Show(
            new StillTexture(
                32,
                32,
                () =>
                {
                    sittings++;
                    var stage = new SceneObject("sitting");
                    CameraIn(stage);
                    Ball(Red, y: 1, tree: stage);
                    return stage;
                }
            )
        );

        // The ball stands above the middle of its own scene, so red in the upper half of the panel
        // alone shows that the still is not upside down. The two reads draw two pictures from one
        // sitting.
        Assert.Equal(Red, Seen(y: 0.55f));
        Assert.NotEqual(Red, Seen(y: -0.55f));
        Assert.Equal(1, sittings);
    }

    [PictureFact]
    public void AStillThatAFilmShowsLaterIsThereInTheFirstPictureOfIt()
    {
        var (film, studio) = (new FilmTexture(32, 32), Stage.AddChild("studio").Placed(100, 0, 0));
        CameraIn(studio).Target = film;
        Show(
            new StillTexture(
                32,
                32,
                () =>
                {
                    var stage = new SceneObject("sitting");
                    CameraIn(stage);
                    Ball(Red, tree: stage);
                    return stage;
                }
            ),
            studio
        );
        var screen = Show(film);
        // With the screen hidden through the preparation and one picture, the film is first shown
        // by the last Seen. Red must be there at once, although it passes through two textures,
        // the still within the film.
        screen.ActiveSelf = false;
        Display.Prepare(Stage);
        Assert.NotEqual(Red, Seen());

        screen.ActiveSelf = true;
        Assert.Equal(Red, Seen());
    }

    /// <summary>
    /// Unlit white paint lets the texture's colours reach the picture unchanged, which the exact
    /// comparisons rely on.
    /// </summary>
    private SceneObject Show(Texture texture, SceneObject? tree = null) =>
        (tree ?? Stage).AddChild(
            Shapes
                .Panel(2, 2)
                .Painted(Color.White)
                .Of(Material.Unlit with { Texture = texture })
                .Turned(y: 180)
                .ToObject("screen")
        );
}
