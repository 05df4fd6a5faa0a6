namespace Smitten.Content;

/// <summary>
/// Puts his palm on the handle of whichever tool has left its place, with his fingers closed round it, and lets the
/// arm fall back when every tool is home again.
/// </summary>
internal sealed class HandOnTools(TwoBoneRig arm, SceneObject grasp, params HandOnTools.Tool[] tools) : Component
{
    private const float Reach = 7;
    private const float AtHome = 0.004f;

    private readonly SceneObject palm = new("his palm on the tool");

    /// <summary>A tool, the point of it that the palm takes in its own space, and where it rests in its parent's.</summary>
    public sealed record Tool(SceneObject Thing, Vector3 Handle, Vector3 Rest);

    /// <summary>Before the rigs, which then find the palm's target where the tool is in this frame.</summary>
    protected override FramePhase Phase => FramePhase.Animation;

    protected override void OnCreate()
    {
        Object.AddChild(palm);
        arm.Target = palm;
        arm.Weight = 0;
        grasp.ActiveSelf = false;
    }

    protected override void OnFrame()
    {
        var used = tools.FirstOrDefault(tool =>
            tool.Thing.IsActive && Vector3.Distance(tool.Thing.LocalPosition, tool.Rest) > AtHome
        );
        if (used != null)
            palm.Position = used.Thing.PointToWorld(used.Handle);
        arm.Weight = Scalar.MoveTowards(arm.Weight, used == null ? 0 : 1, Reach * Clock.Delta);
        grasp.ActiveSelf = arm.Weight > 0.5f;
    }
}
