/*
 * Drives the progress hearts of the stage. Stage start brings in the title and the row after a
 * delay, each PageLiked springs the next icons, and stage success hides the icons and the row. No
 * count is kept: the first fill icon still inactive marks the next slot, so fill icons must stay
 * inactive until their like comes.
 */
namespace Runtime.Stages.Stalk;

/// <summary>The title, and a row of hearts that fills as the posts are liked.</summary>
public sealed class StalkUIHandlerView : StalkPartView
{
    public required Widget[] likedFillIcons;
    public required Widget[] likedCurrentIcons;
    public required WidgetGroup gameProgressRoot;
    public required Widget stalkYourMatch;

    public override void OnLevelStart() => Tween.After(1, Appear, this);

    public override void OnLevelSuccess()
    {
        gameProgressRoot.Object.ActiveSelf = false;
        foreach (var icon in likedFillIcons.Concat(likedCurrentIcons))
            icon.Hide();
    }

    public void OnPageLiked()
    {
        var slot = Array.FindIndex(likedFillIcons, icon => !icon.Object.ActiveSelf);
        if (slot < 0)
            return;
        // The current icons run one ahead: filling slot 0 springs current icon 1, and the check
        // skips this when no icon follows.
        if (slot + 1 < likedCurrentIcons.Length)
            Spring(likedCurrentIcons[slot + 1]);
        Spring(likedFillIcons[slot]);
    }

    private static void Spring(Widget icon) => icon.PopUp(0.4f).Eased(Ease.OutElastic);

    private void Appear()
    {
        gameProgressRoot.Alpha = 0;
        gameProgressRoot.Object.ActiveSelf = stalkYourMatch.Object.ActiveSelf = true;
        gameProgressRoot.FadeTo(1, 0.5f);
    }
}

public sealed class StalkUIHandlerMediator : StalkPartMediator<StalkUIHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(stalkSignals.PageLiked, view.OnPageLiked);
    }
}
