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

/// <summary>A screen that ends an attempt at a level, with a line under its headline.</summary>
public abstract class OutcomeScreenView : LevelScreenView
{
    /// <summary>The line, and the stem of its numbered terms: each level has its own, and they come round again.</summary>
    public required Label txtLine;
    public required string lineTerms;

    public override void Init(int level)
    {
        base.Init(level);
        txtLine.Text = Terms.Text(Terms.InTurn(lineTerms, level - 1));
    }
}
