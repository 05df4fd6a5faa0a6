namespace Runtime.Utility;

/// <summary>Tells the player, each once a run, that the save was damaged and that progress is not reaching the disk.</summary>
public sealed class SaveWatch : Component
{
    private bool hasToldOfDamage;

    protected override void OnFrame()
    {
        if (SaveFile.HasFailedToWrite)
        {
            Enabled = false;
            Notice.Show("notice_cannot_save");
        }
        else if (SaveFile.WasDamaged && !hasToldOfDamage)
        {
            hasToldOfDamage = true;
            Notice.Show("notice_save_damaged");
        }
    }
}
