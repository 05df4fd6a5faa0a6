namespace Runtime.Signals;

/// <summary>The walk to the room, the card at the lock, and the walk in, in the order in which they occur.</summary>
public sealed class EnteringRoom_Signals
{
    public readonly Signal WalkedToRoomDoor = new();
    public readonly Signal CameraFocusedToDoorLock = new();
    public readonly Signal StartedUnlockingLock = new();
    public readonly Signal UnlockedLock = new();
    public readonly Signal ReadyToEnter = new();
    public readonly Signal WalkedIntoRoom = new();
    public readonly Signal FinishedUnlocking = new();
    public readonly Signal InputDown = new();
}
