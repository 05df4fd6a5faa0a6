/*
 * Checks the rigs that adjust bones after the pose: aiming, two-bone limbs, stored poses and
 * placing a bone. The tests build a small chain of bones, point a rig at the shared target, step
 * the world and compare the resulting pose. Several steps are run so that a rig working on its own
 * last result would drift and fail.
 */
namespace Smitten.Tests;

public sealed class RigTests : WorldTest
{
    /// <summary>
    /// Never added to the world; the rigs only read its pose.
    /// </summary>
    private readonly SceneObject target = new("target");

    /// <summary>
    /// A target at (1, 1) bears 45 degrees, and half weight gives 22.5. At (1, -0.2) it bears about
    /// 101, which the limit cuts to 70.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 45)]
    [InlineData(1, 1, 0.5f, 22.5f)]
    [InlineData(1, -0.2f, 1, 70)]
    public void AnAimTurnsByItsWeightWithinItsLimitsAndNeverAccumulates(float x, float z, float weight, float yaw)
    {
        var neck = Spawn().AddChild("neck");
        var head = neck.AddChild("head");
        target.Position = new Vector3(x, 0, z);
        var rig = head.Add(new AimRig(neck, head) { Target = target });
        var group = head.Add(new RigGroup(rig) { Weight = weight });
        Step(10);
        Assert.Equal(yaw, head.Euler.Y, 0.1f);

        group.Weight = 0;
        Step();
        // At weight 0 the head is back at its unturned pose, so the aim left nothing behind in it.
        Assert.Equal(Quaternion.Identity, head.Rotation);
    }

    /// <summary>
    /// Both targets are under 0.5 from the shoulder, within the 0.66 that two bones of 0.3 and the
    /// palm's 0.06 can reach.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, 0.4f, 0)]
    [InlineData(-0.3f, -0.3f, 0.1f, 1)]
    public void ALimbPutsItsTipOnTheTargetOverAStoredPose(float x, float y, float z, float rotationWeight)
    {
        var upper = Spawn().AddChild("upper");
        var lower = upper.AddChild("lower");
        var hand = lower.AddChild("hand");
        lower.LocalPosition = hand.LocalPosition = new Vector3(0, -0.3f, 0);
        target.Position = new Vector3(x, y, z);
        var palm = new Vector3(0, -0.06f, 0);
        hand.Add(
            new TwoBoneRig(upper, lower, hand)
            {
                Target = target,
                Tip = palm,
                RotationWeight = rotationWeight,
            }
        );
        // Added after the limb rig and turning the upper bone by 20 degrees, yet the palm must
        // still land on the target. The limb therefore has to be solved over this pose.
        hand.Add(new StoredPoseRig([(upper, Rotations.Euler(20, 0, 0))]));
        Step(3);
        Assert.InRange(Vector3.Distance(hand.PointToWorld(palm), target.Position), 0, 0.005f);
    }

    /// <summary>A pelvis laid on its mark, carrying the leg below it, and given back when the weight goes.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void APlacedBoneMovesAndTurnsByItsWeightAndCarriesItsChildren(float weight)
    {
        var root = Spawn();
        root.Position = new Vector3(1, 0, 0);
        var hips = root.AddChild("hips");
        hips.LocalPosition = new Vector3(0, 0.9f, 0);
        var knee = hips.AddChild("knee");
        knee.LocalPosition = new Vector3(0, -0.45f, 0);
        (target.Position, target.Rotation) = (new Vector3(0, 0.5f, 2), Rotations.Euler(80, -90, 0));
        var rig = hips.Add(new PlaceRig(hips) { Target = target, Weight = weight });
        Step(5);

        // The blend starts from the world position (1, 0.9, 0). At weight 0.5 the hips come to
        // (0.5, 0.7, 1).
        Assert.True(Vector3.Distance(Vector3.Lerp(new(1, 0.9f, 0), target.Position, weight), hips.Position) < 1e-4f);
        var turned = Rotations.Slerp(Quaternion.Identity, target.Rotation, weight);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, hips.Rotation)) > 0.9999f);
        Assert.True(Vector3.Distance(hips.PointToWorld(new(0, -0.45f, 0)), knee.Position) < 1e-4f);

        rig.Weight = 0;
        Step();
        Assert.Equal((new Vector3(0, 0.9f, 0), Quaternion.Identity), (hips.LocalPosition, hips.LocalRotation));
    }
}
