/*
 * Tests the order, timing and cost of dispatching a signal. Listeners write into the journal or
 * add to a sum, and the tests compare the result after one or two dispatches.
 */
namespace Smitten.Tests.Framework;

public sealed class SignalTests : ContextTest
{
    private readonly Signal<int> signal = new();

    [Fact]
    public void Listeners_run_in_order_then_once_listeners_then_the_untyped_side()
    {
        ((IBaseSignal)signal).AddListener((_, arguments) => Notes.Add($"untyped{arguments[0]}"));
        // Added before the ordinary listeners but run after them, and gone by the second dispatch.
        signal.AddOnce(value => Notes.Add($"once{value}"));
        signal.AddListener(Hear);
        signal.AddListener(value => Notes.Add($"second{value}"));
        // Adding the same method again has no effect: "heard" appears once in each dispatch.
        signal.AddListener(Hear);

        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal("heard1 second1 once1 untyped1 heard2 second2 untyped2", Notes.Take());
    }

    [Fact]
    public void Changes_in_mid_dispatch_count_from_the_next_one()
    {
        // Removes Hear before its turn, yet the running dispatch still calls it; the second does
        // not.
        signal.AddListener(_ => signal.RemoveListener(Hear));
        signal.AddListener(Hear);

        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal("heard1", Notes.Take());
    }

    [Fact]
    public void A_dispatch_to_listeners_allocates_nothing()
    {
        var sum = 0;
        signal.AddListener(value => sum += value);
        signal.AddListener(value => sum += 2 * value);
        // A first run outside the measurement takes any one-time costs; with 0 it leaves the sum
        // unchanged.
        signal.Dispatch(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        signal.Dispatch(5);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The sum is 5 + 2 * 5 = 15.
        Assert.Equal((15, 0), (sum, allocated));
    }

    /// <summary>
    /// Delegates made from the same static method are equal, so it can be removed by name.
    /// </summary>
    private static void Hear(int value) => Notes.Add($"heard{value}");
}
