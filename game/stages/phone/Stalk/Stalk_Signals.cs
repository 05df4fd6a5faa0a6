/*
 * PageLiked fills the next heart, and AllPagesLiked wins the stage.
 */
namespace Runtime.Signals;

public sealed class Stalk_Signals
{
    public readonly Signal PageLiked = new();
    public readonly Signal AllPagesLiked = new();
}
