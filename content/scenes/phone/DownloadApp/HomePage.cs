/*
 * Builds the home screen on the phone: a grid of six ordinary apps, and over it the large tile of
 * the new one with its kissing mascot. On assembles the page and returns the HomeScreen component
 * that holds the new tile and its stars. Tile draws small and large icons alike, and BlowKiss
 * animates the mascot inside its tile.
 */
using Runtime.Stages.DownloadApp;

namespace Smitten.Content;

/// <summary>His home screen: the apps of a single man, and the new one landing among them.</summary>
internal static class HomePage
{
    private static readonly (string Term, Texture Icon, Hue Hue)[] Apps =
    [
        ("home.mum", Icons.Call, Hue.Green),
        ("home.solitaire", Icons.Star, Hue.Blue),
        ("home.dinner", Icons.Person, Hue.Red),
        ("home.snooze", Icons.Clock, Hue.Gold),
        ("home.inbox", Icons.Chat, Hue.Violet),
        ("home.gym", Icons.Bolt, Hue.Grey),
    ];

    public static HomeScreen On(PhoneInHand sofa)
    {
        var page = Widgets.Backdrop(0x5B46B8, 0xFF9C9C).Named("home screen").In(sofa.Screen);
        // Fills rows of three from the top: index 4 has column 1 and row 1, which puts it at x 0
        // and y -690.
        foreach (var (index, (term, icon, hue)) in Apps.Index())
            Tile(term, Widgets.Icon(icon, 130), hue, 220)
                .At(Anchor.Top, (index % 3 - 1) * 330, -320 - index / 3 * 370)
                .In(page);

        var mascot = Widgets.Icon(Art.Mascot, 720);
        var app = Tile("home.smitten", mascot, new Hue(Color.White, Palette.Blush, Palette.Rose), 560).At(0, -330);
        page.Holding(Widgets.Rays(1400).At(0, -330), app, AppChrome.StatusBar(Color.White));
        // The emitters are asked for once the tile stands in the page, as they are set over
        // widgets that already have their place.
        BlowKiss(mascot, sofa.EmitterOver(mascot, Particles.Hearts with { Speed = (1.4f, 2.4f), Spread = 100 }));
        return page.Object.Add(
            new HomeScreen
            {
                imgAppIcon = app.Widget,
                iconParticle = sofa.EmitterOver(app, Particles.Stars with { Speed = (2.5f, 4), Spread = 180 }),
                imgScaleAnimDuration = 0.5f,
            }
        );
    }

    /// <summary>
    /// Everything scales with the size: 220 gives a corner of 55 and lettering of 46, 560 gives 140
    /// and 80. The label hangs below the tile by a third of its size plus 16.
    /// </summary>
    private static Image Tile(string term, Image picture, Hue hue, float size) =>
        Widgets
            .Image(Skins.Chunky(hue, size / 4), size, size + Skins.LipHeight)
            .Holding(
                picture,
                Widgets
                    .Label(term, 24 + size / 10)
                    .Outlined()
                    .Sized(size + 100, size / 3)
                    .Against(Anchor.Bottom, 0, -size / 3 - 16)
            );

    private static void BlowKiss(Image mascot, ParticleEmitter hearts)
    {
        var girl = mascot.Object.Add(new KissingGirl { heartParticle = hearts });
        // Moves the mascot and not the tile, whose widget belongs to HomeScreen as imgAppIcon. He
        // squashes until 0.85 s, changes to the kissing picture at 0.9, lets the hearts go at 0.95
        // and springs up by 1.1, so the swap falls within the quick rebound.
        var kiss = new Clip("Kiss", 2.2f)
            .Scaling(
                mascot.Object,
                (0.5f, Vector3.One),
                (0.85f, new(1.08f, 0.86f, 1)),
                (1.1f, new(1.22f), Ease.OutBack),
                (2.2f, new(1.1f))
            )
            .Turning(mascot.Object, (0.5f, Vector3.Zero), (0.85f, new(0, 0, 9)), (1.1f, new(0, 0, -10), Ease.OutBack))
            .At(0.9f, () => mascot.Texture = Art.MascotKissing)
            .At(0.95f, girl.Kissed)
            .Held();
        mascot.With(new ClipPlayer(kiss) { PlaysOnEnable = true });
    }
}
