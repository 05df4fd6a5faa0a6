/*
 * Names the panels that commands open on a screen layer through ScreenSignals. The constants are
 * fixed, while LevelSuccess and Achievement can change during the run, so read those two at the
 * moment of opening. A key must agree with its asset's name, so rename both together.
 */
namespace Runtime.Constants;

/// <summary>The panel keys. A panel's template is the asset "Screens/" followed by its key.</summary>
public static class GameScreens
{
    public const string MainMenu = "MainMenu";
    public const string StageFail = "StageFail";
    public const string ScreenTransition = "ScreenTransition";
    public const string AchievementMap = "AchievementMap";
    public const string Settings = "Settings";
    public const string RateUsScreen = "RateUsScreen";
    /// <summary>
    /// Opened as a popup along with the level-complete screen, when the level just reached is
    /// listed for a bonus.
    /// </summary>
    public const string VipLevel = "VipLevel";
    public const string VipLevelSuccess = "VipLevelSuccess";
    public const string VipMenuScreen = "VipMenuScreen";
    public const string EnergyPanel = "EnergyPanel";

    // Overlays, which the level catalogue names.
    public const string CrabBiteUI = "CrabBiteUI";
    /// <summary>
    /// LoadUICommand takes a tutorial's key from the stage's catalogue entry, so a changed text
    /// here must be changed there too.
    /// </summary>
    public const string DownloadAppTutorial = "DownloadAppTutorial";
    public const string ProfileSelectionTutorial = "ProfileSelectionTutorial";
    public const string BuyingGiftsTutorial = "BuyingGiftsTutorial";
    public const string SendPhotoTutorial = "SendPhotoTutorial";
    public const string SunScreeningTutorial = "SunScreeningTutorial";
    public const string BoatTripTutorial = "BoatTripTutorial";
    public const string IceCreamTutorial = "IceCreamTutorial";
    public const string CastleDriveTutorial = "CastleDriveTutorial";
    public const string CrabBiteTutorial = "CrabBiteTutorial";
    public const string MessyLivingRoomTutorial = "MessyLivingRoomTutorial";
    public const string ClawMachineTutorial = "ClawMachineTutorial";
    public const string RoyalDanceTutorial = "RoyalDanceTutorial";

    public const string LevelSuccessVariant = "LevelSuccess_A";
    public const string AchievementVariant = "Achievement_A";

    // At start-up the scene model sets these two to the variants that suit its achievement catalogue.
    public static string LevelSuccess { get; set; } = "LevelSuccess";
    /// <summary>
    /// Reads "Achievement" until SceneModel has been constructed, and "Achievement_A" from then on.
    /// </summary>
    public static string Achievement { get; set; } = "Achievement";
}
