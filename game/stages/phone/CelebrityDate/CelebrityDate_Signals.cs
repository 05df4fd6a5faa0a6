/*
 * Carries the stage from his shock to the camera's arrival to the match.
 */
namespace Runtime.Signals;

public sealed class CelebrityDate_Signals
{
    public readonly Signal ShockedByPhone = new();
    public readonly Signal CameraFocusedToPhone = new();
    public readonly Signal MatchedWithNewDate = new();
}
