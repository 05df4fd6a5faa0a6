namespace Runtime.Signals;

public sealed class MessyLivingRoom_Signals
{
    /// <summary>She has knocked at his door.</summary>
    public readonly Signal ArrivedToDoor = new();
    public readonly Signal CameraFocusedToRoom = new();

    /// <summary>Taps on the mess count from now.</summary>
    public readonly Signal ReadyToFix = new();
    public readonly Signal FixedAItem = new();
    public readonly Signal FixedAllItems = new();
}
