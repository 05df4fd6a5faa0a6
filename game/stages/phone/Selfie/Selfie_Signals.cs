/*
 * Tells when the camera has focused, and carries the picture taken.
 */
namespace Runtime.Signals;

public sealed class Selfie_Signals
{
    public readonly Signal<PixelTexture> TokeSelfie = new();
    public readonly Signal FocusedCamera = new();
}
