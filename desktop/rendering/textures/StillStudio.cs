namespace Smitten.Desktop;

/// <summary>Keeps the stills that have been taken, and the stages of those that are waiting for their meshes.</summary>
internal sealed class StillStudio(MeshStock stock)
{
    private readonly Dictionary<StillTexture, PixelTexture> prints = [];
    private readonly HashSet<StillTexture> wanted = [];
    private readonly Dictionary<StillTexture, (SceneObject Stage, Task Meshing)> waiting = [];

    /// <summary>Null until it has been taken. Asking puts it in line.</summary>
    public PixelTexture? PrintOf(StillTexture still)
    {
        Prepare(still);
        return prints.GetValueOrDefault(still);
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

    /// <summary>The next still to take, which then leaves the line.</summary>
    public (StillTexture Still, SceneObject Stage)? Next(bool evenIfUnmeshed)
    {
        foreach (var (still, (stage, meshing)) in waiting)
            if ((evenIfUnmeshed || meshing.IsCompleted) && waiting.Remove(still))
                return (still, stage);
        return null;
    }

    public void Keep(StillTexture still, PixelTexture print) => prints[still] = print;

    /// <summary>Throws away the prints that nobody has asked for since the last call.</summary>
    public void Thin()
    {
        foreach (var still in prints.Keys)
            if (!wanted.Contains(still))
                prints.Remove(still);
        wanted.Clear();
    }
}
