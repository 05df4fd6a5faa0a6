namespace Smitten.Content;

/// <summary>
/// A bone for the top of each arm, which takes only part of the arm's twist. Spread over two joints, the twist of a
/// raised arm does not wring the shoulder thin.
/// </summary>
internal sealed class Deltoids(Skeleton skeleton)
{
    private const float Untwisted = 0.6f;

    public static Bone[] ModelledOn { get; } = [Bone.LeftUpperArm, Bone.RightUpperArm];

    public SceneObject[] Bones { get; } = Array.ConvertAll(ModelledOn, arm => skeleton[arm].AddChild("deltoid"));

    public void FollowArms()
    {
        for (var side = 0; side < Bones.Length; side++)
        {
            // Twist is counted from an arm held a little out, from where it can go everywhere without a flip.
            var outstretched = Rotations.Euler(0, 0, side == 0 ? -55 : 55);
            var turn = Quaternion.Conjugate(outstretched) * skeleton[ModelledOn[side]].LocalRotation;
            var back = Quaternion.Normalize(new Quaternion(0, -turn.Y, 0, turn.W + 1e-6f));
            Bones[side].LocalRotation = Rotations.Slerp(Quaternion.Identity, back, Untwisted);
        }
    }
}
