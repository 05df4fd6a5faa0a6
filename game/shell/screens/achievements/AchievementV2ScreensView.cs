/*
 * Shows one reward either as a flat picture or as a model filmed by a camera into a texture, and
 * passes the two button presses on as signals. SetAchievement fills the popup and picks the form:
 * a reward with a renderModel is filmed, and one without shows its sprite. ButtonClose shuts the
 * camera down before it dispatches.
 */
namespace Runtime.Views.Screens;

/// <summary>The popup that offers a reward for an advert.</summary>
public sealed class AchievementV2ScreensView : ScreenView
{
    private const float CloseDelay = 3;

    public readonly Signal OnButtonClose = new();
    public readonly Signal OnButtonClaim = new();

    public required SceneObject bgBoy;
    public required SceneObject bgGirl;
    public required SceneObject transformGlow;
    public required Label textTitle;
    public required Label textInfo;
    public required SceneObject buttonClose;
    public required Image imageAchievement;
    public required SceneObject renderPivot;
    public required SceneObject renderImage;

    /// <summary>Disabled until it has a texture to film into, since without one it would film onto the screen.</summary>
    public required Camera renderCamera;
    public required FilmTexture renderTexture;

    public void SetAchievement(AchievementVo? vo)
    {
        // Both forms are hidden first, so that just the chosen one comes back, and neither does
        // for a null reward.
        imageAchievement.Object.ActiveSelf = renderPivot.ActiveSelf = renderImage.ActiveSelf = false;
        if (vo == null)
        {
            Log.Error("achievementVo:null");
            return;
        }
        Log.Message($"achievementVo:{vo.title}");
        (bgBoy.ActiveSelf, bgGirl.ActiveSelf) = (vo.isMale, !vo.isMale);
        // Comes after the null check, so a popup without a reward does not hold its close button
        // back.
        Withhold(buttonClose, CloseDelay);
        AchievementMapIcon.Spin(transformGlow);
        textTitle.Text = Localization.GetTranslation(vo.title);
        textInfo.Text = Localization.GetTranslation(vo.info);
        if (vo.renderModel is { } model)
            Film(model);
        else
            (imageAchievement.Texture, imageAchievement.Object.ActiveSelf) = (vo.sprite, true);
    }

    /// <summary>
    /// The camera is disabled before it loses its target, as the tuple assigns from left to right.
    /// </summary>
    public void ButtonClose()
    {
        (renderCamera.Enabled, renderCamera.Target) = (false, null);
        OnButtonClose.Dispatch();
    }

    public void ButtonClaim() => OnButtonClaim.Dispatch();

    /// <summary>
    /// Assigns the target before enabling the camera, the reverse of the order in ButtonClose.
    /// </summary>
    private void Film(Template model)
    {
        model.Instantiate(renderPivot);
        renderPivot.ActiveSelf = renderImage.ActiveSelf = true;
        (renderCamera.Target, renderCamera.Enabled) = (renderTexture, true);
    }
}
