namespace MVC.Base.Runtime.Screens;

public interface IPanel
{
    /// <summary>Set before the view registers, so its mediator's register step can read it.</summary>
    IPanelVo? vo { get; set; }
}

/// <summary>The view on a panel's top object. It does not register by itself: the screen manager sees to that.</summary>
public abstract class PanelView : MVCView, IPanel
{
    public IPanelVo? vo { get; set; }

    public override bool autoRegisterWithContext => false;
}
