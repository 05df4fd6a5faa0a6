/*
 * Tests processes that a provider hands out, runs and takes back for reuse. Nap waits in a routine
 * and Countdown works frame by frame, and both write into the journal when they do something. Time
 * moves only when a test calls Play, Step or Destroy.
 */
using MVC.Base.Runtime.Abstract.Injectable.Process;

namespace Smitten.Tests.Framework;

public sealed class ProcessTests : ContextTest
{
    private IProcessProvider Processes => Home.processProvider;

    [Fact]
    public void A_process_is_handed_out_again_only_after_its_return()
    {
        var (first, second) = (Processes.Get<Nap>(), Processes.Get<Nap>());
        Assert.NotSame(first, second);

        Assert.True(Processes.Return(second));
        // A second return is refused, so the process cannot be queued twice and given to two
        // users.
        Assert.False(Processes.Return(second));
        Assert.Same(second, Processes.Get<Nap>());
    }

    [Fact]
    public void A_routine_process_returns_itself_when_it_ends()
    {
        var nap = Processes.Get<Nap>();
        nap.AutoReturn = true;
        nap.Start();
        // Starting a running process again adds no second routine, as the single "awake" shows.
        nap.Start();

        Play(1.1f);

        Assert.Equal("awake", Notes.Take());
        Assert.Equal(["Return successful = True"], TakeLog(LogLevel.Message));
        Assert.Same(nap, Processes.Get<Nap>());
    }

    [Fact]
    public void Routines_end_with_their_root()
    {
        Processes.Get<Nap>().Start();

        Destroy(Home.RootObject);
        // Longer than the nap's one second, so a routine that survived its root would have written
        // by now.
        Play(2);

        Assert.Empty(Notes);
    }

    [Fact]
    public void An_updated_process_can_start_again_even_after_returning_in_its_start_step()
    {
        // With 0 it ends in OnStart and writes nothing, with 2 it writes "2 1", and with 1 it
        // writes "1".
        foreach (var frames in new[] { 0, 2, 1 })
        {
            var countdown = Processes.Get<Countdown>();
            countdown.Left = frames;
            countdown.Start();
            // More frames than any of the counts, so a process that ran on past its end would
            // leave extra entries.
            Step(5);
        }

        Assert.Equal("2 1 1", Notes.Take());
    }

    private sealed class Nap : RoutineProcess<Nap>
    {
        protected override IEnumerator<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            Notes.Add("awake");
        }
    }

    private sealed class Countdown : UpdatedProcess<Countdown>
    {
        public int Left { get; set; }

        protected override bool OnStart() => Left == 0;

        protected override bool OnFrame()
        {
            Notes.Add($"{Left}");
            return --Left == 0;
        }
    }
}
