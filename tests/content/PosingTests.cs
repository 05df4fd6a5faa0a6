/*
 * Checks how figures move: clips, hand marks, gestures, listening, face clips and rigs. Each test
 * takes its figures from Couple, which has already added them to the world, then gives them a
 * clip, pose or controller and measures bones against the floor or a target. Where time matters,
 * it steps frames in between. Using both figures shows whether a movement suits more than one
 * physique.
 */
using Smitten.Content;

namespace Smitten.Tests;

public sealed class PosingTests : WorldTest
{
    private static readonly Bone[] Feet = [Bone.LeftToes, Bone.RightToes];

    /// <summary>
    /// Reflection brings in each new property of Clips by itself. ClipNamed casts the value, so
    /// these properties must all be of type Clip.
    /// </summary>
    public static TheoryData<string> ClipNames => [.. typeof(Clips).GetProperties().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void NoClipSnapsAJointOrPutsAFootThroughTheFloor(string name)
    {
        foreach (var figure in Couple())
        {
            var clip = ClipNamed(name);
            var bones = Enum.GetValues<Bone>().Where(bone => !char.IsDigit(bone.ToString()[^1])).ToArray();
            // Apart, so that she does not attend to a speaker inside her own head.
            figure.Striking(clip, 0).Object.Position = Vectors.Right * 2 * figure.Physique.Feminine;
            // Half a second more than the clip lasts, so that a jump in whatever follows its end
            // is caught too.
            for (var frame = 0; frame < (clip.Length + 0.5f) * Clock.FramesPerSecond; frame++)
            {
                // Local rotations, so a bone is not blamed for a turn it only inherits from its
                // parent.
                var before = Array.ConvertAll(bones, bone => figure[bone].LocalRotation);
                Step();
                foreach (var (bone, rotation) in bones.Zip(before))
                {
                    var degrees = Degrees(rotation, figure[bone].LocalRotation);
                    Assert.True(degrees < 45, $"{figure}: {bone} jumps by {degrees} degrees in frame {frame}.");
                }
                Assert.All(Feet, foot => Assert.InRange(figure[foot].Position.Y, 0.015f, 0.6f));
            }
        }
    }

    [Theory]
    [InlineData(nameof(Clips.Walk), 1.15f)]
    [InlineData(nameof(Clips.Walk), 1.8f)]
    [InlineData(nameof(Clips.Run), 3.2f)]
    [InlineData(nameof(Clips.SadWalk), 0.5f)]
    [InlineData(nameof(Clips.Victory), 0)]
    [InlineData(nameof(Clips.StandUp), 0)]
    public void AFootOnTheFloorDoesNotSlide(string name, float speed)
    {
        foreach (var figure in Couple())
        {
            figure.Striking(ClipNamed(name), 0);
            // Three seconds at an even pace: a speed of 1.15 covers 3.45. With any other easing
            // the body would outrun or trail the clip's stride and the foot would slide.
            figure.Object.MoveTo(Vectors.Forward * speed * 3, 3).Eased(Ease.Linear);
            Step(2);
            var (toes, plantedFrames) = (figure[Bone.RightToes], 0);
            var floor = 0.0251f * figure.Physique.Scale;
            for (var frame = 0; frame < 150; frame++)
            {
                var before = toes.Position;
                Step();
                // Only frames with the toes down at both ends count; landing and lifting may move
                // them.
                if (MathF.Max(before.Y, toes.Position.Y) > floor)
                    continue;
                plantedFrames++;
                Assert.InRange(Vector3.Distance(before, toes.Position), 0, 0.003f);
            }
            // Without a least number, a foot that never came down would pass with nothing checked.
            Assert.InRange(plantedFrames, 20, 150);
        }
    }

    [Theory]
    [InlineData(Side.Right, 1)]
    [InlineData(Side.Left, -1)]
    public void APalmLiesOnItsMarkAndFacesTheWayAskedOnAnyPhysique(Side side, float sign)
    {
        foreach (var figure in Couple())
        {
            figure.Striking(Poses.Seated.Hand(side, At.Floor, 0.2, 0.8, 0.35, palm: Way.Down, fingers: Way.Forward));
            var grip = side == Side.Left ? figure.LeftGrip : figure.RightGrip;
            // The grip is expected 0.03 below and 0.025 further along z than the mark at (0.2,
            // 0.8, 0.35), with x mirrored for the left hand. No frame is stepped, so Striking must
            // place the hand at once.
            Assert.InRange(Vector3.Distance(grip.Position, new Vector3(0.2f * sign, 0.77f, 0.375f)), 0, 0.015f);
            Assert.InRange(grip.Right.Y * sign, 0.99f, 1.01f);
        }
    }

    [Fact]
    public void AGestureLeavesASitterSeated()
    {
        var her = Couple()[1].Playing(new Controller().Trigger("Sit", Clips.SitDown).Trigger("Angry", Clips.Angry));
        her.Animator.SetTrigger("Sit");
        Play(2);
        her.Animator.SetTrigger("Angry");
        Play(1);
        // The height of seated hips; a gesture that took over the whole body would lift them out
        // of this range.
        Assert.InRange(her[Bone.Hips].Position.Y, 0.55f, 0.6f);
    }

    [Fact]
    public void AListenerTurnsToWhoeverSpeaksAndLaterAway()
    {
        var (him, her) = (Couple()[0], Cast.DreamGirl());
        // Seen from the origin she stands at 45 degrees, so his head may stop 20 short or go 10
        // beyond. She is a third figure, beside the two of Couple.
        World.Add(her.Object).Position = new Vector3(1, 0, 1);
        her.Face.Talking = true;
        Play(1);
        Assert.InRange(him.Head.Euler.Y, 25, 55);
        her.Face.Talking = false;
        Play(6);
        // DeltaAngle reads 350 degrees as -10, so a head turned slightly the other way still falls
        // in the range.
        Assert.InRange(Scalar.DeltaAngle(0, him.Head.Euler.Y), -15, 15);
    }

    [Fact]
    public void AFacesClipsPlayBesideTheBodysWithoutMovingIt()
    {
        var her = Couple()[1].Idling(Clips.Seated);
        // The speech lasts a second, so it is still going after 0.5 s and over after 1.5 s.
        her.FacePlayer(FaceActing.Speech(1)).Play();
        Play(0.5f);
        Assert.True(her.Face.IsSpeaking);
        Assert.InRange(her[Bone.Hips].Position.Y, 0.55f, 0.6f);
        Play(1);
        Assert.False(her.Face.IsSpeaking);
    }

    [Fact]
    public void RigsHoldAPoseAndReachATargetOverTheIdle()
    {
        var (him, target) = (Couple()[0].Idling(Clips.Seated), Spawn());
        target.Position = new Vector3(-0.25f, 0.8f, 0.35f);
        var rigs = him.Rigs(1, him.ArmRig(Side.Left, target), him.PoseRig(Poses.PhoneAtEar));
        Play(1);
        Assert.InRange(Vector3.Distance(him.LeftGrip.Position, target.Position), 0, 0.05f);
        Assert.InRange(Vector3.Distance(him.RightGrip.Position, him.Head.Position), 0, 0.2f);
        // At weight 0 the seated idle must show again within one step, with both hands back at lap
        // height.
        rigs.Weight = 0;
        Step();
        Assert.All([him.LeftGrip, him.RightGrip], grip => Assert.InRange(grip.Position.Y, 0.5f, 0.7f));
    }

    [Fact]
    public void ActingAllocatesNothing()
    {
        var him = Couple()[0].Playing(new Controller().Trigger("Talk", Clips.Talk));
        him.ArmRig(Side.Left, Spawn());
        long Perform()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            him.Animator.SetTrigger("Talk");
            Play(4);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first performance is not judged, as it bears one-time costs such as first use of the
        // code; only the second must allocate nothing.
        Perform();
        Assert.Equal(0, Perform());
    }

    private static Clip ClipNamed(string name) => (Clip)typeof(Clips).GetProperty(name)!.GetValue(null)!;

    private static Figure[] Couple()
    {
        Figure[] couple = [Cast.Hero(), Cast.DreamGirl()];
        Array.ForEach(couple, figure => World.Add(figure.Object));
        return couple;
    }

    /// <summary>
    /// Opposite quaternions are the same turn, hence Abs. Min keeps a dot rounded to just over 1
    /// from giving NaN. A dot of 0.5 gives 2 * 60 = 120 degrees.
    /// </summary>
    private static float Degrees(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Scalar.RadiansToDegrees;
}
