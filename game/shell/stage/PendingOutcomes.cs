namespace Runtime.Model.Stage;

/// <summary>
/// The delayed outcomes of the present stage. They travel on the shared hub, so one that outlived its stage would win
/// or lose the next. They are kept here and not by a model's own context, since some models serve several stages.
/// </summary>
internal sealed class PendingOutcomes
{
    private readonly List<(IDisposable Alarm, Action Dropped)> outcomes = [];

    public void Add(float delay, Action deliver, Action dropped) =>
        outcomes.Add((RealTime.After(delay, deliver), dropped));

    public void DropAll()
    {
        foreach (var (alarm, dropped) in outcomes)
        {
            alarm.Dispose();
            dropped();
        }
        outcomes.Clear();
    }
}
