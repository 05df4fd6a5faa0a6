/*
 * Registers two templates of the girl-unlock scene and builds each on demand. A fresh Row makes
 * what they share: the pier, the cabins, a camera on a rail and the buttons. Each variant then
 * fills its own kind of view from the row, with a helper that turns CabinParts into that view's
 * cabins. RunBy comes last: it ties the buttons to the view and puts the view on the root object,
 * which becomes the template.
 */
namespace Smitten.Content;

/// <summary>Both variants of the girl-unlock scene: one pier and one set of controls, with different boards.</summary>
public sealed class CabinRows : IAssetSource
{
    public void AddTo(AssetLibrary library) =>
        library
            .Add("Prefabs/GirlUnlockScene_A", () => new Template(VariantA))
            .Add("Prefabs/GirlUnlockScene_B", () => new Template(VariantB));

    private static SceneObject VariantA()
    {
        var row = new Row();
        return row.RunBy(
            new GirlUnlockSceneView
            {
                cameraScene = row.Dolly,
                buttonPrev = row.Previous.Object,
                buttonNext = row.Next.Object,
                buttonSpeedUp = row.SpeedUp.Object,
                background = row.Pier.Object,
                girlCabins = [.. row.Cabins.Select(CabinOfA)],
            }
        );
    }

    /// <summary>
    /// Unlike variant A, this one also hands over the caption of the speed-up button.
    /// </summary>
    private static SceneObject VariantB()
    {
        var row = new Row();
        return row.RunBy(
            new GirlUnlockSceneView_B
            {
                cameraScene = row.Dolly,
                buttonPrev = row.Previous.Object,
                buttonNext = row.Next.Object,
                buttonSpeedUp = row.SpeedUp.Object,
                textSpeedUp = row.SpeedUp.Caption(),
                background = row.Pier.Object,
                girlCabins = [.. row.Cabins.Select(CabinOfB)],
            }
        );
    }

    /// <summary>
    /// The silhouette gets a canvas of its own at z 0.7, just in front of the curtain at 0.62 and
    /// behind the board at 1.08. The extra label takes the upper part of the board, above the state
    /// and the bar.
    /// </summary>
    private static GirlUnlockSceneView.GirlCabin CabinOfA(CabinParts parts) =>
        new()
        {
            animator = parts.Dancer.Animator,
            curtain = parts.Curtain,
            cabinUI = parts.Board.Object,
            textProgressBar = parts.State.At(0, 14),
            imageProgressBar = parts.Bar.Fill,
            textCreating = Widgets.Label("", 58).Tinted(Palette.Rose).Sized(620, 76).At(0, 106).In(parts.Board),
            spriteGirl = Silhouette().In(parts.Surface("silhouette", new(400, 560), 1.1f, y: 1.42, z: 0.7)),
        };

    /// <summary>
    /// Here the silhouette belongs to the board, so hiding the board hides it too. It lies 500
    /// pixels above the board's centre, outside its 340 pixels of height; at 1.46 metres to 720
    /// pixels that is about 1.01 metres up, close to where variant A has it. State and bar are
    /// moved to make room for a larger bar, and the percentage starts hidden.
    /// </summary>
    private static GirlUnlockSceneView_B.GirlCabin CabinOfB(CabinParts parts) =>
        new()
        {
            animator = parts.Dancer.Animator,
            curtain = parts.Curtain,
            cabinUI = parts.Board.Holding(Silhouette().At(Anchor.Centre, 0, 500).Sized(470, 660)).Object,
            textProgressBar = parts.State.At(0, 52),
            imageFill = parts.Bar.Sized(620, 96).At(0, -74).Fill,
            textPercent = Widgets.Label("", 58).Outlined().Named("percent").Filling().Hidden().In(parts.Bar),
        };

    /// <summary>
    /// Makes a new image on each call, as each cabin needs one to itself.
    /// </summary>
    private static Image Silhouette() => Widgets.Image(Art.Picture("cabins/silhouette")).Filling();

    private sealed class Row
    {
        /// <summary>
        /// Set before the constructor's body runs, so the pier, rail and screen can all be hung on
        /// it.
        /// </summary>
        private readonly SceneObject top = new("GirlUnlockScene");
        private readonly Button close;

        public Row()
        {
            Pier = new CabinPier().In(top);
            // The pier must exist by now, because each cabin adds its booth to it.
            Cabins = [.. CabinPier.Themes.Select((_, index) => new CabinParts(Pier, index))];

            // The scale lets the dolly's local position count in rail units, the units of
            // CabinStep, while the scenery is in metres.
            var rail = top.AddChild("rail");
            rail.LocalScale = new Vector3(CabinPier.RailScale);
            Dolly = rail.AddChild("dolly");
            // Its reach stops short of the stage, which is still loaded far overhead.
            var camera = new Camera
            {
                Order = 10,
                Far = 80,
                FieldOfView = Set.FieldOfView,
                Mood = Pier.Mood,
            };
            // The camera joins the dolly before it is placed, so it takes the pose of the front
            // view and from then on travels with the dolly.
            Dolly.AddChild("camera").Add(camera).Object.PlaceAt(Pier.FrontView);

            var screen = Widgets.Screen("cabin controls", (int)ScreenOrder.Cabins).With(new Modal()).In(top);
            screen.HidesLowerCanvases = true;
            Widgets.Header("cabins.title").In(screen);
            close = Widgets.CloseButton("btnCloseCabins").At(Anchor.TopRight, -90, -120).In(screen);
            Previous = Widgets.IconButton("btnPrevCabin", Icons.ArrowLeft).At(Anchor.Bottom, -440, 170).In(screen);
            Next = Widgets.IconButton("btnNextCabin", Icons.ArrowRight).At(Anchor.Bottom, 440, 170).In(screen);
            SpeedUp = Widgets
                .Button("btnSpeedUp", "speed_up", Hue.Gold, Icons.Advert)
                .At(Anchor.Bottom, 0, 170)
                .PoppingIn()
                .Pulsing()
                .In(screen);
        }

        public CabinPier Pier { get; }
        public CabinParts[] Cabins { get; }
        public SceneObject Dolly { get; }
        public Button Previous { get; }
        public Button Next { get; }
        public Button SpeedUp { get; }

        /// <summary>
        /// Takes the base class, so both variants share this wiring. Call it once for a row: a
        /// second call would subscribe the buttons again, and one tap would then count twice.
        /// </summary>
        public SceneObject RunBy(CabinRowView view)
        {
            close.Clicked += view.OnButtonClose;
            Previous.Clicked += () => view.AddDay(-1);
            Next.Clicked += () => view.AddDay(1);
            SpeedUp.Clicked += view.Click_ButtonSpeedUp;
            return top.Add(view).Object;
        }
    }
}
