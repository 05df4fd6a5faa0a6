namespace Smitten.Content;

/// <summary>
/// Holds what is seen of a craft, and the shot that follows it, where it struck a rock, knocked back with a bump,
/// while the place of the craft itself sails on out of sight until it is stopped.
/// </summary>
internal sealed class Wreck(SceneObject rig) : Component
{
    private const float KnockBack = 0.9f;
    private const float Bump = 0.22f;

    private Vector3? struck;
    private float since;

    protected override FramePhase Phase => FramePhase.Animation;

    public void Strike() => (struck, since) = (rig.Position, 0);

    protected override void OnFrame()
    {
        if (struck is not { } at)
            return;
        since += Clock.Delta;
        var back = KnockBack * (1 - MathF.Exp(-since * 6));
        var hop = Bump * MathF.Sin(MathF.Min(since * 5, MathF.PI));
        rig.Position = at - Vectors.Forward * back + Vectors.Up * hop;
    }
}
