/*
 * Tells each sailing view whether the chosen craft is its own.
 */
namespace Runtime.Stages.BoatTrip;

public enum EBoatType
{
    Boat = 0,
    Yacht = 1,
}
