namespace MVC.Base.Runtime.Screens;

public delegate void PanelCallback();

/// <summary>Which panel to show, where, and what it displaces.</summary>
public interface IPanelVo
{
    string? Name { get; set; }
    int LayerIndex { get; set; }

    /// <summary>Closes the panels of every layer first.</summary>
    bool RemoveAll { get; set; }
    bool NotCancellable { get; set; }

    /// <summary>Closes the panels of its own layer first.</summary>
    bool RemoveLayer { get; set; }

    /// <summary>Closes the panels of its own layer whose names contain its key, and takes them out of the history.</summary>
    bool RemoveSamePanels { get; set; }
    bool IgnoreHistory { get; set; }
    string? Key { get; set; }
}

public class PanelVo : IPanelVo
{
    public string? Name { get; set; }
    public int LayerIndex { get; set; }
    public bool RemoveAll { get; set; }
    public bool RemoveLayer { get; set; } = true;
    public bool RemoveSamePanels { get; set; } = true;
    public bool NotCancellable { get; set; }
    public PanelCallback? OnCancel { get; set; }
    public string? Key { get; set; }
    public bool IgnoreHistory { get; set; }
}
