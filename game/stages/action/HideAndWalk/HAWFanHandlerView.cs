namespace Runtime.Stages.HideAndWalk;

/// <summary>
/// The fan groups together: the first that sees the couple turns them all towards the couple, and once the couple has
/// crossed, none of them looks round any more.
/// </summary>
public sealed class HAWFanHandlerView : MVCView
{
    public readonly Signal FoundPlayer = new();

    public required FanGroup[] fans;

    /// <summary>The couple, whom the fans run to.</summary>
    public required SceneObject player;

    public void Init()
    {
        foreach (var group in fans)
            group.FoundPlayer += OnFoundPlayer;
    }

    public void StopLookingAround()
    {
        foreach (var group in fans)
            group.StopLookingAround();
    }

    private void OnFoundPlayer()
    {
        foreach (var group in fans)
            group.LookAtCouple(player.Position);
        FoundPlayer.Dispatch();
    }
}

public sealed class HAWFanHandlerMediator : HideAndWalkMediator<HAWFanHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(HideAndWalkSignals.ReachedEnd, view.StopLookingAround);
        Listen(view.FoundPlayer, HideAndWalkSignals.FoundPlayer.Dispatch);
        view.Init();
    }
}
