/*
 * Builds the debug console and the corner button that opens it. Corner makes a canvas of its own,
 * whose click opens the panel through SystemPanel. Build gives the console an empty column and two
 * templates, for number rows and for action buttons, so no row exists until a template is used.
 */
namespace Smitten.Content;

public sealed class DebugConsolePanel() : PanelScript<DebugConsole>(ScreenOrder.DebugConsole)
{
    /// <summary>The corner button that opens the console, with the frame rate beside it.</summary>
    public static Canvas Corner()
    {
        var button = Widgets.IconButton("btnDebug", Icons.Search, Hue.Grey, 76).At(Anchor.BottomLeft, 56, 60);
        button.Clicked += () => SystemPanel.Open<DebugConsole>();
        return Widgets
            .Screen("debug corner", (int)ScreenOrder.DebugButton)
            .Holding(button)
            .With(new PerformanceToolHelper { toolTemplate = new Template(FrameRate) });
    }

    protected override DebugConsole Build(Widget panel)
    {
        var card = Widgets.Popup("console_title", 900, 1020, Hue.Grey).In(panel).Card;
        var console = new DebugConsole
        {
            rows = Widgets.Column(28).Against(Anchor.Top, 0, -120).In(card).Object,
            numberTemplate = new(NumberRow),
            actionTemplate = new(() => Widgets.Button("action", "", Hue.Violet).Sized(780, 150)),
        };
        Widgets.CloseButton("btnCloseConsole").In(card).Clicked += console.Close;
        return console;
    }

    private static DebugNumberRow NumberRow()
    {
        var row = Widgets.Image(Skins.Well, 780, 280);
        // The steppers stand evenly about the value: the inner ones reach in to 160 - 64 = 96,
        // clear of the value's 85, and the outer ones out to 302 + 64 = 366, within the row's 390.
        return row.Object.Add(
            new DebugNumberRow
            {
                title = Widgets.Label("", 52).At(0, 84).In(row),
                value = Widgets.Label("", 84).Sized(170, 120).At(0, -40).In(row),
                steppers = [Stepper(-10, -302), Stepper(-1, -160), Stepper(1, 160), Stepper(10, 302)],
            }
        );

        (Button, int) Stepper(int step, float x)
        {
            // The format's first part serves positive steps and the second negative ones, without
            // a sign of its own: 10 reads +10, and -10 reads −10 with a true minus sign.
            var caption = Widgets.Literal($"{step:+0;−0}", 46).Outlined(Hue.Blue.Edge).Filling(6, 16, 6, 4);
            return (
                Widgets
                    .Pressable(Widgets.Image(Skins.Chunky(Hue.Blue, 36), 128, 128), "step")
                    .Holding(caption)
                    .At(x, -44)
                    .In(row),
                step
            );
        }
    }

    private static SceneObject FrameRate()
    {
        // The label is both what the display writes to and the object that carries it.
        var label = Widgets.Label("", 32).Outlined().Sized(160, 50).At(Anchor.BottomLeft, 180, 62);
        return label.With(new FrameRateDisplay(label)).Object;
    }
}
