/*
 * Carries the car's setting off, crash and arrival to the stage.
 */
namespace Runtime.Signals;

public sealed class CastleDrive_Signals
{
    public readonly Signal ArrivedToCastle = new();
    public readonly Signal Crashed = new();
    public readonly Signal Drive = new();
}
