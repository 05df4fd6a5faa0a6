namespace Runtime.Views.Shopping;

/// <summary>
/// In a clothes shop she says what to wear, the player tries outfits on him and confirms one, and a wrong one loses
/// the stage. The right one goes to the till, where he pays by card and taps in a code of any four keys.
/// </summary>
public sealed class ShoppingLevelView : ScriptView
{
    public const string Placement = "Clothe_Prince";

    /// <summary>The outfit that is kept as his sports kit; every other keeps his royal look.</summary>
    public const int SportOutfit = 4;

    /// <summary>The outfit whose headgear covers his hair.</summary>
    public const int HatOutfit = 1;

    public const int PinLength = 4;

    /// <summary>How far a key of the terminal goes down under the finger, in its own space.</summary>
    public const float KeyTravel = 0.01f;
    public const float KeySeconds = 0.2f;

    /// <summary>How often the script looks for the player's choice and for the code.</summary>
    private const float Poll = 0.5f;

    /// <summary>A place of the code once its key is pressed.</summary>
    public static readonly Color Entered = 0x2EC46A;

    public required VirtualCamera camDefault;
    public required VirtualCamera camFocusBoy;
    public required VirtualCamera camFocusCheckout;
    public required VirtualCamera camFocusPOS;
    public required Animator animatorBoy;
    public required ParticleEmitter particleSuccess;
    public required SceneObject textGirl;

    /// <summary>The terminal's keys as the iPhone lays them out, and as every other platform does.</summary>
    public required SceneObject buttonGroup_A;
    public required SceneObject buttonGroup_B;

    public required SceneObject objHair;

    /// <summary>He wears the first at the start.</summary>
    public SceneObject[] clothesOnBoy = [];
    public int lastClotheShown;

    /// <summary>While 0, no outfit needs an advert, whatever its button says.</summary>
    public int levelCostume;
    public bool isRewarded;
    public bool isTrue = true;

    public required SceneObject rectPayment;
    public required SceneObject rectClotheSelection;
    public required SceneObject buttonConfirm;
    public bool isClotheConfirmed;
    public bool canEnterPin;
    public int pinCounter;

    /// <summary>Shown at the till, and slid into the terminal's slot: its local origin.</summary>
    public required SceneObject objCreditCard;

    /// <summary>The code's four places on the terminal's display.</summary>
    public Label[] textPin = [];

    protected override VirtualCamera StartCamera => camFocusBoy;

    public void ShowClotheOnBoy(int index)
    {
        lastClotheShown = index;
        Dress(index);
        buttonConfirm.ActiveSelf = true;
    }

    public void SetTrue(bool value) => isTrue = value;

    public void SetRewarded(bool value)
    {
        if (levelCostume != 0)
            isRewarded = value;
    }

    public void ButtonConfirm()
    {
        if (isRewarded)
            Wardrobe.PayByAdvert(Placement, this, Confirm);
        else
            Confirm();
    }

    /// <summary>A key of the terminal under the finger: it goes down and lights the next place of the code.</summary>
    public void PosButtonPress(SceneObject key)
    {
        if (!canEnterPin)
            return;
        textPin[pinCounter].Color = Entered;
        key.LocalMoveTo(Axis.Y, -KeyTravel, KeySeconds);
        pinCounter++;
        if (pinCounter == PinLength)
            canEnterPin = false;
    }

    public void PosButtonRelease(SceneObject key) => key.LocalMoveTo(Axis.Y, 0, KeySeconds);

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);
        ToTop(camDefault);
        yield return Wait.Seconds(1);
        textGirl.ActiveSelf = true;
        yield return Wait.Seconds(2);
        textGirl.ActiveSelf = false;
        ToTop(camFocusBoy);
        yield return Wait.Seconds(1);

        rectClotheSelection.ActiveSelf = true;
        for (var confirmed = false; !confirmed; )
        {
            confirmed = isClotheConfirmed;
            yield return Wait.Seconds(Poll);
        }
        if (!isTrue)
        {
            animatorBoy.SetTrigger("Sad");
            yield return Wait.Seconds(2);
            OnLevelFail();
            yield break;
        }
        particleSuccess.Play();
        animatorBoy.SetTrigger("FistPump");
        yield return Wait.Seconds(2);

        BlendTo(camFocusCheckout, 1.5f);
        yield return Wait.Seconds(2);
        objCreditCard.ActiveSelf = true;
        objCreditCard.LocalMoveTo(Vector3.Zero, 1.5f);
        yield return Wait.Seconds(2);
        BlendTo(camFocusPOS, 1);
        yield return Wait.Seconds(1);

        rectPayment.ActiveSelf = canEnterPin = true;
        while (canEnterPin)
            yield return Wait.Seconds(Poll);
        rectPayment.ActiveSelf = false;
        yield return Wait.Seconds(1);
        OnLevelSuccess();
    }

    protected override void ResetObjects()
    {
        rectPayment.ActiveSelf = rectClotheSelection.ActiveSelf = buttonConfirm.ActiveSelf = false;
        objCreditCard.ActiveSelf = textGirl.ActiveSelf = false;
        animatorBoy.SetFloat("Offset", 0.5f);
        Dress(0);
        var isIPhone = World.Host.Platform == Platform.IPhone;
        buttonGroup_A.ActiveSelf = isIPhone;
        buttonGroup_B.ActiveSelf = !isIPhone;
    }

    private void Dress(int index)
    {
        for (var i = 0; i < clothesOnBoy.Length; i++)
            clothesOnBoy[i].ActiveSelf = i == index;
        objHair.ActiveSelf = index != HatOutfit;
    }

    private void Confirm()
    {
        rectClotheSelection.ActiveSelf = buttonConfirm.ActiveSelf = false;
        isClotheConfirmed = true;
        Wardrobe.Keep(lastClotheShown == SportOutfit ? "sport" : "prince");
    }
}

public sealed class ShoppingLevelMediator : ScriptMediator<ShoppingLevelView>;
