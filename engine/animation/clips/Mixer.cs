namespace Smitten.Engine;

/// <summary>Sums the clips of one player, layer upon layer, and writes the result.</summary>
internal sealed class Mixer(SceneObject player)
{
    private readonly Dictionary<Channel, Row> byChannel = [];
    private readonly List<Row> rows = [];

    public void Add(Clip clip, float time, float weight)
    {
        if (weight <= 0)
            return;
        foreach (var track in clip.Tracks)
        {
            if (!byChannel.TryGetValue(track.Channel, out var row))
                rows.Add(byChannel[track.Channel] = row = new Row(track.Channel.Open(player)));
            row.IsDriven = true;
            track.Mix(time * clip.Tempo, weight, row.Below, row.Result);
        }
    }

    /// <summary>What is added from now on lies over all that has been added so far.</summary>
    public void NextLayer()
    {
        foreach (var row in rows)
            row.Result.CopyTo(row.Below, 0);
    }

    /// <summary>A channel that no clip drives any more is put to rest once, and then left to others.</summary>
    public void Write()
    {
        foreach (var row in rows)
        {
            if (row.IsDriven || row.WasDriven)
                row.Outlet.Write(row.Result);
            (row.WasDriven, row.IsDriven) = (row.IsDriven, false);
            row.Outlet.Rest.CopyTo(row.Below, 0);
            row.Outlet.Rest.CopyTo(row.Result, 0);
        }
    }

    private sealed class Row(Outlet outlet)
    {
        public Outlet Outlet => outlet;
        public float[] Below { get; } = [.. outlet.Rest];
        public float[] Result { get; } = [.. outlet.Rest];
        public bool IsDriven { get; set; }
        public bool WasDriven { get; set; }
    }
}
