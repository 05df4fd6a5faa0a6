namespace Runtime.Stages.SnowBallFight;

public sealed class SnowBallFightRoot : StageRoot<SnowBallFightContext>;

/// <summary>
/// A walk in the snow turns into a snowball fight: the thugs come in waves, a tap throws at them, and every thug down
/// wins. A thug who gets to him loses at once.
/// </summary>
public sealed class SnowBallFightContext
    : StageBaseContext<SnowBallFight_Signals, ISnowBallFightModel, SnowBallFightModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<SnowBallFightIntroView, SnowBallFightIntroMediator>();
        Mediate<SnowBallFightJunkieView, SnowBallFightJunkieMediator>();
        Mediate<SnowBallFightPlayerView, SnowBallFightPlayerMediator>();
        Mediate<SnowBallFightGamePlayView, SnowBallFightGamePlayMediator>();
        On(Hub.RegisterJunkie).To<RegisterJunkieCommand>();
        On(Hub.OnJunkieKnockedDown).To<JunkieDiedCommand>();
        On(Hub.OnJunkieRechedPlayer).To<SnowballFightPlayerDiedCommand>();
    }
}

/// <summary>
/// Calls made a little later on game time, as the fight's own beats are. Only his throw's release waits in real time.
/// </summary>
internal static class GameTime
{
    public static IEnumerator<Wait> After(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}

public abstract class SnowBallFightMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required SnowBallFight_Signals SnowBallFightSignals { get; set; }
}

public interface ISnowBallFightModel : IStageBaseModel
{
    int knockedJunkieCount { get; set; }

    /// <summary>Every thug who has come on so far, down or not.</summary>
    List<SceneObject> junkies { get; set; }
}

public sealed class SnowBallFightModel : StageBaseModel, ISnowBallFightModel
{
    public int knockedJunkieCount { get; set; }
    public List<SceneObject> junkies { get; set; } = [];

    public override void Clear()
    {
        base.Clear();
        knockedJunkieCount = 0;
        junkies = [];
        successDelay = 2;
    }
}

public sealed class RegisterJunkieCommand : StageCommand<ISnowBallFightModel>
{
    [Inject]
    public required SceneObject junkieTransform { get; set; }

    public override void Execute() => Model.junkies.Add(junkieTransform);
}

/// <summary>A wave's last knock-down brings the next wave on before it is counted, so only the very last one wins.</summary>
public sealed class JunkieDiedCommand : StageCommand<ISnowBallFightModel>
{
    public override void Execute()
    {
        Model.knockedJunkieCount += 1;
        if (Model.knockedJunkieCount >= Model.junkies.Count)
            Model.StageSuccess();
    }
}

public sealed class SnowballFightPlayerDiedCommand : StageCommand<ISnowBallFightModel>
{
    [Inject]
    public required SnowBallFight_Signals SnowBallFightSignals { get; set; }

    public override void Execute()
    {
        Model.StageFail();
        SnowBallFightSignals.StopAllJunkies.Dispatch();
    }
}
