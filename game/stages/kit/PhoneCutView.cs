namespace Runtime.Views.Stages;

/// <summary>An opening in a scene without a brain: its shots are only places, at which the camera is put.</summary>
public abstract class PhoneCutView : PhoneFocuserView
{
    public required SceneObject mainCam;

    public override void Init()
    {
        base.Init();
        mainCam.PlaceAt(characterCam.Object);
    }

    protected void CutToPhone()
    {
        mainCam.PlaceAt(phoneCam.Object);
        CameraFocused.Dispatch();
    }
}
