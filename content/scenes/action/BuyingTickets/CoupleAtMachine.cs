/*
 * Keeps two figures leaning on the machine and answers each choice with a pair of clips, one for
 * her and one for him. Where she has something to say, Say puts the line in her balloon and starts
 * both clips; the endings and the wrong film hide the balloon instead. BuyingTicketsScene calls
 * the public methods from its events, and ConsiderFilm has to come before SettleOnFilm, which acts
 * on the verdict it stored.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Mia and Theo, who lean on the ticket machine from behind and act out every choice.</summary>
internal sealed class CoupleAtMachine
{
    /// <summary>
    /// The hands are measured from the floor, at the machine's height plus 0.02, so the palms stay
    /// just above its top if MachineHeight changes.
    /// </summary>
    private static readonly Pose Leaning = Poses
        .Standing.Hips(forward: -0.04, bend: 10)
        .Torso(bend: 8)
        .Head(nod: -14)
        .Hand(
            Both,
            At.Floor,
            0.06,
            CinemaLobby.MachineHeight + 0.02,
            0.37,
            palm: Down,
            fingers: Forward + In,
            elbow: 12
        )
        .Face(Expression.Smile, 0.7);

    /// <summary>
    /// Each key starts from Leaning and changes only hips, torso and head, so the hands keep their
    /// place on the machine while the body sways.
    /// </summary>
    private static readonly Clip Browsing = new Act("Browsing", Leaning)
        .To(Leaning.Hips(0.015, 0, -0.04, bend: 11).Torso(9, 3, -3).Head(-12, 0, 6), 1.9)
        .To(Leaning.Torso(7, -2, 2).Head(-15, 0, -5), 2.2)
        .Stance(1.7);

    private static readonly Clip Lurching = Lurch();
    private static readonly Clip Gulping = Gulp();
    private static readonly Clip Unconvinced = Clips.ShakeHead.Keeping(new Pose().Face(Expression.Doubt));
    private static readonly Clip Hopeful = Hope();
    private static readonly Clip Approving = Clips.Nod.Keeping(new Pose().Face(Expression.Smug));

    private readonly Figure theo;
    private readonly Balloon balloon;
    private readonly ParticleEmitter hearts;
    private readonly SceneObject onlooker;
    private readonly SceneObject towardsTheo;
    /// <summary>
    /// The verdict on the film picked last. It is false until ConsiderFilm runs, so settling before
    /// any pick would lead to GiveUp.
    /// </summary>
    private bool isHerFilm;

    public CoupleAtMachine(CinemaLobby lobby, Canvas hud)
    {
        Mia = Cast.DreamGirl().In(lobby).StandingAt(lobby.RightOfMachine, Browsing.Mirrored());
        theo = Cast.Hero().In(lobby).StandingAt(lobby.LeftOfMachine, Browsing);
        onlooker = lobby.MachineView;
        // Kept in a field because GiveClue turns her eyes away from him and AwaitTicket has to
        // turn them back.
        towardsTheo = theo.BeforeEyes();
        Mia.LookingAt(towardsTheo);
        theo.LookingAt(Mia.BeforeEyes());
        balloon = Widgets.Balloon(Mia).In(hud);
        hearts = Mia.Crown.Emits(Particles.Hearts.Scaled(0.45f) with { Duration = 0.4f });
    }

    public Figure Mia { get; }

    /// <summary>
    /// The onlooker is the machine's camera view, so she speaks to the player. Her gaze stays there
    /// through the film and seat lines, until AwaitTicket or SitOn moves it.
    /// </summary>
    public void GiveClue()
    {
        Mia.LookingAt(onlooker);
        Say("clue", Lurching, Gulping);
    }

    /// <summary>
    /// Their reactions are opposed: for her film she is delighted and he gulps, for another she
    /// shakes her head and he is hopeful. The verdict is stored for SettleOnFilm.
    /// </summary>
    public void ConsiderFilm(string film, bool isHers)
    {
        isHerFilm = isHers;
        Say(film, isHers ? Clips.Delighted : Unconvinced, isHers ? Gulping : Hopeful);
        if (isHers)
            hearts.Play();
    }

    public void SettleOnFilm()
    {
        if (isHerFilm)
            Say("seats", Approving, Gulping);
        else
            GiveUp();
    }

    /// <summary>
    /// The row is both the text key and the case. The front row wins her approval and makes him
    /// gulp, the middle and back leave him hopeful, and the sofa brings giggles and hearts.
    /// </summary>
    public void ConsiderSeats(string row)
    {
        Say(row, row == "sofa" ? Clips.Giggle : Approving, row == "front" ? Gulping : Hopeful);
        if (row == "sofa")
            hearts.Play();
    }

    public void AwaitTicket()
    {
        balloon.Object.ActiveSelf = false;
        Mia.LookingAt(towardsTheo);
    }

    /// <summary>They drop back onto the sofa that has come for them, and only have eyes for each other.</summary>
    public void SitOn(SnuggleSofa sofa)
    {
        balloon.Object.ActiveSelf = false;
        // The side picks the half of the sofa: Seat(1) puts him at x 0.3 and Seat(-1) puts her at
        // -0.3, in the lobby's space. The stance changes before the 0.3 move begins, so they
        // travel in the seated pose.
        foreach (var (figure, side) in new[] { (theo, 1), (Mia, -1) })
        {
            figure.OnSeatsOf((float)Props.SeatHeight).Idling(Clips.Seated);
            figure.Object.MoveTo(sofa.Seat(side), 0.3f).Eased(Ease.OutQuad);
            figure.Object.RotateTo(sofa.Facing, 0.3f);
        }
        Mia.LookingAt(theo.Eyes).Animator.Play(Clips.Giggle);
        theo.LookingAt(Mia.Eyes).Animator.Play(Hopeful);
    }

    public void Rejoice()
    {
        Mia.LookingAt(onlooker).Animator.Play(Clips.Delighted);
        theo.LookingAt(onlooker).Animator.Play(Hopeful);
    }

    /// <summary>Her impression of a zombie.</summary>
    private static Clip Lurch()
    {
        var claws = new Pose()
            .Hand(Both, At.Shoulder, 0.05, 0.2, 0.18, Cup with { Spread = 1.4f }, Forward, Up + 0.4f * Forward)
            .Face(Expression.Grin)
            .AlsoFace(Expression.Angry, 0.4);
        // Her head snaps to a tilt of 14, then rocks between -10 and 14 twice. The fingers open on
        // the -10 side and cup again on the other, so the claws seem to snatch.
        return new Act("Lurch")
            .Snap(claws.Head(-12, 0, 14), 0.4)
            .Rock(claws.Head(-12, 0, -10).Fingers(Both, Open), claws.Head(-12, 0, 14), times: 2, 0.35)
            .Release();
    }

    private static Clip Hope()
    {
        var keen = new Pose()
            .Hand(Right, At.Shoulder, -0.04, -0.02, 0.3, ThumbsUp, In, Forward)
            .Head(-14, 0, -8)
            .Face(Expression.Grin);
        return new Act("Hope").Snap(keen, 0.35).Wait(1.1).Release();
    }

    private static Clip Gulp()
    {
        // The tremble is a turn of the head by 3 to either side, five times at 0.07, held within a
        // shrug of 18.
        var shrinking = new Pose().Torso(2, shrug: 18).Head(-4).Face(Expression.Nervous);
        return new Act("Gulp")
            .Snap(shrinking, 0.35)
            .Rock(shrinking.Head(-4, 3), shrinking.Head(-4, -3), times: 5, 0.07)
            .Wait(0.9)
            .Release();
    }

    private void GiveUp()
    {
        balloon.Object.ActiveSelf = false;
        Mia.Animator.Play(Clips.Facepalm);
        theo.Animator.Play(Clips.Shrug);
    }

    /// <summary>
    /// The line completes a key, as "sofa" gives "tickets.mia.sofa", so each film name and row
    /// name, and also "clue" and "seats", needs a text of its own.
    /// </summary>
    private void Say(string line, Clip hers, Clip his)
    {
        // Shown anew, so that each line pops in.
        balloon.Object.ActiveSelf = false;
        balloon.Label.Text = Terms.Text($"tickets.mia.{line}");
        balloon.Object.ActiveSelf = true;
        Mia.Animator.Play(hers);
        theo.Animator.Play(his);
    }
}
