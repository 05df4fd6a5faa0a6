namespace Runtime.Utility;

public static class ExternalLinks
{
    /// <summary>Opens one of the addresses in the settings, or tells the player why not.</summary>
    public static void Open(Func<LinkSettings, string> pick)
    {
        try
        {
            var address = pick(Assets.Require<LinkSettings>(LinkSettings.Path));
            if (string.IsNullOrWhiteSpace(address))
                Notice.Show("notice_no_address");
            else if (!Links.Open(address))
                Notice.Show("notice_link_failed");
        }
        catch (InvalidDataException problem)
        {
            Log.Error(problem.Message);
            TextSheet.Show(Terms.Text("links_broken_title"), problem.Message);
        }
    }
}
