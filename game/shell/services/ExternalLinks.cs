namespace Runtime.Utility;

public static class ExternalLinks
{
    /// <summary>Opens one of the addresses in the settings, or tells the player why not.</summary>
    public static void Open(Func<LinkSettings, string> pick)
    {
        var address = pick(Settings());
        if (string.IsNullOrWhiteSpace(address))
            Notice.Show("notice_no_address");
        else if (!Links.Open(address))
            Notice.Show("notice_link_failed");
    }

    private static LinkSettings Settings()
    {
        try
        {
            return Assets.Require<LinkSettings>(LinkSettings.Path);
        }
        catch (InvalidDataException problem)
        {
            Log.Error(problem.Message);
            return new LinkSettings();
        }
    }
}
