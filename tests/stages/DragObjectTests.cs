/*
 * Tests two parts of the scripted stages without loading a stage. DragObjectTests lays a path from
 * a start to a step, drags the handle with pointer input at projected screen points, and compares
 * its ratio, place and colour. RigPoseTests blends a rig between two stored poses and compares
 * each bone in world space.
 */
using Runtime.Views.Twister;

namespace Smitten.Tests.Stages;

/// <summary>The handle of the scripted stages, dragged by pointer along its path across the screen.</summary>
public sealed class DragObjectTests : WidgetTest
{
    private static readonly Color Normal = new(1, 0, 0);
    private static readonly Color Success = new(0, 1, 0);

    private readonly Camera camera;
    private readonly SceneObject start;
    private readonly SceneObject end;
    private readonly DragObject handle;
    private readonly SceneObject tracker;
    /// <summary>
    /// Each colour is stored with the ratio the handle had when it was announced, so the colour can
    /// be checked against the threshold afterwards.
    /// </summary>
    private readonly List<(float Ratio, Color Color)> told = [];

    /// <summary>The path is laid as the scene's set-up would lay it: from where the handle stands to a step.</summary>
    public DragObjectTests()
    {
        camera = Spawn("camera").Add(new Camera());
        start = Place("start", new(-1, 0, 5), 0);
        end = Place("end", new(1, 0.5f, 5), 90);
        tracker = Spawn("tracker");
        var knob = Spawn("knob");
        knob.Add(Collider.Sphere(0.3f));
        handle = knob.Add(
            new DragObject
            {
                target_0 = Spawn("path start"),
                target_1 = Spawn("path end"),
                tracker = tracker,
                colorNormal = Normal,
                colorSuccess = Success,
            }
        );
        handle.onColorChanged.AddListener(color => told.Add((handle.lerpRatio, color)));
        // Must come before SetupStep, which takes the start of the path from where the handle
        // stands. The two targets are mere empty objects until then.
        handle.Object.Position = start.Position;
        end.Add(new TwisterStep { dragObject = handle }).SetupStep();
    }

    [Fact]
    public void PastTheEndItHoldsAtTheEndAndItsColourTurnsAtNineTenths()
    {
        Press(ScreenOf(start.Position));
        // Goes in steps of 5 percent to half a length past the end. The small steps make sure that
        // ratios just below and just above 0.9 are recorded.
        for (var share = 0.05f; share <= 1.5f; share += 0.05f)
            Move(ScreenOf(Vector3.Lerp(start.Position, end.Position, share)));

        Assert.Equal(1, handle.lerpRatio);
        AssertNear(end.Position, handle.Object.Position);
        // Two rotations are nearly equal when their dot product is close to 1; the handle must
        // have taken on the step's quarter turn.
        Assert.True(Quaternion.Dot(end.Rotation, handle.Object.Rotation) > 0.9999f);
        AssertNear(end.Position, tracker.Position);
        Assert.All(told, told => Assert.Equal(told.Ratio < 0.9f ? Normal : Success, told.Color));
        // These two checks show that colours were told on both sides of the threshold; the check
        // above would pass even on an empty list.
        Assert.Contains(told, told => told.Ratio is > 0.8f and < 0.9f);
        Assert.Contains(told, told => told.Ratio is >= 0.9f and < 0.95f);
    }

    [Fact]
    public void ReleasedMidwayItStaysOnThePathWhereItWasLeft()
    {
        // A point beside the path. The nearest point on the line is (0.3 * 2 - 0.6 * 0.5) / (2 * 2
        // + 0.5 * 0.5), about 0.07, past the middle, so a ratio near 0.57 fits the range below.
        var aside = Vector3.Lerp(start.Position, end.Position, 0.5f) + new Vector3(0.3f, -0.6f, 0);
        Press(ScreenOf(start.Position));
        Move(ScreenOf(Vector3.Lerp(start.Position, aside, 0.5f)));
        Move(ScreenOf(aside));
        var left = (handle.lerpRatio, handle.Object.Position);
        Lift();
        // Leaves time for the handle to spring back or drift on after the release, which it must
        // not do.
        Step(30);

        Assert.InRange(left.lerpRatio, 0.4f, 0.7f);
        Assert.Equal(left, (handle.lerpRatio, handle.Object.Position));
        AssertNear(Vector3.Lerp(start.Position, end.Position, left.lerpRatio), left.Position);
        Assert.Equal(Normal, told[^1].Color);

        // Switching the object off and on again puts the handle back at the start with a ratio of
        // zero.
        handle.Object.ActiveSelf = false;
        handle.Object.ActiveSelf = true;
        Assert.Equal((0f, start.Position), (handle.lerpRatio, handle.Object.Position));
    }

    private static SceneObject Place(string name, Vector3 position, float turn)
    {
        var place = Spawn(name);
        (place.Position, place.Rotation) = (position, Rotations.Euler(0, turn, 0));
        return place;
    }

    /// <summary>
    /// Projects through the test's own camera, so pointer input can be aimed at a point in the
    /// world.
    /// </summary>
    private Vector2 ScreenOf(Vector3 point) => camera.WorldToScreen(point).AsVector2();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not at {expected}");
}

/// <summary>
/// Checks LerpPose on a rig whose knee is a child of its hip. Moving a parent carries its child
/// along, so the hip must be placed before the knee, or the knee would end up off its target. A
/// ratio outside 0 to 1 is clamped: -1 gives the first pose and 2 the second.
/// </summary>
public sealed class RigPoseTests : WorldTest
{
    /// <summary>The live rig's second bone hangs from its first, and the stored poses are loose bones.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2, 1)]
    public void EachBoneIsPlacedBetweenItsTwoPosesInWorldSpaceAndInOrder(float t, float share)
    {
        var root = Spawn("hip");
        var rig = Spawn("rig").Add(new RigPose { bones = [root, root.AddChild("knee")] });
        var from = Pose(new(0, 1, 0), 0);
        var to = Pose(new(2, 1, 4), 120);

        // With a ratio of 0.25 the hip should be at (0.5, 1, 1) and the knee at (0.5, 0.5, 1.2),
        // turned by 30 of its 120 degrees.
        rig.LerpPose(from, to, t);

        // Compared after both bones are placed, so a knee dragged away by a later move of the hip
        // would show.
        for (var i = 0; i < 2; i++)
        {
            var (a, b) = (from.bones[i], to.bones[i]);
            Assert.True(Vector3.Distance(Vector3.Lerp(a.Position, b.Position, share), rig.bones[i].Position) < 1e-4f);
            var rotation = Quaternion.Slerp(a.Rotation, b.Rotation, share);
            // A quaternion and its negative describe the same rotation, so the sign of the dot
            // product is ignored.
            Assert.True(MathF.Abs(Quaternion.Dot(rotation, rig.bones[i].Rotation)) > 0.9999f);
        }
    }

    /// <summary>
    /// Builds a stored pose from two unconnected objects, so each position is a world position. The
    /// turn is given to the knee alone, and the hip keeps its default rotation.
    /// </summary>
    private static RigPose Pose(Vector3 hip, float turn)
    {
        var bones = new[] { Spawn("stored hip"), Spawn("stored knee") };
        bones[0].Position = hip;
        bones[1].Position = hip + new Vector3(0, -0.5f, 0.2f);
        bones[1].Rotation = Rotations.Euler(turn, 0, 0);
        return Spawn("pose").Add(new RigPose { bones = bones });
    }
}
