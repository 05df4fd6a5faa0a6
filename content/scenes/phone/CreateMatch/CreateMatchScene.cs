/*
 * Sets up an evening bus stop, a reel of five portraits and the screen that follows a match. One
 * index from 0 to 4 stands for a hair, a place in the reel and a sitting, so the tables here must
 * keep the same order and length. Build reads the saved hair, has Profiles deal the portraits, and
 * hands the reel's parts and the matched screen to DreamGirlMatcherView. From then on that view's
 * events show the header and drive his animation and the hearts.
 */
using Runtime.Entity.Stages.CreateMatch;
using Runtime.Stages.CreateMatch;

namespace Smitten.Content;

/// <summary>
/// Waiting for the bus home, he lets the app find her: it offers five women, one of them her in the hair that he chose,
/// and he has one press in which to pick her out.
/// </summary>
public sealed class CreateMatchScene : SceneScript
{
    /// <summary>
    /// Must stay above Hers and Others: static fields are initialised in the order they are
    /// written, and both of those read this one.
    /// </summary>
    private static readonly (Pose Pose, Hue Backdrop)[] Sittings =
    [
        (new Pose().Head(tilt: 9, turn: 8).Face(Expression.Grin), Hue.Blue),
        (
            new Pose()
                .Head(tilt: -8)
                .Hand(Side.Left, At.Shoulder, 0.03, 0.1, 0.18, HandShape.Peace, Way.Forward, Way.Up)
                .Face(Expression.Wink),
            Hue.Violet
        ),
        (new Pose().Torso(twist: -18).Head(turn: 20, tilt: -5).Face(Expression.Smug), Hue.Gold),
        (new Pose().Head(tilt: 8, nod: -4).Face(Expression.Laugh), Hue.Green),
        (new Pose().Torso(twist: 14).Head(turn: -8, tilt: 10).Face(Expression.Love), Hue.Rose),
    ];

    /// <summary>Her, in each of her hairs, as she appears on her card and beside his selfie.</summary>
    private static readonly Texture[] Hers =
    [
        .. Sittings.Select(
            (sitting, hair) =>
                DatingProfile.Portrait(() => Cast.DreamGirl().ShowHair(hair), sitting.Pose, sitting.Backdrop)
        ),
    ];

    /// <summary>
    /// Shares pose and backdrop with Hers at the same index, so in any one place her card and the
    /// other woman's differ by the figure and not by the staging. Members.Reel needs an entry for
    /// each sitting.
    /// </summary>
    private static readonly Texture[] Others =
    [
        .. Sittings.Select(
            (sitting, place) => DatingProfile.Portrait(Members.Reel[place].Enter, sitting.Pose, sitting.Backdrop)
        ),
    ];

    /// <summary>She has the place of the hair that he gave her, and four other women have the rest.</summary>
    private static DatingProfile[] Profiles(int hair) =>
        [
            .. Sittings.Select(
                (_, place) => new DatingProfile($"match.dream_{place}", (place == hair ? Hers : Others)[place])
            ),
        ];

    /// <summary>
    /// A saved index outside the table is clamped, so -1 gives hair 0 and 7 gives hair 4. With hair
    /// 2, Profiles takes Hers[2] for the third place and Others for places 0, 1, 3 and 4.
    /// </summary>
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CreateMatchRoot());
        var sofa = new PhoneInHand(scene, scene.Add(new BusStop(TimeOfDay.Evening)).OnBench);
        var hair = Math.Clamp(DreamGirlModel.SavedHairIndex, 0, Sittings.Length - 1);
        var machine = new ReelMachine(scene, Profiles(hair), Hue.Rose, runsAtOnce: true);
        var header = Widgets.Header("match.header").In(machine.Panel).Hidden();
        var view = scene.Add(
            new DreamGirlMatcherView
            {
                matchBar = machine.Bar,
                matchButton = machine.Button,
                girlImagesParent = machine.Reel,
                matchingRect = machine.Panel,
                matchedScreen = Matched(scene.Hud),
            }
        );
        ReelMachine.Film(scene, sofa.Hero, from: sofa.Near(0.6f, 1.1f, 2.2f), view);

        // Made once, ahead of the listener that captures it, so that a result has just to play it.
        // Hearts play for her alone, while a wrong pick gets the sad clip and no particles.
        var hearts = sofa.Hero.Crown.Emits(Particles.Hearts);
        view.MatchingStarted.AddListener(() => header.Object.ActiveSelf = true);
        view.FoundPerfectMatch.AddListener(isHer =>
        {
            sofa.Hero.Animator.Play(PhoneInHand.WithPhone(isHer ? Clips.Victory : Clips.Sad));
            if (isHer)
                hearts.Play();
        });
    }

    private static MatchedScreen Matched(Canvas hud)
    {
        // Both photos start without a texture and the amount without text. MatchedScreen receives
        // them along with Hers, which stays in hair order.
        var (him, her) = (Widgets.Photo(null, 420, 420, 52), Widgets.Photo(null, 420, 420, 52));
        var amount = Widgets.Label("", 92).Outlined(Hue.Rose.Edge).Sized(300, 110).At(0, 10);
        var badge = Widgets.Icon(Stickers.Heart, 360).Holding(amount).At(Anchor.Bottom, 0, 590);
        var screen = Widgets.Layer("matched").In(hud);
        screen.Holding(
            Widgets.Rays(1500).Tinted(Color.White.WithAlpha(0.35f)).At(Anchor.Bottom, 0, 590),
            Framed(him, "match.him").Tilted(7).At(Anchor.Bottom, -262, 900),
            Framed(her, "match.her").Tilted(-7).At(Anchor.Bottom, 262, 900),
            badge,
            ScreenParts.Headline("match.matched", Hue.Rose).At(Anchor.Bottom, 0, 310).PoppingIn(),
            Widgets.Label("match.small_print", 44).Outlined().Sized(960, 70).At(Anchor.Bottom, 0, 130)
        );
        // The badge goes in as rectPerfectMatch and holds the amount label, so whatever moves or
        // scales the badge carries the number with it.
        return screen.Object.Add(
            new MatchedScreen
            {
                imgCharacterSelfie = him,
                imgDreamGirl = her,
                dreamGirlSprites = Hers,
                rectPerfectMatch = badge.Widget,
                txtMatchAmount = amount,
                perfectMatchAnimDuration = 0.5f,
            }
        );
    }

    private static Image Framed(Image photo, string name) =>
        Widgets
            .Panel(464, 560)
            .PoppingIn()
            .Holding(
                photo.Against(Anchor.Bottom, 0, 40),
                Widgets.Label(name, 54).Sized(400, 70).At(Anchor.Top, 0, -54)
            );
}
