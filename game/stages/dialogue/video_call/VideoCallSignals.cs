namespace Runtime.Signals;

/// <summary>What the parts of a video call that are not the conversation hear of it.</summary>
public interface IVideoCallSignals
{
    /// <summary>The shot has reached his phone, and the call begins.</summary>
    Signal CameraFocused { get; }
}

/// <summary>The hub of a conversation held over his phone.</summary>
public abstract class VideoCallSignals<TDialog, TAnswer> : DialogueSignals<TDialog, TAnswer>, IVideoCallSignals
{
    public Signal CameraFocused { get; } = new();
}
