/// <summary>Changes of shot among virtual cameras of one priority.</summary>
public static class Extensions
{
    public static void BlendCut(this VirtualCamera camera)
    {
        camera.Raise();
        if (CameraBrain.Active is not { } brain)
            return;
        brain.Enabled = false;
        brain.Enabled = true;
    }

    /// <summary>Sets the seconds that every later blend takes, to whichever camera.</summary>
    public static void BlendTime(this VirtualCamera camera, float value) => CameraBrain.Active?.BlendTime = value;

    /// <summary>Blends to this camera in <paramref name="value"/> seconds.</summary>
    public static void MoveToTopOfPrioritySubqueue(this VirtualCamera camera, float value)
    {
        camera.BlendTime(value);
        camera.Raise();
    }
}
