namespace Smitten.Tests;

public sealed class RigTests : WorldTest
{
    private readonly SceneObject target = new("target");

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
        Assert.Equal(Quaternion.Identity, head.Rotation);
    }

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
        hand.Add(new StoredPoseRig([(upper, Rotations.Euler(20, 0, 0))]));
        Step(3);
        Assert.InRange(Vector3.Distance(hand.PointToWorld(palm), target.Position), 0, 0.005f);
    }
}
