/*
 * Plays his side of the round: the dare with the ice, and the spin that follows either branch.
 * PutIceIn, Pour, ThrewIce and Thaw run in that order, on two-second timers except that the ice's
 * clip calls ThrewIce. Thaw raises IcedPants, which goes through the hub and comes back as the cue
 * for his spin; after a truth, EndEmotionAnimation is that cue.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareMale2;

public sealed class TruthDareMale2View : SpinnerView
{
    private const int Swelling = 0;

    public readonly Signal IcedPants = new();

    public required SceneObject iceOnTable;
    public required SceneObject iceInHand;
    public required ClipPlayer faceAnimation;

    /// <summary>What drops out of his trouser legs. The scene conceals them until then.</summary>
    public required Body[] iceCubes;
    public required BlendShapes pantMesh;
    public required Animator otherManAnimator;

    public override void Init()
    {
        base.Init();
        iceOnTable.ActiveSelf = iceInHand.ActiveSelf = false;
        // Physics leaves the cubes where they are until ThrewIce lets them drop.
        Array.ForEach(iceCubes, cube => cube.IsKinematic = true);
    }

    /// <summary>
    /// The wait outlasts the one-second blend back to the room, which the same signals start.
    /// </summary>
    public override void SpinBottle() => After(2, base.SpinBottle);

    public void PutIceIn()
    {
        iceOnTable.ActiveSelf = true;
        After(2, Pour);
    }

    /// <summary>Called by the ice's clip once the bucket is empty.</summary>
    public void ThrewIce()
    {
        faceAnimation.Play("MaleShock");
        Array.ForEach(iceCubes, cube => cube.IsKinematic = false);
        After(2, Thaw);
    }

    public void SideCharacterHappy()
    {
        // Clears any pose on the layer at once, since the cheer blends up from 0.
        otherManAnimator.SetLayerWeight(UpperLayer, 0);
        Cheer(otherManAnimator, blendSeconds: 0.5f);
    }

    private void Pour()
    {
        _animator.SetTrigger("PutIceIn");
        pantMesh.Blend(Swelling, 0, BlendShapes.Full, 0.75f);
        iceOnTable.ActiveSelf = false;
        iceInHand.ActiveSelf = true;
    }

    private void Thaw()
    {
        // The signal below goes out first: the trousers shrink from 1 to 1.25 seconds after it,
        // and his spin begins after 2.
        pantMesh.Blend(Swelling, BlendShapes.Full, 0, 0.25f).Delayed(1);
        _animator.SetTrigger("Reset");
        Array.ForEach(iceCubes, cube => cube.Object.ActiveSelf = false);
        iceInHand.ActiveSelf = false;
        IcedPants.Dispatch();
    }
}

public sealed class TruthDareMale2Mediator : TruthDare2Mediator<TruthDareMale2View>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDare2Signals.FemaleDareRequested, view.PutIceIn);
        Listen(TruthDare2Signals.EndEmotionAnimation, view.SpinBottle);
        Listen(TruthDare2Signals.IcedPants, view.SpinBottle);
        Listen(TruthDare2Signals.BottleSpinnedByFemale, view.SideCharacterHappy);
        Listen(TruthDare2Signals.BottleSpinnedByMale, view.SideCharacterHappy);
        Listen(view.IcedPants, TruthDare2Signals.IcedPants.Dispatch);
        Listen(view.BottleSpinned, TruthDare2Signals.BottleSpinnedByMale.Dispatch);
        view.Init();
    }
}
