/*
 * Builds the hidden card for the finale, with a photo taken of doubles and not of the live pair.
 * Picture lays out the card and hands Snapshot to the texture as a callback; Snapshot poses two
 * fresh figures on a small stage with a camera and mood of its own. DressedLike copies the live
 * outfits onto the doubles by name, so the scene's own figures keep their poses and places.
 */
namespace Smitten.Content;

/// <summary>The keepsake that spins in at the end: a snapshot of the two of them, as they look tonight.</summary>
internal static class BestDateEver
{
    private const int Width = 560;

    public static Widget Picture(Figure mia, Figure theo)
    {
        // Passed as a callback, so hair and outfits are read when it runs. The height works out at
        // 560 * 3 / 4 = 420, the same as the photo's below.
        var snapshot = new StillTexture(Width, Width * 3 / 4, () => Snapshot(mia, theo));
        var card = Widgets
            .Panel(Width + 70, 580)
            .Tilted(4)
            .Holding(
                Widgets.Photo(snapshot, Width, Width * 3 / 4, 24).At(0, 46),
                Widgets.Label("end_of_the_date.best", 64).Sized(Width, 90).Tinted(Palette.Rose).At(0, -212),
                Widgets.Icon(Stickers.Heart, 150).Tilted(-18).At(300, 262).Pulsing(0.1f),
                Widgets.Icon(Emoji.Love, 140).Tilted(14).At(-320, -110),
                Widgets.Icon(Stickers.Sparkle, 100).At(-300, 270).Pulsing(0.12f)
            );
        return Widget.Create("best date ever").At(Anchor.Bottom, 0, 390).Holding(Widgets.Rays(1150), card).Hidden();
    }

    private static SceneObject Snapshot(Figure mia, Figure theo)
    {
        var stage = new SceneObject("snapshot");
        // FindIndex gives -1 when no hair is active, so one of her hairs has to be showing by now.
        var her = DressedLike(mia, Cast.DreamGirl()).ShowHair(mia.Hairs.ToList().FindIndex(hair => hair.ActiveSelf));
        var him = DressedLike(theo, Cast.Hero());
        her.Striking(
            Poses
                .Standing.Torso(lean: 6)
                .Head(tilt: 12)
                .Hand(Side.Left, At.Shoulder, 0.06, 0.12, 0.18, HandShape.Peace, Way.Forward, Way.Up)
                .Face(Expression.Wink)
                .AlsoFace(Expression.Smile, 0.6)
        );
        him.Striking(Poses.Standing.Torso(lean: -6).Head(tilt: -10).Face(Expression.Laugh));
        stage.AddChild(her.Object.Placed(-0.22, 0.07, 0.08, yaw: 8));
        stage.AddChild(him.Object.Placed(0.23, 0, 0, yaw: -8));
        var tripod = stage.AddChild("camera").Placed(0, 1.6, 1.5);
        tripod.LookAt(new Vector3(0, 1.62f, 0));
        tripod.Add(new Camera { FieldOfView = 25, Mood = Moods.Sunset });
        return stage;
    }

    /// <summary>
    /// Exactly the first active outfit counts. First throws if none is active, and the double must
    /// own an outfit of the same name.
    /// </summary>
    private static Figure DressedLike(Figure model, Figure standIn) =>
        standIn.Wear(model.Outfits.First(outfit => outfit.ActiveSelf).Name);
}
