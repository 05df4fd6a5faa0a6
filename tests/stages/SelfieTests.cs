/*
 * Checks the Selfie stage's order of controls, the face slider's effect on the mesh, and the
 * picture it saves. One test works the controls by hand and times them, while the other plays the
 * whole "win" route and reads the save file afterwards.
 */
using Runtime.Stages.Selfie;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class SelfieTests
{
    [Fact]
    public void TheSliderWaitsForTheCutAndTheShutterForTheSlider()
    {
        using var stage = new StageUnderTest("Selfie");
        var face = Player.Watch<SelfieTakerView>().faceMesh;

        stage.Player.Until(() => Player.Target("faceSlider") != null);
        Assert.Equal(1.5, stage.Seconds, 0.05);
        Assert.False(Player.Sees("takeSelfieButton"));

        // The second weight falls over the first half of the slider and the first weight over the
        // other half: at 0.25 the second is at 50 while the first is still 100.
        foreach (var (share, first, second) in new[] { (0f, 100, 100), (0.25f, 100, 50), (0.75f, 50, 0), (1f, 0, 0) })
        {
            stage.Player.Slide("faceSlider", share);
            Assert.Equal(first, face[0], 1.0);
            Assert.Equal(second, face[1], 1.0);
        }

        stage.Player.Tap("takeSelfieButton");
        Assert.False(Player.Sees("takeSelfieButton") || Player.Sees("faceSlider") || Player.Sees("selfie camera"));
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
    }

    [Fact]
    public void TheNewSelfieReplacesTheOldAsAPngWithoutAlpha()
    {
        // A PNG has an 8-byte signature, then 8 bytes of chunk length and type, 8 of width and
        // height and 1 of bit depth, which puts the colour type at 25.
        const int ColourTypeOffset = 25;
        const byte Rgb = 2;
        // An older white picture is saved first, so a stage that failed to overwrite it would fail
        // the pixel comparison.
        using var stage = new StageUnderTest(
            "Selfie",
            () => SaveFile.Save(SelfieModel.SaveKey, PixelTexture.Flat(4, 4, Color.White).ToPng())
        );
        var film = Player.Watch<SelfieTakerView>().renderTexture;

        stage.Play("win");

        var png = SaveFile.Load<byte[]>(SelfieModel.SaveKey, []);
        Assert.Equal(Rgb, png[ColourTypeOffset]);
        Assert.Equal(film.ReadBack().Rgba, PixelTexture.FromPng(png)!.Rgba);
    }
}
