/*
 * Sets up the quarrel outside the gym: three figures, the views that walk them in, the answer
 * panel, Brock's balloon and the cameras. Entrance stands each figure at its start and returns the
 * two ends of the walk, which go on to that figure's view. Quarrel holds the acting and is tied to
 * Theo's Stroll: SetOff starts the couple's asides, and Arrived calls SquareUp. The follow camera
 * comes last because its offset is measured from where Theo stands by then.
 */
using Runtime.Data.ValueObject.Stages.ExBoyfriend;
using Runtime.Entity.Stages.ExBoyfriend;
using Runtime.Stages.ExBoyfriend;

namespace Smitten.Content;

/// <summary>A stroll with Roxy takes him past the wrong gym. Every good retort lets a little more air out of Brock.</summary>
public sealed class ExBoyfriendScene : DialogueScene<ExBoyfriendDialogSO>
{
    /// <summary>
    /// Given to all three walks though their lengths differ, about 3.1 for Theo, 3.2 for Roxy and
    /// 2.9 for Brock, so that they arrive together.
    /// </summary>
    private const float WalkSeconds = 4;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ExBoyfriendRoot());
        scene.Add(new GymStreet());
        var (theo, roxy, brock) = (
            scene.Add(Cast.Hero().InChosenOutfit()),
            scene.Add(Cast.ToughGirl()),
            scene.Add(Cast.Ex())
        );
        // What the walk leads to, from the first frame: the ex only speaks when they are face to face.
        Widgets.Header("ex_boyfriend.header").In(scene.Hud);
        var quarrel = new Quarrel(theo, roxy, brock);

        var (from, to) = Entrance(theo, new(3.3f, 0, -1.1f), new(0.41f, 0, 0.1f));
        var stroll = theo.Object.Add(new Stroll());
        // Theo's arrival stands for everyone's. SquareUp turns Brock as well, through the Stroll
        // he is given further down.
        stroll.Arrived += quarrel.SquareUp;
        // Forewarn runs at once and makes both balloons; only the action it returns waits for
        // SetOff.
        stroll.SetOff += Forewarn(scene, theo, roxy);
        theo.Object.Add(
            new EXBCharacterView
            {
                startPos = from,
                walkInPos = to,
                walkDuration = WalkSeconds,
            }
        );

        (from, to) = Entrance(roxy, new(3.2f, 0, -1.75f), new(0.1f, 0, -0.85f));
        roxy.Object.Add(
            new EXBFemaleView
            {
                startPos = from,
                walkInPos = to,
                walkDuration = WalkSeconds,
                lookAtPoint = scene.Mark("between the two", new(0, 0, 1)),
                sadWalkPos = new(0.7f, 0, -2.5f),
                sadWalkDuration = 3.6f,
            }
        );

        (from, to) = Entrance(brock, new(-2.4f, 0, -2.2f), new(-0.41f, 0, -0.12f));
        brock.Object.Add(new Stroll());
        // His way out begins where his walk in ends, bends once and finishes at the place he came
        // from.
        brock.Object.Add(
            new EXBExBoyfriendView
            {
                startPos = from,
                walkInPos = to,
                walkDuration = WalkSeconds,
                pathPoints =
                [
                    .. new[] { to, new(-0.6f, 0, -0.9f), from }.Select(place => scene.Mark("way out", place)),
                ],
                walkSpeed = 1.3f,
            }
        );

        var balloon = Widgets.Balloon(brock).Flipped(new Vector3(-1, 1, 1)).In(scene.Hud);
        scene.Add(
            new EXBUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                exTextRect = balloon.Widget,
                txtEx = balloon.Label,
            }
        );

        var cameras = new ExBoyfriendCameraHandlerView
        {
            brain = scene.Brain(),
            startCamera = scene
                .Shot("the couple")
                .Framing(new Vector3(3.22f, 1.6f, -1.4f), from: new(0.3f, 1.5f, 1.6f), height: 2.8f, up: 0.6f),
            walkCamera = scene
                .Shot("outside the gym")
                .Framing(new Vector3(0, 1.6f, -0.3f), from: new(0.2f, 1.4f, 5.4f), height: 4.9f, up: 0.42f),
            questionCamera = scene
                .Shot("face to face")
                .Framing(new Vector3(-0.05f, 1.65f, 0), from: new(0, 1.8f, 4.4f), height: 2.68f, up: 0.59f),
        };
        cameras.startCamera.Follow = theo.Object;
        // Taken while Theo is at the start of his walk, so that following him keeps the framing
        // chosen for that place. Measured before Entrance had moved him, it would be a different
        // offset.
        cameras.startCamera.FollowOffset = cameras.startCamera.Object.Position - theo.Object.Position;
        scene.Add(cameras);
    }

    /// <summary>On the way there she warns him, and he is sure of himself.</summary>
    private static Action Forewarn(Scene scene, Figure theo, Figure roxy)
    {
        var (hers, his) = (
            new Aside(Widgets.Balloon(roxy).In(scene.Hud)),
            new Aside(Widgets.Balloon(theo).In(scene.Hud))
        );
        return () =>
        {
            // Her line runs from 0.2 to 2.1 and his from 2.2 to 4.0, so they do not overlap and
            // both fit into the 4 seconds of the walk.
            hers.Say("ex_boyfriend.warning", after: 0.2f, seconds: 1.9f);
            his.Say("ex_boyfriend.bravado", after: 2.2f, seconds: 1.8f);
        };
    }

    /// <summary>Stands a figure at the start of its walk, facing the end.</summary>
    private static (Vector3 From, Vector3 To) Entrance(Figure figure, Vector3 from, Vector3 to)
    {
        // The position comes first, because LookAt turns the figure from where it stands at that
        // moment.
        figure.Object.Position = from;
        figure.Object.LookAt(to);
        return (from, to);
    }
}
