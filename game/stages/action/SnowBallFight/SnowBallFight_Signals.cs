namespace Runtime.Signals;

public sealed class SnowBallFight_Signals
{
    /// <summary>A thug is down; the argument is the thug.</summary>
    public readonly Signal<SceneObject> OnJunkieKnockedDown = new();

    /// <summary>A thug got close enough to throw at him: the stage is lost. The spelling is the hub's own.</summary>
    public readonly Signal OnJunkieRechedPlayer = new();

    public readonly Signal StartFight = new();
    public readonly Signal StopAllJunkies = new();

    /// <summary>A thug has come on; the argument is the thug.</summary>
    public readonly Signal<SceneObject> RegisterJunkie = new();
}
