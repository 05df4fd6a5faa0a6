/*
 * Shows the energy and turns the panel's buttons into game signals. A click passes from the view's
 * handler to the view's own signal, and from there through the mediator to GameSignals, where the
 * room's commands answer it. The view does not read the model: the mediator hands it the amounts
 * at registration and again whenever they are announced as changed.
 */
namespace Runtime.Views.Screens;

public sealed class EnergyPanelScreensView : PanelView
{
    public required Label txtEnergyAmount;
    public required Button btnPlayToFill;
    public required Button btnWatchAdToFill;
    public required Button btnContinue;
    public required SceneObject txtINeedMoreEnergy;

    public Signal ClickedPlayToFill { get; } = new();
    public Signal ClickedWatchAdToFill { get; } = new();
    public Signal ClickedContinue { get; } = new();

    /// <summary>
    /// To be called once for a view, as another call would add the click handlers a second time and
    /// double each click.
    /// </summary>
    public void Init(int currentAmountOfEnergy, int maxAmountOfEnergy)
    {
        ShowAmount(currentAmountOfEnergy, maxAmountOfEnergy);
        btnPlayToFill.Clicked += OnClick_BtnPlayToFill;
        btnWatchAdToFill.Clicked += OnClick_BtnWatchAdToFill;
        btnContinue.Clicked += OnClick_BtnContinue;
    }

    /// <summary>
    /// At 0/5 the ad button shows and the continue button is hidden. At 3/5 it is the other way
    /// round, with the plea for energy still there, and at 5/5 the plea goes too. The play button
    /// is left alone.
    /// </summary>
    public void ShowAmount(int current, int max)
    {
        txtEnergyAmount.Text = $"{current}/{max}";
        btnWatchAdToFill.Object.ActiveSelf = current <= 0;
        btnContinue.Object.ActiveSelf = current > 0;
        txtINeedMoreEnergy.ActiveSelf = current != max;
    }

    public void OnClick_BtnPlayToFill() => ClickedPlayToFill.Dispatch();

    public void OnClick_BtnWatchAdToFill() => ClickedWatchAdToFill.Dispatch();

    public void OnClick_BtnContinue() => ClickedContinue.Dispatch();
}

public sealed class EnergyPanelScreensMediator : ScreenMediator<EnergyPanelScreensView>
{
    [Inject]
    public required IEnergyModel EnergyModel { get; set; }

    // Without the base step it registers only once, so the buttons are never wired twice.
    public override void OnRegister()
    {
        // The links are made before Init wires the buttons, so no click can go unheard.
        Listen(view.ClickedPlayToFill, GameSignals.ClickedPlayToFill.Dispatch);
        Listen(view.ClickedWatchAdToFill, GameSignals.ClickedWatchAdToFillEnergy.Dispatch);
        Listen(view.ClickedContinue, GameSignals.ClickedContinue.Dispatch);
        Listen(GameSignals.EnergyAmountChanged, OnEnergyAmountChanged);
        view.Init(EnergyModel.EnergyAmount, EnergyModel.MaxEnergyAmount);
    }

    /// <summary>
    /// The signal carries no amount, so both numbers are read afresh from the model.
    /// </summary>
    private void OnEnergyAmountChanged() => view.ShowAmount(EnergyModel.EnergyAmount, EnergyModel.MaxEnergyAmount);
}
