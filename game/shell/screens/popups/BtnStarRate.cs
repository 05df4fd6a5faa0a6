/*
 * Shows or hides the filled image of one star.
 */
namespace Runtime.Entity.UI.RateUsScreen;

public sealed class BtnStarRate : Component
{
    public required SceneObject imgFilledStar;

    public void SetFill(bool active) => imgFilledStar.ActiveSelf = active;
}
