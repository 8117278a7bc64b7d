namespace Mewden.Engine.Services;

/// <summary>Shows pages in the player's browser.</summary>
public static class Links
{
    /// <summary>A machine that cannot is noted in the log as a warning, and the game goes on.</summary>
    /// <param name="address">A web address, or the path of a page under the data folder.</param>
    /// <returns>Whether the machine took the page.</returns>
    public static bool Open(string address)
    {
        var host = App.Current.Host;
        var link = Uri.TryCreate(address, UriKind.Absolute, out var whole)
            ? whole
            : new Uri(Path.GetFullPath(address, host.Content.DataFolder));
        try
        {
            host.OpenLink(link);
            return true;
        }
        catch (ArgumentException error)
        {
            // An address that is no page is the game's own fault.
            Log.Error(error);
            return false;
        }
        catch (Exception error)
        {
            Log.Warning($"No program opens {link}: {error.Message}");
            return false;
        }
    }
}
