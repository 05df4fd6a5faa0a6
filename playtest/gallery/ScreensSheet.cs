/*
 * Opens screens of the shell over a furnished room and pictures them once they have had time to
 * play. Showing builds such a cell: it saves a player at the wanted level, sets up the room and
 * camera, and adds a PreviewRoot, which launches a Preview context and then runs the cell's
 * action. Panel is the case where that action opens a screen by key. The splash and the party
 * pictures need no context, so they build their interface directly.
 */
using MVC.Base.Runtime.Concrete.Root;
using MVC.Base.Runtime.Utility;
using Runtime.Constants;
using Runtime.Context;
using Runtime.Data.ValueObject;
using Runtime.Model;
using Runtime.Utility;
using Smitten.Content;
using Velmora;

namespace Smitten.Playtest;

/// <summary>Every screen of the shell, opened by the real screen manager over a set.</summary>
public sealed class ScreensSheet : GallerySheet
{
    public override IEnumerable<GalleryPage> Pages() =>
        [
            Page(
                "screens-flow",
                new("splash", () => UserInterface.Build(BootScene.Splash())) { Times = [1.2f] },
                Panel(GameScreens.MainMenu, level: 7),
                Panel(GameScreens.LevelSuccessVariant, level: 8),
                Panel(GameScreens.LevelSuccessVariant, level: 14) with
                {
                    Times = [0.25f],
                },
                Panel(GameScreens.StageFail, level: 7) with
                {
                    Times = [1.6f, 3.6f],
                },
                Panel(GameScreens.StageFail, level: 19),
                Panel(GameScreens.ScreenTransition)
            ),
            Page(
                "screens-rewards",
                Panel(GameScreens.AchievementMap, level: 26),
                Panel(GameScreens.AchievementVariant, level: 5) with
                {
                    Times = [3.6f],
                },
                Panel(GameScreens.AchievementVariant, level: 10),
                Panel(GameScreens.AchievementVariant, level: 16),
                Panel(GameScreens.VipLevel, level: 8) with
                {
                    Times = [1.2f, 4.6f],
                },
                Panel(GameScreens.VipLevelSuccess),
                Panel(GameScreens.VipMenuScreen) with
                {
                    Times = [2.6f],
                }
            ),
            Page(
                "screens-popups",
                Panel(GameScreens.Settings),
                Panel(GameScreens.RateUsScreen),
                Showing("advert", _ => CustomAdManager.DisplayRewarded("gallery", null)),
                Showing("consent", _ => AdManager.Instance.DisplayConsentScreen(2)),
                Showing("console", _ => SystemPanel.Open<DebugConsole>()),
                Showing("adverts", _ => AdManager.Instance.ShowMediationDebugger()),
                Showing("tests", _ => Analytics.ShowABTestPanel()),
                Showing("notice", _ => Notice.Show("notice_cannot_save"))
            ),
            new("screens-pictures", 340, 284, 5, Pictures()),
        ];

    /// <summary>
    /// Each of the three pages made here comes to eight pictures, two full rows of four, counting a
    /// cell with two times twice.
    /// </summary>
    private static GalleryPage Page(string name, params GalleryCell[] cells) => new(name, 486, 864, 4, cells);

    /// <summary>
    /// The query is lazy and its cells build their own canvas, so no widget is made before a cell's
    /// world runs.
    /// </summary>
    private static IEnumerable<GalleryCell> Pictures() =>
        from picture in PartyPictures.ByName
        select new GalleryCell(
            picture.Key,
            () => Widgets.Screen("picture").Holding(Widgets.Image(picture.Value).Filling()).Object
        );

    /// <summary>
    /// Callers that need another moment than the 1.8 seconds set by Showing replace Times in a
    /// "with" expression on the result.
    /// </summary>
    private static GalleryCell Panel(string key, int level = 1) => Showing(key, preview => preview.Open(key), level);

    private static GalleryCell Showing(string caption, Action<Preview> show, int level = 1) =>
        new(
            caption,
            () =>
            {
                // Saved before the context exists, so that the level is in place when the launch
                // reads the player. Level 1 is written too: Gallery gives all cells one data
                // folder, where the level of an earlier cell could otherwise remain.
                SaveFile.Save(RD_PlayerData.SaveKey, new PlayerVo { CurrentLevel = level });
                var room = new DreamGirlRoom();
                room.Object.AddChild(Cast.DreamGirl().StandingAt(room.Floor).Object);
                var scene = Viewed(
                    room.Object,
                    room.FullView.Position,
                    room.Floor.Position + Vectors.Up,
                    Set.FieldOfView
                );
                // The action is only stored here. It runs after this tree, with the user interface
                // added below, has been built.
                scene.Add(new PreviewRoot(show));
                scene.AddChild(UserInterface.Build(splash: null));
                return scene;
            }
        )
        {
            Times = [1.8f],
        };

    private sealed class PreviewRoot(Action<Preview> show) : MVCContextRoot<Preview>
    {
        /// <summary>
        /// Waits for the launch, because the actions may use what the context binds, as Open does
        /// with ScreenSignals.
        /// </summary>
        protected override void AfterLaunchContext() => show(typedContext);
    }

    /// <summary>The shared models without any level flow.</summary>
    private sealed class Preview : ShellContext
    {
        public void Open(string key) => ScreenSignals.Open(key, ScreenLayer.FullScreen);

        /// <summary>
        /// The base bindings come first; the debug options model is then bound on top of them and
        /// handed over as a container, for the cells that show debug panels.
        /// </summary>
        protected override void mapBindings()
        {
            base.mapBindings();
            DebugOptions.AddOptionContainer(Use<DebugOptionsModel, DebugOptionsModel>());
        }
    }
}
