namespace Smitten.Engine;

/// <summary>
/// Bones that can be let fall, jointed as the tree joins them. Until then they cost nothing and touch nothing.
/// Whatever else poses them must be switched off by the caller.
/// </summary>
public sealed class Ragdoll : Component
{
    private readonly List<(Collider Shape, float SwingDegrees)> limbs = [];

    public bool IsLimp { get; private set; }

    /// <summary>Makes a limb of a bone, as far as <paramref name="tip"/> in the bone's space. Add parents first.</summary>
    public Body AddLimb(SceneObject bone, Vector3 tip, float radius, float mass, float swingDegrees = 45)
    {
        var shape = Collider.Capsule(Vector3.Zero, tip, radius);
        (shape.Enabled, shape.Doll) = (false, this);
        limbs.Add((bone.Add(shape), swingDegrees));
        return bone.Add(
            new Body
            {
                Mass = mass,
                IsKinematic = true,
                Enabled = false,
            }
        );
    }

    public void GoLimp()
    {
        if (IsLimp || !IsRunning)
            return;
        IsLimp = true;
        foreach (var (shape, swingDegrees) in limbs)
        {
            var body = shape.Object.Require<Body>();
            (shape.Enabled, body.Enabled, body.IsKinematic) = (true, true, false);
            if (LimbAbove(shape.Object) is { } holder)
                World.Service<PhysicsScene>().Solver.Join(shape, holder, swingDegrees);
        }
    }

    /// <summary>
    /// Leaves a limp doll lying as it lies, and takes its limbs out of the physics: for one that has come to rest and
    /// would only cost a step each frame from then on.
    /// </summary>
    public void Rest()
    {
        if (!IsLimp)
            return;
        foreach (var (shape, _) in limbs)
            (shape.Enabled, shape.Object.Require<Body>().Enabled) = (false, false);
    }

    private Collider? LimbAbove(SceneObject bone) =>
        bone.Parent is not { } parent ? null
        : parent.Get<Collider>() is { } shape && shape.Doll == this ? shape
        : LimbAbove(parent);
}
