namespace Runtime.Stages.RockScissorsPaper;

/// <summary>Each move beats the next, and the last beats the first.</summary>
public enum E_RSP_Type
{
    Rock = 0,
    Scissors = 1,
    Paper = 2,
}

public static class RSPRules
{
    public const int Rounds = 3;
    public const int WinsNeeded = 2;

    /// <summary>The move that this one beats.</summary>
    public static E_RSP_Type Victim(this E_RSP_Type move) => (E_RSP_Type)(((int)move + 1) % 3);

    /// <summary>The move that beats this one.</summary>
    public static E_RSP_Type Victor(this E_RSP_Type move) => move.Victim().Victim();
}
