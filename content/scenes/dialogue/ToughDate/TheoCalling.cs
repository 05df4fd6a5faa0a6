/*
 * Stages Theo's half of the visit: the perfume, the walk, the knock, the retreat and the wait for
 * a kiss. The constructor builds his figure, props and controller, then a view that refers to
 * them. Some steps start from controller triggers and some from moments within clips, such as the
 * knock calling WhoIsIt and then BackAway. The ending is led by RoxyAtHome, which calls Hope,
 * SidleUp and LoseFooting in that order.
 */
using Runtime.Stages.ToughDate;
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>He fumigates himself, marches up to her door, knocks, and backs away from it.</summary>
internal sealed class TheoCalling
{
    private static readonly Shape Atomiser = Props.Perfume().Turned(y: 180).At(y: -0.05);
    /// <summary>
    /// Presenting is a pose for the right hand, and he carries the gift in his left, so each pose
    /// taken from HeldGifts is mirrored here.
    /// </summary>
    private static readonly Pose WithGift = HeldGifts.Presenting.Mirrored();
    private static readonly Clip Waiting = Clips.Idle.Keeping(WithGift.Face(Expression.Smile));
    private static readonly Clip Walking = Clips.Walk.Keeping(WithGift.Face(Expression.Grin));

    /// <summary>
    /// At 40 a second for 1.35 seconds, plus the burst of 3, one spray gives about 57 puffs. Fug
    /// starts from this style, so a change to the colours, size or life here shows there too.
    /// </summary>
    private static readonly ParticleStyle Mist = Particles.Puff with
    {
        Colors = [((Color)0xFF8AD0).WithAlpha(0.7f), ((Color)0xE8A8FF).WithAlpha(0.7f)],
        Burst = 3,
        Rate = 40,
        Duration = 1.35f,
        Speed = (1, 2.6f),
        Size = (0.07f, 0.15f),
        Life = (0.7f, 1.2f),
        Gravity = 0.5f,
    };

    /// <summary>What hangs about him ever after.</summary>
    private static readonly ParticleStyle Fug = Mist with
    {
        Burst = 0,
        Rate = 7,
        Duration = float.PositiveInfinity,
        Area = new(0.25f, 0.08f, 0.1f),
        Gravity = -0.9f,
        Speed = (0.1f, 0.4f),
    };

    private readonly Stroll stroll;
    /// <summary>
    /// Has no end of its own, so it runs until stopped: on with the walk, off when the door opens,
    /// on again in Hope.
    /// </summary>
    private readonly ParticleEmitter fug;
    private readonly Aside his;
    private readonly Aside hers;

    /// <param name="behindTheDoor">Where she answers his knock from, unseen.</param>
    public TheoCalling(Scene scene, Aside behindTheDoor)
    {
        // Her first line needs its own speaker, since her figure is not yet in sight when he
        // knocks.
        hers = behindTheDoor;
        Figure = scene.Add(Cast.Hero().InChosenOutfit());
        Figure.Object.Placed(-5.9, 0, -1.9, yaw: 32);
        stroll = Figure.Object.Add(new Stroll());
        his = new Aside(Widgets.Balloon(Figure).In(scene.Hud));
        var gifts = new HeldGifts(Figure, Left);
        var perfume = Atomiser.ToObject("perfume");
        Figure.Holding(perfume).Idling(Waiting);
        fug = Figure.Object.Emits(Fug, at: new(0, 1.45f, -0.15f));
        // The moments inside the knock are counted from its start: the exchange of words at 0.25
        // seconds, the retreat at 1.3.
        Figure.Playing(
            new Controller()
                .Trigger("Walk", Walking.At(0, fug.Play))
                .Trigger("Knock", Clips.Knock.Keeping(WithGift).At(0.25f, WhoIsIt).At(1.3f, BackAway))
                .Trigger("Idle")
                .State("GiveGift", Act.Still(HeldGifts.Palm(0, -0.36, 0.36).Mirrored()).Once())
                .Trigger("GoIn", Pucker())
        );

        // His walk indoors is given the same duration as hers, HaulSeconds, and his mark lies 0.7
        // short of hers along x, so he ends up behind her.
        View = Figure.Object.Add(
            new ToughDateMaleView
            {
                _animator = Figure.Animator,
                pathPoints = scene.Path(Figure, new(-5.45f, 0, -1.3f), new(-4.7f, 0, -1), new(-3.55f, 0, -1)),
                walkSpeed = 1.25f,
                finalPoint = scene.Mark("beside the door", new(-3.78f, 0, -1.4f)),
                inRoomPoint = scene.Mark("hauled in", new(-1.35f, 0, -1.05f)),
                inRoomWalkDuration = ToughDateScene.HaulSeconds,
                head = Figure.Head,
                flower = gifts[EGiftType.Rose],
                coco = gifts[EGiftType.Chocolate],
                necklace = gifts[EGiftType.Necklace],
                underwear = gifts[EGiftType.Underwear],
                pearls = gifts[EGiftType.Pearl],
                perfume = perfume,
                perfumeParticle = Figure.Object.Emits(Mist, at: new(0.05f, 1.22f, 0.05f)),
            }
        );
        // Hidden before the callback is added, so that the spraying waits for the bottle to be
        // shown.
        perfume.ActiveSelf = false;
        // No trigger in the controller sprays; showing the bottle is what starts the clip and his
        // line.
        perfume.Add(
            new WhenShown(() =>
            {
                Figure.Animator.Play(Spray());
                his.Say("tough_date.dab", 1.4f);
            })
        );
        View.OpenDoor.AddListener(fug.Stop);
    }

    public Figure Figure { get; }
    public ToughDateMaleView View { get; }

    /// <summary>He is back in the picture, empty-handed and hopeful.</summary>
    public void Hope()
    {
        stroll.TurnTo(34);
        // The shy idle replaces Waiting, which would keep his left hand raised under a gift he no
        // longer has.
        Figure.Idling(Clips.IdleShy).Face.Show(Expression.Smile);
        fug.Play();
    }

    /// <summary>
    /// Brings him from about 0.92 away, at the mark beside the door, to about 0.66 from where
    /// StepOut puts her, so that her grab can reach his lapel.
    /// </summary>
    public void SidleUp() => Figure.Object.MoveTo(new Vector3(-3.58f, 0, -1.24f), 0.6f).Eased(Ease.InOutSine);

    /// <summary>
    /// Changes only his heading and pose. The act ends on a hold, so he stays off his feet for as
    /// long as he is being pulled.
    /// </summary>
    public void LoseFooting()
    {
        stroll.TurnTo(84);
        var flying = Poses
            .Standing.Hips(0, 0.06, 0.12, bend: 24)
            .Foot(Right, 0.02, 0.3, -0.5, heel: 90)
            .Foot(Left, 0.04, 0.12, -0.3, heel: 70)
            .Head(-25)
            .Hand(Right, At.Shoulder, 0, 0.1, 0.52, Open)
            .Hand(Left, At.Shoulder, 0.3, 0.25, -0.1, Open)
            .Face(Expression.Shock);
        Figure.Animator.Play(new Act("Hauled").To(flying, 0.45).Hold());
    }

    private static Clip Spray()
    {
        // One turn value drives the whole upper body: at -20 the head turns -20 and tilts -10, and
        // the torso follows by about -6.7.
        static Pose Aiming(double outward, double up, double turn) =>
            new Pose()
                .Hand(Right, At.Shoulder, outward, up, 0.3, Grip, In, Forward)
                .Torso(-5, turn / 3)
                .Head(-12, turn, turn / 2)
                .Face(Expression.Smile)
                .AlsoFace(Expression.EyesClosed);

        // Keeps the spraying hand from Aiming and replaces the torso, head and face.
        var choking = Aiming(0.1, -0.12, 0).Torso(12, shrug: 14).Head(4).Face(Expression.Disgust);
        return new Act("Spray")
            .To(Aiming(0.1, 0.06, -20), 0.25)
            .To(Aiming(-0.12, 0.02, 20), 0.3)
            .To(Aiming(0.12, -0.04, -15), 0.3)
            .To(choking, 0.2)
            .Rock(choking.Torso(3), choking, 2, 0.11)
            .Release();
    }

    /// <summary>He shuts his eyes and waits for a kiss, through everything that she does next.</summary>
    private static Clip Pucker()
    {
        var puckered = Poses
            .Standing.Hips(bend: 6)
            .Hand(Both, At.Side, 0.1, 0.05, -0.1, Open)
            .Torso(8, shrug: 10)
            .Head(-14, 0, 8)
            .Face(Expression.Kiss);
        // He is puckered up after 0.3 + 0.3 + 0.4 = 1 second. The hold at the end keeps him so
        // until LoseFooting plays another act.
        return new Act("Pucker")
            .To(Poses.Standing.Foot(Right, 0.02, 0, 0.14).Face(Expression.Shock, 0.6), 0.3)
            .To(Poses.Standing.Foot(Left, 0.02, 0, 0.06).Face(Expression.Grin), 0.3)
            .To(puckered, 0.4)
            .Rock(puckered.Head(-16, 0, -4), puckered, 2, 0.55)
            .Hold();
    }

    private void WhoIsIt()
    {
        hers.Say("tough_date.who", 1.1f);
        // Delayed by 1.2 seconds, his reply comes 1.45 into the knock, when he has already begun
        // to back away.
        his.Say("tough_date.me", after: 1.2f, seconds: 1.6f);
    }

    private void BackAway()
    {
        var standing = Poses.Standing.With(WithGift).Face(Expression.Nervous);
        var checkingBreath = standing
            .Hand(Right, At.Mouth, 0, -0.02, 0.06, Cup, Back, Up)
            .Head(4, -30)
            .Face(Expression.MouthOpen);
        // The gift goes down out of the way of the camera, which is about to look through his eyes.
        var lowered = standing.With(HeldGifts.Palm(0.08, -0.42, 0.16).Mirrored()).Face(Expression.Grin);
        // From the end of his path this is 0.65 straight back. It lasts as long as the first two
        // steps of the act, 0.35 each, so his feet stop when he does.
        Figure.Object.MoveTo(new Vector3(-4.2f, 0, -1), 0.7f).Eased(Ease.InOutSine);
        // Playing this cuts in on the knock. The closing idle keeps only the left arm of the
        // lowered pose, leaving the rest of him free to move.
        Figure.Animator.Play(
            new Act("BackAway")
                .To(standing.Foot(Right, 0.02, 0, -0.22).Foot(Left, 0.02, 0, 0.2), 0.35)
                .To(standing.Head(0, -35), 0.35)
                .To(checkingBreath, 0.3)
                .Wait(0.3)
                .To(lowered, 0.3)
                .Into(Clips.Idle.Keeping(lowered.Only(BodyParts.LeftArm)))
        );
    }
}
