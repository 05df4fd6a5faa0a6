namespace Runtime.Signals;

public interface IVideoCallSignals
{
    /// <summary>The shot has reached his phone, and the call begins.</summary>
    Signal CameraFocused { get; }
}

public abstract class VideoCallSignals<TDialog, TAnswer> : DialogueSignals<TDialog, TAnswer>, IVideoCallSignals
{
    public Signal CameraFocused { get; } = new();
}
