/*
 * Stages the grandmother's side of the video call. Building it dresses her in the disguise and
 * brings in two friends; Direct must then run once, as it seats her, hides the friends, makes the
 * veil and fumes, and ties Unmask, Ambush, Tease and TurnGreen to moments in her clips. The
 * ShowFace trigger sets that sequence going, while Huff is called directly. Unmask and Tease each
 * read Proposed when they run, so it has to be settled before the trigger and left alone until
 * both have spoken.
 */
using static Smitten.Content.Side;

namespace Smitten.Content;

/// <summary>
/// The five seconds after he asks to see her: the fan quivers, the lights come on, the disguise flies, and two friends
/// from bingo rise from behind the sofa, having heard every word. Proposed to, she says yes before she throws off the
/// disguise, and comes out of it in a veil, with her bridesmaids.
/// </summary>
internal sealed class Unmasking(NanaParlour parlour, Figure nana, Camera webcam, SelfView theo, Balloon balloon)
{
    /// <summary>
    /// Reveal raises this cue and Direct hangs its handlers on the same text, so both go through
    /// the constant.
    /// </summary>
    private const string Revealed = "revealed";
    private const string Teasing = "teasing";
    /// <summary>
    /// Height at which the friends wait, one unit below the 0 that Ambush raises them to.
    /// </summary>
    private const float Ducked = -1;

    private static readonly Mood Candlelit = Moods.EveningIndoors with
    {
        Key = 0xFFD0D0,
        KeyStrength = 1,
        AmbientAbove = 0xD0A0E0,
    };

    private static readonly Pose Coy = Poses.Seated.Hand(Left, At.Hip).With(Disguise.Hiding()).Torso(lean: 3);

    private static readonly Clip Flirting = new Act("Flirting", Coy)
        .Rock(Coy.With(Disguise.Hiding(0.14f)), Coy, 3, 0.14)
        .To(Coy.Torso(lean: -4, shrug: 12).Head(tilt: -5), 0.7)
        .Stance(0.7);

    private static readonly Pose Surprise = Poses
        .Seated.Hand(Both, At.Shoulder, 0.1, 0.12, 0.18, HandShape.Open, Way.Forward, Way.Up + 0.3f * Way.Out)
        .Torso(12)
        .Head(-12)
        .Face(Expression.Grin)
        .AlsoFace(Expression.BrowsUp);

    private static readonly Clip Reveal = new Act("Reveal")
        .Rock(Coy.With(Disguise.Hiding(0.15f)), Coy.With(Disguise.Hiding(-0.15f)), 3, 0.08)
        .Cue(Revealed)
        .To(Surprise, 0.22, Ease.OutBack)
        .Rock(Surprise.Torso(12, lean: 5).Head(-12, 0, 8), Surprise.Torso(12, lean: -5).Head(-12, 0, -8), 4, 0.22)
        .Cue(Teasing)
        .Release(0.1);

    /// <summary>Affronted: she sits back behind the fan and looks away from him.</summary>
    private static readonly Pose Affronted = Coy.Torso(-8, shrug: 16).Head(-6, -28, 6).Face(Expression.Angry);

    /// <summary>
    /// Ends in Hold where Reveal ends in Release, so she stays affronted.
    /// </summary>
    private static readonly Clip Huffing = new Act("Huff")
        .To(Affronted, 0.18, Ease.OutBack)
        .Rock(Affronted.With(Disguise.Hiding(0.12f)), Affronted.With(Disguise.Hiding(-0.12f)), 3, 0.07)
        .Hold();

    private static readonly Clip Howling = Clips.Laugh.Keeping(new Pose().Face(Expression.Laugh)).Looped();

    private static readonly Person[] BingoGirls =
    [
        Friend("Pat", SkinTones.Deep, LongHair.Curls, Paint.Coral),
        Friend("Doreen", 0xF5C4A8, LongHair.Bun, Paint.Sky),
    ];

    private static readonly Shape Veil = Shapes
        .Group(
            Shapes.Ellipsoid(0.2, 0.34, 0.07, 20).At(0, -0.22, -0.13).Painted(0xFFFBF4).Glossy(0.2),
            Shapes.Torus(0.12, 0.018, 20).Turned(x: -12).Painted(Paint.Cream),
            Props.Blossom(Paint.Rose, 0.045).Turned(x: 60).At(0.07, 0.02, 0.09).Paired(),
            Props.Blossom(Paint.Cream, 0.05).Turned(x: 75).At(0, 0.03, 0.12)
        )
        .At(y: -0.09);

    /// <summary>
    /// Made together with this object, so she is already in disguise before Direct runs.
    /// </summary>
    private readonly Disguise disguise = new(nana);
    /// <summary>
    /// Null until Direct makes it, and Unmask relies on it being there when he has proposed.
    /// </summary>
    private SceneObject? veil;
    private ParticleEmitter? fumes;

    /// <summary>Whether he asked her to marry him, whoever she is. Set before she shows her face.</summary>
    public bool Proposed { get; set; }
    private readonly Figure[] friends = [.. BingoGirls.Select(friend => friend.Enter())];

    public void Direct()
    {
        webcam.Mood = Candlelit;
        parlour.Object.AddChild(nana.OnSeatsOf(0.46f).Object.Placed(0, 0, NanaParlour.SofaZ + 0.1));
        // Pat gets side 1 and Doreen -1: x is 0.33 or -0.33 and yaw -12 or 12, so they mirror each
        // other.
        foreach (var (friend, side) in friends.Zip([1, -1]))
        {
            parlour.Object.AddChild(
                friend.Object.Placed(0.33 * side, Ducked, NanaParlour.SofaZ - 0.65, yaw: -12 * side)
            );
            // Laughs of 1.8 and 1.4 seconds keep the two out of step. Both friends stay inactive
            // until Ambush.
            friend.Playing(new Controller(Howling.Lasting(1.6f + 0.2f * side))).Object.ActiveSelf = false;
        }

        veil = nana.Crown.AddChild(Veil.ToObject("veil"));
        veil.ActiveSelf = false;
        fumes = nana.Crown.Emits(Particles.Anger.Scaled(0.6f), at: new(0.15f, -0.05f, 0.05f));
        var confetti = nana.Object.Emits(Particles.Confetti.Scaled(0.6f), at: new(0, 0.9f, -0.45f));
        // Two handlers share the revealed cue. Ambush hangs on a time, 1.9 seconds, and not on a
        // cue, so changing the lengths inside Reveal does not move it along.
        var reveal = Reveal.On(Revealed, Unmask).On(Revealed, confetti.Play).At(1.9f, Ambush).On(Teasing, Tease);
        var kiss = Clips.BlowKiss.Mirrored().On(Clips.Contact, theo.TurnGreen);
        // She flirts until the trigger, then goes through the reveal and the kiss and ends up
        // laughing.
        nana.Idling(Flirting).Playing(new Controller().Trigger("ShowFace", reveal, kiss, Howling));
    }

    private static Person Friend(string name, Color skin, HairStyle hair, Color cardigan) =>
        SupportingRoles.Grandmother with
        {
            Name = name,
            Looks = SupportingRoles.Grandmother.Looks with { Skin = skin },
            Hairs = [hair.In(HairColors.Silver)],
            Outfits =
            [
                new("default", new Top(cardigan, Sleeves.Long), new Trousers(Paint.Navy), new Shoes(Paint.Walnut)),
            ],
            Headwear = Accessories.Glasses(Paint.Navy),
            Detail = Detail.Extra,
        };

    /// <summary>What a wrong answer gets, still in her disguise: a huff and a line, before the call is lost.</summary>
    public void Huff()
    {
        nana.Animator.Play(Huffing);
        fumes?.Play();
        Say("prank.huff");
    }

    /// <summary>
    /// Runs at the revealed cue. The light changes from Candlelit to the parlour's own, and the
    /// veil, if he proposed, starts at a tenth of its size so that it can grow in. Theo gasps after
    /// 0.35 seconds, just when the 0.3 seconds of growth are over.
    /// </summary>
    private void Unmask()
    {
        webcam.Mood = parlour.Mood;
        disguise.ThrowOff();
        nana.Idling(Clips.Seated).LookingAt(webcam.Object);
        Say(Proposed ? "prank.reveal.yes" : "prank.reveal");
        if (Proposed)
        {
            (veil!.ActiveSelf, veil.LocalScale) = (true, new Vector3(0.1f));
            veil.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        }
        Tween.After(0.35f, theo.Gasp, nana);
    }

    private void Ambush()
    {
        foreach (var friend in friends)
        {
            friend.Object.ActiveSelf = true;
            friend.Object.LocalMoveTo(Axis.Y, 0, 0.4f).Eased(Ease.OutBack);
        }
    }

    private void Tease() => Say(Proposed ? "prank.parting.bridesmaids" : "prank.parting");

    /// <summary>
    /// One balloon serves all her lines here, so a new line replaces the last.
    /// </summary>
    private void Say(string term)
    {
        balloon.Label.Text = Terms.Text(term);
        balloon.Widget.PopUp(0.25f);
    }
}
