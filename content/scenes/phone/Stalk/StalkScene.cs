/*
 * Builds the feed on his phone, one page for each entry in Posts, and the row of hearts that
 * counts his likes. Posts sets the number of pages and hearts alike, so adding an entry extends
 * both. The views run the play; this class links their events, with sparkles at each like and
 * Roxy's message once all posts are liked.
 */
using Runtime.Stages.Stalk;

namespace Smitten.Content;

/// <summary>
/// Late at night, waiting for the last bus, he likes everything that Roxy has posted, further and further back. She
/// notices.
/// </summary>
public sealed class StalkScene : SceneScript
{
    /// <summary>The oldest first: the feed starts on its last page.</summary>
    private static readonly (string Stem, Texture Photo)[] Posts =
    [
        ("stalk.hike", RoxysPhotos.Hike),
        ("stalk.bike", RoxysPhotos.Bike),
        ("stalk.dog", RoxysPhotos.Dog),
        ("stalk.food", RoxysPhotos.Food),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new StalkRoot());
        var sofa = new PhoneInHand(scene, scene.Add(new BusStop(TimeOfDay.Night)).OnBench);
        // Starts the stage on him; the phone shot goes to StalkIntroView.
        sofa.CharacterShot.Priority = 10;
        scene.Brain(blendTime: 1.3f);

        var feed = Widgets.Pages("feed", Orientation.Vertical, Posts.Select(post => Page(post.Stem, post.Photo)));
        // Four posts make this page 3, the burger, so he goes back from there towards the hike.
        // The bar and the message join the screen after the feed and so lie over it.
        feed.Filling(0, 0, 0, AppChrome.AppBarHeight).In(sofa.Screen).CurrentPage = Posts.Length - 1;
        var bar = AppChrome.AppBar("stalk.profile", Icons.Person, Hue.Violet).In(sofa.Screen);
        var message = Message().In(sofa.Screen).Hidden();

        scene.Add(new StalkIntroView { phoneCamera = sofa.PhoneShot });
        scene.Add(HeartRow(bar, scene.Hud));
        var phone = scene.Add(
            new StalkPhoneView
            {
                _pageScroll = feed,
                doubleTapTutorial = Hint("stalk.double_tap", Gesture.DoubleTap).In(scene.Hud),
                swipeDownTutorial = Hint("stalk.swipe", Gesture.Swipe(0, -380)).In(scene.Hud),
            }
        );
        // The emitter is made once, here, and each like plays that same one again.
        phone.OnPostLike.AddListener(sofa.EmitterOver(feed, Particles.Sparkles with { Speed = (2, 4) }).Play);
        phone.OnAllPostsLiked.AddListener(() => message.Object.ActiveSelf = true);
    }

    /// <summary>
    /// The stem yields the text keys too: "stalk.dog" needs "stalk.dog.age", "stalk.dog.caption"
    /// and "stalk.dog.comment".
    /// </summary>
    private static Widget Page(string stem, Texture photo)
    {
        var liked = Widgets.Icon(Stickers.Heart, 130).Hidden();
        // The offsets stack down from the top: the photo ends at 40 + 1190 = 1230, the caption
        // runs from 1420 to 1620 and the comment starts at 1650. A taller photo means moving all
        // that follows.
        var page = Widgets
            .Layer(stem)
            .Holding(
                Widgets.Photo(photo, 1000, 1190, 56).Against(Anchor.Top, 0, -40),
                Widgets
                    .Label($"{stem}.age", 54)
                    .Light()
                    .Tinted(Palette.SoftInk)
                    .Aligned(Anchor.Right)
                    .Sized(700, 80)
                    .Against(Anchor.TopRight, -60, -1285),
                Widgets
                    .Label($"{stem}.caption", 76)
                    .Aligned(Anchor.TopLeft)
                    .Sized(960, 200)
                    .Against(Anchor.Top, 0, -1420),
                Widgets
                    .Label($"{stem}.comment", 54)
                    .Light()
                    .Aligned(Anchor.TopLeft)
                    .Sized(960, 150)
                    .Against(Anchor.Top, 0, -1650),
                Widgets.Icon(Icons.Heart, 110).Tinted(Palette.Lilac).At(Anchor.TopLeft, 115, -1325).Holding(liked)
            );
        // The button sits on the page itself, not on the small heart, so a tap on the photo
        // counts.
        return page.With(new Post { clickDetectButton = page.Object.Add(new Button()), likedIcon = liked });
    }

    private static StalkUIHandlerView HeartRow(Image appBar, Canvas hud)
    {
        // Arrays, because the view must switch the very widgets that the slots hold.
        Widget[] filled = [.. Posts.Select(_ => Widgets.Icon(Stickers.Heart, 84).Hidden().Widget)];
        Widget[] reached = [.. Posts.Select(_ => Widgets.Icon(Icons.Heart, 76).Widget)];
        // Only the first marker is left showing, as the place where his progress begins.
        foreach (var marker in reached.Skip(1))
            marker.Hidden();
        // The filled heart is held last and is larger, 84 to 76, so it hides the marker beneath
        // it.
        var slots = Posts.Select(
            (_, i) => Widgets.Icon(Icons.Heart, 76).Tinted(Hue.Violet.Edge).Holding(reached[i], filled[i])
        );
        // Moves the title left to make room for the hearts at the right end of the bar.
        appBar.Caption().Aligned(Anchor.Left);
        return new StalkUIHandlerView
        {
            likedFillIcons = filled,
            likedCurrentIcons = reached,
            gameProgressRoot = Widgets
                .Group("progress")
                .Holding(Widgets.Row(18, slots).At(Anchor.BottomRight, -240, 82))
                .In(appBar)
                .Hidden(),
            stalkYourMatch = Widgets.Header("stalk.header").At(Anchor.Top, 0, -70).In(hud).Hidden().Widget,
        };
    }

    /// <summary>
    /// The term is both the layer's name and the key of the toast's text.
    /// </summary>
    private static Widget Hint(string term, Gesture gesture) =>
        Widgets.Layer(term).Hidden().Holding(Widgets.Toast(term).At(0, -20), Widgets.Hand(gesture).At(250, 240));

    /// <summary>
    /// The icon, 200 wide and centred at 150, ends at 250, so the text's left inset of 280 keeps
    /// clear of it.
    /// </summary>
    private static Image Message() =>
        Widgets
            .Panel(1000, 330)
            .At(0, -120)
            .Tilted(2)
            .PoppingIn()
            .Holding(
                Widgets.Icon(Emoji.Angry, 200).At(Anchor.Left, 150, 10),
                Widgets.Label("stalk.caught", 70).Aligned(Anchor.Left).Filling(280, 50, 40, 30)
            );
}
