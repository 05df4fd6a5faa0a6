namespace Runtime.Views.Screens;

public abstract class ScreenView : PanelView
{
    /// <summary>Hides a control, and shows it after so many seconds of real time.</summary>
    protected void Withhold(SceneObject control, float seconds)
    {
        control.ActiveSelf = false;
        Tween.After(seconds, () => control.ActiveSelf = true, this);
    }
}

/// <summary>A screen that is headed by a level's number.</summary>
public abstract class LevelScreenView : ScreenView
{
    public readonly Signal ButtonSettingsClicked = new();

    public required Label txtLevel;
    public required SceneObject objEnergyAmount;
    public required Label txtEnergyAmount;

    public virtual void Init(int level)
    {
        txtLevel.Text = $"LEVEL {level}";
        // Nothing spends energy, so its counter is not worth showing.
        objEnergyAmount.ActiveSelf = false;
    }

    public virtual void ButtonSettings() => ButtonSettingsClicked.Dispatch();
}
