namespace Runtime.Signals;

public sealed class SunScreening_Signals
{
    public readonly Signal RwRequest = new();
    public readonly Signal RwApproved = new();

    /// <summary>Whether he watched the advert for the whole body; false for the back alone.</summary>
    public readonly Signal<bool> SelectSunScreenArea = new();
    public readonly Signal FocusedToBack = new();

    /// <summary>Whether the legs follow.</summary>
    public readonly Signal<bool> SunScreenedBack = new();
    public readonly Signal FocusedToLegs = new();
    public readonly Signal SunScreenedLegs = new();
}
