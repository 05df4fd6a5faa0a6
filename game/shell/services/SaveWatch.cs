namespace Runtime.Utility;

/// <summary>Tells the player, once a run, that progress is not reaching the disk.</summary>
public sealed class SaveWatch : Component
{
    protected override void OnFrame()
    {
        if (!SaveFile.HasFailedToWrite)
            return;
        Enabled = false;
        Notice.Show("notice_cannot_save");
    }
}
