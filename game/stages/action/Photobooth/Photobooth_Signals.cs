namespace Runtime.Signals;

public sealed class Photobooth_Signals
{
    /// <summary>The printed strip is out.</summary>
    public readonly Signal LevelSuccess = new();

    /// <summary>The final pose begins.</summary>
    public readonly Signal FocusOnGirlZoom = new();

    /// <summary>The second photo is taken.</summary>
    public readonly Signal FocusOnMachine = new();
}
