/*
 * Holds the current status flags. Blocking and unblocking change one bit and keep the rest, while
 * a reset clears them all.
 */
namespace Runtime.Data.ValueObject;

public sealed class RD_GameStatus
{
    public const string Path = "Data/GameStatus";

    public GameStatus Value;

    public void Block() => Value |= GameStatus.Blocked;

    public void UnBlock() => Value &= ~GameStatus.Blocked;

    public void Reset() => Value = GameStatus.None;
}
