/*
 * Lays out the matching game in the scene's Hud and gives its moving parts to the components that
 * run them. The constructor puts the backdrops down first, then a Panel that holds the window of
 * cards and the dial, and last the button. Film is separate: it sets up the camera and has the
 * hero react when the view reports that the needle has stopped.
 */
using Runtime.Entity.Stages.CreateMatch;

namespace Smitten.Content;

/// <summary>The app's matchmaker, laid over the scene below Theo's face: the reel, the dial and its button.</summary>
internal sealed class ReelMachine
{
    /// <summary>
    /// Cards are 540 wide, so this leaves 60 between neighbours. The reel's start offset is counted
    /// in the same unit.
    /// </summary>
    private const int Spacing = 600;

    public ReelMachine(Scene scene, IEnumerable<DatingProfile> profiles, Hue hue, bool runsAtOnce)
    {
        var glow = hue.Edge.Darker(0.25f);
        Widgets.Backdrop(glow.WithAlpha(0), glow).Across(Anchor.Bottom, 300, y: 800).In(scene.Hud);
        Widgets.Backdrop(glow, Palette.Night).Across(Anchor.Bottom, 801).In(scene.Hud);
        // Panel has to be set before SlidingButton is called below, which puts its button in it.
        Panel = Widgets.Layer("matching").In(scene.Hud);

        Widget[] cards = [.. profiles.Select(profile => profile.Card())];
        var strip = Widget.Create("reel").Holding(cards);
        var window = Widget
            .Create("window")
            .At(Anchor.Bottom, 0, 870)
            .Holding(Widgets.Box(Palette.Gold, 580, 760, 88), strip);
        window.Object.LocalScale = new Vector3(0.88f);
        // The reel gets the same array that the strip holds. It starts half a spacing beyond the
        // length of all the cards: with four of them, -600 * 4.5 = -2700.
        Reel = strip.Object.Add(
            new GirlImagesParent
            {
                girlImages = cards,
                imageSpacing = Spacing,
                maxSpeed = 700,
                maxFocusSpeed = 300,
                speedUpMultiplier = 900,
                slowDownMultiplier = 4000,
                directMoveState = runsAtOnce,
                startWithOffset = true,
                offsetValue = -Spacing * (cards.Length + 0.5f),
            }
        );

        var needle = Widgets.Image(Art.Picture("match/needle"), 90, 270).Named("needle");
        // The needle turns about a point a sixth of the way up its picture, 45 of 270, and not
        // about its middle.
        needle.Widget.Pivot = new Vector2(0.5f, 1 / 6f);
        var dial = Widgets.Image(Art.Picture("match/dial"), 540, 306).At(Anchor.Bottom, 0, 380).PoppingIn();
        // The green on the dial spans exactly the angles that count.
        Bar = dial.Holding(needle.At(Anchor.Bottom, 0, 36))
            .Object.Add(
                new MatchBar
                {
                    cursorPivot = needle.Widget,
                    rotationLimit = 72,
                    correctRotationLimit = 20,
                    rotationDuration = 1.25f,
                }
            );
        Panel.Holding(window, dial);
        Button = SlidingButton(Widgets.Button("matchButton", "match.button", Hue.Green, Icons.Heart), y: 125);
    }

    public Widget Panel { get; }
    public GirlImagesParent Reel { get; }
    public MatchBar Bar { get; }
    public MatchButton Button { get; }

    /// <summary>A shot with his face in the space above the cards. He sees at once whether he has hit.</summary>
    public static void Film(Scene scene, Figure hero, Vector3 from, MatcherView view)
    {
        scene.Camera.Taking(scene.Shot("him").Framing(hero.Eyes.Position, from, height: 2, up: 0.775f));
        // Both emitters are made ahead, and the listener plays one of them. Each call adds another
        // pair and another listener, so film a view once.
        var (hope, dread) = (hero.Crown.Emits(Particles.Sparkles), hero.Crown.Emits(Particles.Heartbreak));
        view.NeedleStopped.AddListener(isHit =>
        {
            hero.Animator.Play(PhoneInHand.WithPhone(isHit ? Clips.ThumbsUp : Clips.Facepalm));
            (isHit ? hope : dread).Play();
        });
    }

    public MatchButton SlidingButton(Button button, float y) =>
        button.Object.Add(new MatchButton { slide = button.At(Anchor.Bottom, 0, y).In(Panel).SlidingFrom(-320) });
}
