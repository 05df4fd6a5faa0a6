namespace Runtime.Views.Levels;

/// <summary>
/// The pair sit at either end of a long sandwich. Each tap is a turn: the shot closes in on the next bite point, he
/// leans in and bites, then she does, and each bitten piece lights its icon on the bar. At the last bite point both
/// lean in at once. It cannot be lost.
/// </summary>
public sealed class HugeSandwichView : ScriptView
{
    /// <summary>The chewing mouth, of the faces' blend shapes.</summary>
    public const int Chew = 0;

    private const float LeanSeconds = 1;
    private const float ChewSeconds = 0.5f;

    public required VirtualCamera startCamera;
    public required SceneObject tutorialEat;
    public required SceneObject rectBar;

    /// <summary>Seated; each carries the bool "SitNormal", and hers the float "Offset".</summary>
    public required Animator animatorBoy;
    public required Animator animatorGirl;

    public required BlendShapes headBoy;
    public required BlendShapes headGirl;

    /// <summary>What each head rig reaches for.</summary>
    public required SceneObject rigHeadBoy;
    public required SceneObject rigHeadGirl;

    /// <summary>Where each sits and where each head goes, a bite point each; there are as many bite points as <see cref="pointHeadBoy"/> has.</summary>
    public required SceneObject[] pointBodyBoy;
    public required SceneObject[] pointBodyGirl;
    public required SceneObject[] pointHeadBoy;
    public required SceneObject[] pointHeadGirl;

    /// <summary>The pieces bitten off, and their icons on the bar, a bite point each.</summary>
    public required SceneObject[] pieceBoy;
    public required SceneObject[] pieceGirl;
    public required SceneObject[] iconPieceBoy;
    public required SceneObject[] iconPieceGirl;

    /// <summary>The close shot of each bite point, all of one priority with <see cref="startCamera"/>.</summary>
    public required VirtualCamera[] zoomCamera;

    protected override VirtualCamera StartCamera => startCamera;

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);
        rectBar.ActiveSelf = true;
        var bitePoints = pointHeadBoy.Length;
        for (var i = 0; i < bitePoints; i++)
        {
            var last = i == bitePoints - 1;
            tutorialEat.ActiveSelf = true;
            // A new press: a finger still down from the turn before does not count.
            yield return Wait.Until(() => Pointer.Pressed);
            tutorialEat.ActiveSelf = false;
            ToTop(zoomCamera[i]);
            if (i == 0)
                yield return Wait.Seconds(1);

            LeanIn(animatorBoy, pointBodyBoy[i], rigHeadBoy, pointHeadBoy[i], headBoy);
            if (!last)
            {
                yield return Wait.Seconds(0.8f);
                pieceBoy[i].ActiveSelf = false;
                iconPieceBoy[i].ActiveSelf = true;
                yield return Wait.Seconds(1);
            }

            LeanIn(animatorGirl, pointBodyGirl[i], rigHeadGirl, pointHeadGirl[i], headGirl);
            yield return Wait.Seconds(0.8f);
            pieceGirl[i].ActiveSelf = false;
            iconPieceGirl[i].ActiveSelf = true;
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(0.5f);
        OnLevelSuccess();
    }

    /// <summary>Body and head glide to the bite point, and the mouth opens and shuts once on the piece.</summary>
    private void LeanIn(Animator body, SceneObject bodyPoint, SceneObject head, SceneObject headPoint, BlendShapes face)
    {
        Glide(body.Object, bodyPoint, LeanSeconds);
        Glide(head, headPoint, LeanSeconds);
        Tween
            .Value(this, 0, BlendShapes.Full, ChewSeconds, weight => face[Chew] = weight)
            .Eased(Ease.InOutSine)
            .Looped(2, LoopStyle.Yoyo);
    }

    protected override void ResetObjects()
    {
        animatorBoy.SetBool("SitNormal", true);
        animatorGirl.SetBool("SitNormal", true);
        animatorGirl.SetFloat("Offset", 0.5f);
        tutorialEat.ActiveSelf = false;
        rectBar.ActiveSelf = false;
        foreach (var icon in iconPieceBoy.Concat(iconPieceGirl))
            icon.ActiveSelf = false;
    }
}

public sealed class HugeSandwichMediator : ScriptMediator<HugeSandwichView>;
