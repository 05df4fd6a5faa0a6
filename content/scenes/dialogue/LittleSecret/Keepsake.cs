/*
 * Builds the hidden end card around a picture of the couple posed for it alone. Card hands
 * Snapshot to the texture as a method, and Snapshot makes a second pair of figures, poses and
 * places them, and fits the accordion to her hands.
 */
namespace Smitten.Content;

/// <summary>The card that spins in at the end of her chapter: a snapshot of the concert, and a call for more.</summary>
internal static class Keepsake
{
    private const int Width = 540;

    public static Widget Card()
    {
        // Multiplying before dividing keeps the integer sum right: 540 * 3 / 4 is 405, whereas 3 /
        // 4 alone would be 0.
        var snapshot = new StillTexture(Width, Width * 3 / 4, Snapshot);
        var card = Widgets
            .Panel(Width + 70, 570)
            .Tilted(-4)
            .Holding(
                Widgets.Photo(snapshot, Width, Width * 3 / 4, 24).At(0, 50),
                Widgets.Label("little_secret.encore", 72).Sized(Width, 100).Tinted(Palette.Rose).At(0, -205),
                Widgets.Icon(Stickers.Heart, 150).Tilted(-18).At(290, 250).Pulsing(0.1f),
                Widgets.Icon(Stickers.Star, 120).Tilted(14).At(-300, 240).Pulsing(0.12f),
                Widgets.Icon(Emoji.Love, 130).Tilted(10).At(-300, -150)
            );
        return Widget.Create("encore").At(Anchor.Bottom, 0, 400).Holding(Widgets.Rays(1100), card).Hidden();
    }

    /// <summary>She takes a bow with her accordion; he cheers.</summary>
    private static SceneObject Snapshot()
    {
        var her = Cast.FunfairGirl()
            .AtHomeInEarnedClothes()
            .Striking(SecretActing.Holding(0.2, body: Poses.Standing).Head(tilt: 10).Face(Expression.Grin));
        var him = Cast.Hero().InChosenOutfit().Striking(Poses.Standing.With(SecretActing.Clap).Head(tilt: -8));
        her.Object.Placed(-0.24, 0, 0.05, yaw: 14);
        him.Object.Placed(0.3, 0, -0.05, yaw: -20);
        // The namespace is spelled out because plain Snapshot would mean this method. HeldBy reads
        // her grips once, so it has to come after her pose and placing.
        return Content.Snapshot.Of(
            new Vector3(0.03f, 1.3f, 0),
            from: new(0.1f, 1.45f, 3.2f),
            height: 1.45f,
            Moods.EveningIndoors,
            her.Object,
            him.Object,
            Accordion.HeldBy(her)
        );
    }
}
