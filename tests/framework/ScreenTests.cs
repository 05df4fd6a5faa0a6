/*
 * Tests opening, replacing and clearing panels on the layers of a screen manager, and the panels'
 * own behaviour. Boot fills the library with panel templates, starts a UI root, binds the
 * mediators and adds the manager, then stores the signals and the model that the tests use. Tests
 * send requests through the signals and compare the objects on a layer with the model's current
 * panels and history. Panel mediators write their key when they register, which shows when a panel
 * was ready.
 */
namespace Smitten.Tests.Framework;

public sealed class ScreenTests : ContextTest
{
    /// <summary>
    /// The index in this array is the layer number used in requests, so 0 and 1 are valid.
    /// </summary>
    private readonly SceneObject[] layers = [new("lower"), new("upper")];
    private readonly SceneObject splash = new("splash");
    /// <summary>
    /// Null until Boot has run, so Boot must come before Open or any dispatch.
    /// </summary>
    private ScreenSignals signals = null!;
    private IScreenModel model = null!;

    [Theory]
    [InlineData("Menu Shop", "Shop", "Menu Shop")]
    [InlineData("Shop Menu Menu", "Menu", "Shop Menu")]
    [InlineData("Menu MenuTwo Menu", "Menu", "MenuTwo Menu")]
    [InlineData("Menu Shop back", "Menu", "Menu")]
    [InlineData("Menu back", "Menu", "Menu")]
    [InlineData("Menu clear", "", "Menu")]
    public void A_layer_holds_the_last_panel_opened(string actions, string shown, string history)
    {
        Boot(syncLoad: true);

        foreach (var action in actions.Split(' '))
        {
            if (action == "back")
                signals.GoBackScreen.Dispatch();
            else if (action == "clear")
                signals.ClearLayerPanel.Dispatch(0);
            else
                Open(action);
        }
        Step();

        Assert.Equal((shown, shown, history), (ShownOn(0), Keys(model.CurrentPanels), Keys(model.History)));
    }

    [Theory]
    [InlineData(true, "Menu Shop", "")]
    [InlineData(false, "", "Menu Shop")]
    public void A_mediator_sees_its_value_object_at_once_or_a_frame_later(bool syncLoad, string atOnce, string later)
    {
        Boot(syncLoad);

        Open("Menu", 0);
        // Uses the other layer so that the second panel does not replace the first while that may
        // still be loading.
        Open("Shop", 1);

        Assert.Equal(atOnce, Notes.Take());
        Step();
        Assert.Equal(later, Notes.Take());
    }

    [Theory]
    [InlineData(true, null, 0, "Panel is null")]
    [InlineData(true, "Shop", 2, "There is no layer 2")]
    [InlineData(true, "Shop", -1, "There is no layer -1")]
    [InlineData(true, "Lost", 0, "LoadFromResources! Panel not found!! Lost")]
    [InlineData(false, "Lost", 0, "LoadFromResources! Panel not found!! Lost")]
    public void A_bad_request_is_logged_and_changes_nothing(bool syncLoad, string? key, int layer, string error)
    {
        Boot(syncLoad);
        Open("Menu");

        Open(key!, layer);
        // Gives loads that are not synchronous time to finish, both the good one and the failing
        // one.
        Step(2);

        Assert.Equal([error], TakeLog(LogLevel.Error));
        Assert.Equal("Menu", ShownOn(0));
    }

    [Fact]
    public void Neither_a_non_panel_nor_a_bad_clear_breaks_later_opens()
    {
        Boot(syncLoad: true);

        Open("Bare");
        signals.ClearLayerPanel.Dispatch(9);
        Open("Menu");
        Step();

        Assert.Equal(["This is not a view!", "There is no layer 9"], TakeLog(LogLevel.Error));
        // The object without a view must not stay on the layer either, or its name would show up
        // beside Menu.
        Assert.Equal("Menu", ShownOn(0));
    }

    [Fact]
    public void Removing_all_clears_every_layer_but_leaves_the_splash_to_its_own_signal()
    {
        Boot(syncLoad: true);
        Open("Shop", 1);

        signals.DisplayPanel.Dispatch(
            new PanelVo
            {
                Key = "Menu",
                RemoveAll = true,
                IgnoreHistory = true,
            }
        );
        Step();
        // Both layers were cleared before Menu appeared on layer 0. Menu is missing from the
        // history because the request said to ignore it.
        Assert.Equal(("Menu", "", "Shop", true), (ShownOn(0), ShownOn(1), Keys(model.History), splash.Exists));

        signals.CloseSplashLayer.Dispatch();
        Step();
        Assert.False(splash.Exists);
    }

    [Theory]
    [InlineData("heart", true, "yes")]
    [InlineData(null, false, "no")]
    public void A_confirm_panel_lies_over_its_layer_until_it_is_answered(string? icon, bool confirm, string answer)
    {
        Boot(syncLoad: true);
        Open("Menu");
        signals.DisplayPanel.Dispatch(
            new ConfirmPanelVo
            {
                Key = "Confirm",
                Title = "Kiss?",
                Icon = icon,
                OnConfirm = () => Notes.Add("yes"),
                OnCancel = () => Notes.Add("no"),
            }
        );
        var panel = World.All<ConfirmPanel>().Single();
        Assert.Equal("Kiss?", panel.TitleLabel!.Text);
        // The heart texture is 3 by 2, so the image takes on that size exactly when an icon was
        // given.
        Assert.Equal(icon != null, panel.Icon!.Widget.Size == new Vector2(3, 2));

        (confirm ? panel.OnConfirmClick : (Action)panel.OnCancelClick)();
        Step();

        // "Menu" was written when the panel below registered and the answer when the button was
        // clicked. Menu is still on the layer afterwards, so the confirm panel did not replace it.
        Assert.Equal(($"Menu {answer}", "Menu"), (Notes.Take(), ShownOn(0)));
    }

    [Theory]
    [InlineData(ScreenTransitionType.None, 1, 1)]
    [InlineData(ScreenTransitionType.Disolve, 0, 1)]
    [InlineData(ScreenTransitionType.Scale, 1, 0.7f)]
    public void A_panel_animates_in_while_game_time_stands_still(
        ScreenTransitionType transition,
        float alpha,
        float scale
    )
    {
        // Stops game time, so an animation that depended on it would never leave its starting
        // values.
        Clock.Scale = 0;
        var panel = Widget.Create("panel").Object;
        // Fading is read from the group on the panel, scaling from its child card.
        var (group, card) = (panel.Add(new WidgetGroup()), panel.AddChild("card"));
        panel.Add(new Animated { TransitionType = transition });

        World.Add(panel);
        // Read before any frame has passed: a fading panel starts at alpha 0, a scaling one at
        // 0.7.
        Assert.Equal((alpha, scale), (group.Alpha, card.LocalScale.X));

        Play(0.5f);
        Assert.Equal(1, group.Alpha, 0.001);
        Assert.Equal(1, card.LocalScale.X, 0.001);
    }

    private static string Keys(List<IPanelVo> panels) => string.Join(' ', panels.Select(panel => panel.Key));

    private static ConfirmPanel BuildConfirmPanel()
    {
        var card = Widget.Create("card");
        var (title, icon) = (card.AddChild("title").Object, card.AddChild("icon").Object);
        return card.Object.Add(new ConfirmPanel { TitleLabel = title.Add(new Label()), Icon = icon.Add(new Image()) });
    }

    /// <summary>
    /// Joins the names of the layer's children, so a leftover panel shows up as an extra word.
    /// </summary>
    private string ShownOn(int layer) => string.Join(' ', layers[layer].Children.ToArray().Select(panel => panel.Name));

    private void Open(string key, int layer = 0) => signals.OpenPanel.Dispatch(new OpenNormalPanelArgs(key, layer));

    private void Boot(bool syncLoad)
    {
        // The templates name their object "panel", so a key found on a layer was put there by the
        // opening.
        foreach (var key in new[] { "Menu", "MenuTwo", "Shop" })
            Library.Add($"Screens/{key}", () => new Template<Plain>(() => new SceneObject("panel").Add(new Plain())));
        Library.Add("Screens/Bare", () => new Template(() => new SceneObject("bare")));
        Library.Add("Screens/Confirm", () => new Template<ConfirmPanel>(BuildConfirmPanel));
        Library.Add("GUI/Sprites/heart", () => new FilmTexture(3, 2));

        var root = Spawn("ui").Add(new DefaultUICanvasRoot());
        var context = (MVCContext)root.context!;
        // Bound before any panel is opened, so that each view finds its mediator when it
        // registers.
        context.mediationBinder.Bind<Plain>().To<PlainMediator>();
        context.mediationBinder.Bind<ConfirmPanel>().To<ConfirmPanelMediator>();
        var screens = root.Object.AddChild("screens");
        // The containers join the tree ahead of the manager that is given them.
        foreach (var container in layers.Append(splash))
            screens.AddChild(container);
        screens.Add(
            new ScreenManager
            {
                Layers = layers,
                SyncLoad = syncLoad,
                SplashScreen = splash,
            }
        );
        (signals, model) = (context.GetComponent<ScreenSignals>()!, context.GetComponent<IScreenModel>()!);
    }

    private sealed class Plain : PanelView;

    private sealed class Animated : MVCAnimatedView;

    private sealed class PlainMediator : Mediator<Plain>
    {
        /// <summary>
        /// Reads the value object during registration, so it has to be set on the view before that.
        /// </summary>
        public override void OnRegister() => Notes.Add(view.vo!.Key!);
    }
}
