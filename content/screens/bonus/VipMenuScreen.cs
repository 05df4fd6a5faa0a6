/*
 * Lays out the VIP offer, with one button to accept and one to refuse, under a key from
 * GameScreens instead of one cut from the class name.
 */
namespace Smitten.Content;

public sealed class VipMenuScreen : ScreenScript
{
    protected override string Key => GameScreens.VipMenuScreen;

    protected override PanelView Build(Widget panel)
    {
        panel.Gala("vip_title", "vip_invitation");
        return new VipMenuScreenScreensView
        {
            btnPlayVipLevel = BonusParts.Offer("btnPlayVipLevel", "vip_play").In(panel),
            btnNoThanks = BonusParts.Refusal().In(panel),
        };
    }
}
