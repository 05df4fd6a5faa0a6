using Runtime.Stages.HideAndWalk;

namespace Smitten.Content;

/// <summary>
/// He walks the star across the square to her sandwich bar, in her cap, dark glasses and hoodie, past groups of fans
/// who would know her anywhere. Each group's gaze is a bright wedge on the paving that swings between the walk and the
/// houses; the camera rides high behind the couple so that the wedges ahead are in sight.
/// </summary>
public sealed class HideAndWalkScene : SceneScript
{
    /// <summary>Metres from the walk's middle to each of the couple.</summary>
    private const float Apart = 0.36f;

    /// <summary>Metres from the walk to a group's middle.</summary>
    private const float GroupOffset = 3f;

    /// <summary>
    /// The groups from the start down: which side of the walk (1 is +x), how far down the square, and how many seconds
    /// they look away and at the walk. Each leaves the walk by the side towards the bar, and the cycles differ, so that
    /// one wedge is out of the way while the next is still on the walk.
    /// </summary>
    private static readonly (int Side, float Z, float Away, float Path)[] Groups =
    [
        (1, 12.5f, 6.4f, 2.6f),
        (-1, 4, 7, 3.2f),
        (1, -4.5f, 6.6f, 2.2f),
        (-1, -13, 7.4f, 3),
    ];

    private const float TurnSeconds = 0.6f;

    /// <summary>A share a second: how fast the couple's poses close on their places on the walk.</summary>
    private const float Follow = 6;

    /// <summary>The share of the walk covered in a second.</summary>
    private const float MoveSpeed = 0.048f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new HideAndWalkRoot());
        var square = scene.Add(new CitySquare());
        var (start, end) = (square.Start.Position, square.End.Position);

        var (theo, her) = (Cast.Hero().InChosenOutfit(), Cast.Celebrity().Wear("disguise"));
        var (hisPath, herPath) = (
            new Spline(start + Side(1), end + Side(1)),
            new Spline(start + Side(-1), end + Side(-1))
        );
        Walker(scene, theo, hisPath, HAWMale.AngryTrigger);
        Walker(scene, her, herPath, HAWFemale.CryingTrigger);
        var male = theo.Object.Add(new HAWMale { spline = hisPath, carLerpMultiplier = Follow });
        var female = her.Object.Add(new HAWFemale { spline = herPath, carLerpMultiplier = Follow });
        var couple = scene.Mark("couple", start);
        var coupleView = couple.Add(
            new HAWCoupleHandlerView
            {
                male = male,
                female = female,
                moveSpeed = MoveSpeed,
            }
        );

        var groups = Groups.Select((group, i) => FanGroup(scene, i, group)).ToArray();
        var fanView = scene
            .Mark("fans", Vector3.Zero)
            .Add(new HAWFanHandlerView { fans = groups, player = theo.Object });

        Shots(scene, square, theo, her, coupleView, fanView);
        scene.Add(HideAndWalkHud.Build(scene));
        Acting(theo, her, coupleView, fanView, groups);
    }

    private static Vector3 Side(int side) => new(side * Apart, 0, 0);

    /// <summary>One of the couple, low on the start of the walk, who can be seen.</summary>
    private static void Walker(Scene scene, Figure figure, Spline path, string failTrigger)
    {
        scene.Add(figure.Object);
        figure.Object.Position = path.PointAt(0);
        figure.Object.Rotation = path.RotationAt(0);
        figure.Playing(
            new Controller(HideAndWalkActing.Crouch)
                .Trigger(HAWWalker.SneakTrigger, Clips.Sneak)
                .Trigger(HAWWalker.CrouchTrigger, HideAndWalkActing.Crouch)
                .Trigger(HAWWalker.VictoryTrigger, Clips.Victory, Clips.Delighted, Clips.Idle)
                .Trigger(
                    failTrigger,
                    failTrigger == HAWMale.AngryTrigger ? [Clips.Angry, Clips.IdleArmsFolded] : [Clips.Cry]
                )
        );
        figure.Object.Tag = Runtime.Stages.HideAndWalk.FanGroup.PlayerTag;
        figure.Object.Add(Collider.Capsule(new(0, 0.3f, 0), new(0, 1.3f, 0), 0.26f));
    }

    /// <summary>A cluster of fans beside the walk, and the wedge of their gaze.</summary>
    private static FanGroup FanGroup(Scene scene, int index, (int Side, float Z, float Away, float Path) group)
    {
        var centre = scene.Mark($"fan group {index + 1}", new(group.Side * GroupOffset, 0, group.Z));
        // The walk lies towards -side; the houses, and a little towards the bar, the other way.
        var (toPath, away) = (group.Side > 0 ? -90f : 90f, group.Side > 0 ? 100f : -100f);
        var field = centre.AddChild("look field");
        ViewCone.Build(field);
        var fans = Enumerable.Range(0, 3).Select(i => Fan(centre, index * 3 + i, i, toPath, away)).ToArray();
        return centre.Add(
            new FanGroup
            {
                fans = fans,
                lookField = field,
                rotationDuration = TurnSeconds,
                lookAwayDuration = group.Away,
                lookToPathDuration = group.Path,
                lookPathRotation = toPath,
                lookAwayRotation = away,
            }
        );
    }

    /// <summary>Three fans stand in a loose ring round the group's middle, each turned a little their own way.</summary>
    private static Fan Fan(SceneObject centre, int seed, int place, float toPath, float away)
    {
        var figure = HideAndWalkActing.Fan(seed);
        centre.AddChild(figure.Object);
        var angle = place * 2.1f + seed * 0.7f;
        figure.Object.LocalPosition = new Vector3(MathF.Sin(angle) * 0.7f, 0, MathF.Cos(angle) * 0.7f);
        var lean = (place - 1) * 14;
        return figure.Object.Add(new Fan { lookToPathRotation = toPath + lean, lookAwayRotation = away - lean });
    }

    private static void Shots(
        Scene scene,
        CitySquare square,
        Figure theo,
        Figure her,
        HAWCoupleHandlerView couple,
        HAWFanHandlerView fans
    )
    {
        // Cuts only: the end of the walk and the moment they are seen come too close to the outcome for a blend.
        scene.Brain(blendTime: 0);
        var rig = scene.Mark("shots", Vector3.Zero);
        rig.Add(new HAWCameraHandlerView());
        // High behind the two of them, the wedges ahead laid out on the paving.
        var walk = scene.Shot("behind the couple");
        walk.Object.SetParent(rig);
        (walk.Follow, walk.FollowOffset, walk.LookAt, walk.LookOffset) = (
            theo.Object,
            new(-0.36f, 9.6f, 4.4f),
            theo.Object,
            new(-0.36f, 0, -4.4f)
        );
        (walk.FieldOfView, walk.Priority) = (56, 10);
        walk.Object.Position = theo.Object.Position + walk.FollowOffset;
        walk.Object.LookAt(theo.Object.Position + walk.LookOffset);
        // Behind the menu: the two of them crouched at the edge of the square, seen from ahead and aside, the fans
        // beyond them.
        var opening = scene.Shot("crouched at the start");
        opening.Object.SetParent(rig);
        opening.Framing(
            square.Start.PointToWorld(new(0, 0.75f, 0)),
            from: square.Start.PointToWorld(new(-2.6f, 1.5f, 3.9f)),
            height: 3.8f,
            up: 0.52f
        );
        opening.Priority = 20;
        couple.Object.Add(new WhenSo(() => couple.State == ECoupleState.Idle, () => opening.Priority = 0));
        // At the bar, from over its counter down at the two of them, against the paving.
        var arrival = scene.Shot("at the sandwich bar");
        arrival.Object.SetParent(rig);
        var end = square.End.Position;
        arrival.Framing(
            end + new Vector3(0, 0.95f, 0),
            from: end + new Vector3(1.3f, 1.5f, -4.5f),
            height: 2.9f,
            up: 0.45f
        );
        couple.ReachedEnd.AddListener(() => arrival.Priority = 30);
        // Found: pulled back and up before them, so that their faces show and the fans can be seen running in.
        var caught = scene.Shot("found");
        caught.Object.SetParent(rig);
        fans.FoundPlayer.AddListener(() =>
        {
            var middle = (theo.Object.Position + her.Object.Position) / 2;
            caught.Framing(
                middle + new Vector3(0, 1, 0),
                from: middle + new Vector3(2.4f, 6.2f, -6.8f),
                height: 7.5f,
                up: 0.45f
            );
            caught.Priority = 30;
        });
    }

    /// <summary>Their faces, and the fans' "!" and delight once the couple is seen.</summary>
    private static void Acting(
        Figure theo,
        Figure her,
        HAWCoupleHandlerView couple,
        HAWFanHandlerView fans,
        FanGroup[] groups
    )
    {
        theo.Face.Show(Expression.Nervous);
        her.Face.Show(Expression.Nervous);
        var marks = groups.SelectMany(group => group.fans).Select(HideAndWalkActing.Spotted).ToArray();
        fans.FoundPlayer.AddListener(() =>
        {
            theo.Face.Show(Expression.Angry);
            her.Face.Show(Expression.Sad);
            foreach (var mark in marks)
                mark.Pop();
        });
        couple.ReachedEnd.AddListener(() =>
        {
            theo.Face.Show(Expression.Grin);
            her.Face.Show(Expression.Laugh);
        });
    }
}
