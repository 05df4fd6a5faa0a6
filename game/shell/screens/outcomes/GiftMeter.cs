namespace Runtime.Views.Screens;

/// <summary>The next reward's silhouette, and how much of the way to it is done.</summary>
public sealed class GiftMeter : Component
{
    public required Image shadowGift;
    public required Image fillGift;
    public required Label textGift;

    public void Fill(AchievementVo reward, float fraction, float seconds)
    {
        shadowGift.Texture = reward.spriteShadow;
        Show(0);
        Tween.Value(this, 0, fraction, seconds, Show);
    }

    private void Show(float share) => (fillGift.Fill, textGift.Text) = (share, share.ToString("P0"));
}
