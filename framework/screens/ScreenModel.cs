namespace MVC.Base.Runtime.Screens;

/// <summary>What the screen manager has shown. A popup that closes itself stays in both lists.</summary>
public interface IScreenModel
{
    List<IPanelVo> History { get; }
    List<IPanelVo> CurrentPanels { get; }

    bool HasScreenOpened(string key);
}

public sealed class ScreenModel : IScreenModel
{
    public List<IPanelVo> History { get; } = [];
    public List<IPanelVo> CurrentPanels { get; } = [];

    public bool HasScreenOpened(string key) => CurrentPanels.Exists(panel => panel.Key == key);

    public string GetHistoryData() => string.Concat(History.Select(panel => $"{panel.Name},"));
}
