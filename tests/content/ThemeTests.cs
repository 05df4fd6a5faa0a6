/*
 * Checks speech balloons and the game's pictures. The balloon tests put a speaker in the world and
 * a balloon on WidgetTest's canvas, switch it on and play for a moment, then read its area on the
 * screen or whether the speaker is talking. The picture test needs no scene: it reads catalogue
 * properties by reflection and rasterises the art files.
 */
using Smitten.Content;

namespace Smitten.Tests;

public sealed class ThemeTests : WidgetTest
{
    [Theory]
    [InlineData(0.35f, 4, 1.2f)]
    [InlineData(0.75f, 4, 1.2f)]
    [InlineData(0, 1.6f, 1.2f)]
    [InlineData(3, 4, 1.2f)]
    public void ABalloonStaysOnScreenAndCoversNoFace(float speakerX, float distance, float lookHeight)
    {
        var stage = Screen.Object.Root.AddChild("stage");
        stage.Position = Vector3.Zero;
        var (speaker, tall) = (Cast.DreamGirl().In(stage), Cast.Hero().In(stage));
        (speaker.Object.Position, tall.Object.Position) = (new(speakerX, 0, 0), new(speakerX - 0.7f, 0.25f, 0));
        // Both points share one height, so the camera looks level. A speaker at x = 3 seen from 4
        // away stands about 37 degrees to the side.
        AddCamera(new Vector3(0, lookHeight, distance), new Vector3(0, lookHeight, 0));
        var balloon = Widgets.Balloon(speaker, "Well?").In(Screen);

        balloon.Object.ActiveSelf = true;
        Play(0.5f);

        var body = Area.Around(balloon.Body.ScreenCentre, balloon.Body.Size);
        // An area that is unchanged when confined to the screen had no part outside it.
        Assert.Equal(body, body.Within(new Area(Vector2.Zero, GameScreen.Size)));
        Assert.All(
            [speaker.Eyes, speaker.Mouth, tall.Eyes, tall.Mouth],
            feature => Assert.False(body.Contains(Camera.Main!.WorldToScreen(feature.Position).AsVector2()))
        );
    }

    [Fact]
    public void TheSpeakerSaysEachNewTextAndStopsWhenTheBalloonGoes()
    {
        var speaker = Cast.DreamGirl().In(Spawn());
        var balloon = Widgets.Balloon(speaker, "Well?").In(Screen);
        balloon.Object.ActiveSelf = true;
        Play(0.5f);
        Assert.True(speaker.Face.Talking);
        Play(3);
        Assert.False(speaker.Face.Talking);

        balloon.Label.Text = "I am waiting.";
        // A new text is taken up within one step, whereas hiding the balloon must silence the
        // speaker at once, with no step between.
        Step();
        Assert.True(speaker.Face.Talking);
        balloon.Object.ActiveSelf = false;
        Assert.False(speaker.Face.Talking);
    }

    [Fact]
    public void EveryNamedPictureExistsAndEveryPictureDrawsSomething()
    {
        Type[] catalogues = [typeof(Art), typeof(Icons), typeof(Stickers), typeof(Emoji)];
        Assert.All(catalogues.SelectMany(type => type.GetProperties()), name => Assert.NotNull(name.GetValue(null)));
        // Goes by the files, so a picture that no property names is tested too. A single byte
        // other than 0 in the 32 by 32 raster counts as drawn.
        Assert.All(
            ContentFiles.In("art"),
            path =>
                Assert.True(
                    new SvgTexture(ContentFiles.ReadText(path)).Rasterise(32, 32).Rgba.ContainsAnyExcept((byte)0)
                )
        );
    }
}
