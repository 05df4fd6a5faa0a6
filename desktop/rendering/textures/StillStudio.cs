namespace Smitten.Desktop;

/// <summary>Keeps the stills that have been taken, and the stages of those that are waiting to be taken.</summary>
internal sealed class StillStudio(MeshStock stock)
{
    private readonly Dictionary<StillTexture, PixelTexture> prints = [];
    private readonly HashSet<StillTexture> wanted = [];
    private readonly Dictionary<StillTexture, (SceneObject Stage, Task Meshing)> waiting = [];
    private readonly HashSet<StillTexture> shown = [];

    /// <summary>How many times a still that had been prepared was shown before it was taken.</summary>
    public int Lacking { get; private set; }

    /// <summary>Whether a picture would take a still: one that was shown, or one that is ready to be taken ahead.</summary>
    public bool HasWaiting
    {
        get
        {
            foreach (var (still, (_, meshing)) in waiting)
                if (shown.Contains(still) || meshing.IsCompleted)
                    return true;
            return false;
        }
    }

    /// <summary>Null until it has been taken. Asking puts it in line, and counts as showing it.</summary>
    public PixelTexture? PrintOf(StillTexture still)
    {
        Lacking += waiting.ContainsKey(still) ? 1 : 0;
        Prepare(still);
        if (prints.TryGetValue(still, out var print))
            return print;
        shown.Add(still);
        return null;
    }

    public Task Prepare(StillTexture still)
    {
        wanted.Add(still);
        if (prints.ContainsKey(still))
            return Task.CompletedTask;
        if (!waiting.TryGetValue(still, out var sitting))
        {
            var stage = still.Stage();
            waiting[still] = sitting = (
                stage,
                stock.Prepare(stage.AllInTree<MeshVisual>().Where(visual => visual.Object.IsActive))
            );
        }
        return sitting.Meshing;
    }

    /// <summary>
    /// The next still to take, which then leaves the line: one that has been shown, if it is meshed or
    /// <paramref name="evenIfUnmeshed"/>, or else, if <paramref name="ahead"/>, one that is meshed.
    /// </summary>
    public (StillTexture Still, SceneObject Stage, bool WasShown)? Next(bool evenIfUnmeshed, bool ahead)
    {
        foreach (var (still, (stage, meshing)) in waiting)
            if (shown.Contains(still) && (evenIfUnmeshed || meshing.IsCompleted) && waiting.Remove(still))
            {
                shown.Remove(still);
                return (still, stage, true);
            }
        foreach (var (still, (stage, meshing)) in waiting)
            if (ahead && meshing.IsCompleted && waiting.Remove(still))
                return (still, stage, false);
        return null;
    }

    public void Keep(StillTexture still, PixelTexture print) => prints[still] = print;

    /// <summary>Throws away the prints and the stages that nobody has asked for since the last call.</summary>
    public void Thin()
    {
        foreach (var still in prints.Keys)
            if (!wanted.Contains(still))
                prints.Remove(still);
        foreach (var still in waiting.Keys)
            if (!wanted.Contains(still))
                waiting.Remove(still);
        wanted.Clear();
        shown.Clear();
    }
}
