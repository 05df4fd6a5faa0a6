/*
 * Defines the status flags as separate bits, so that one can be set or cleared without touching
 * the others.
 */
namespace Runtime.Enums;

[Flags]
public enum GameStatus
{
    None = 0,
    Blocked = 1,
    Test1 = 2,
    Test2 = 4,
    Test = Test1 | Test2,
    All = Blocked | Test,
}
