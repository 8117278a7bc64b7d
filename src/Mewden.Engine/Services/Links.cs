namespace Mewden.Engine.Services;

/// <summary>Shows pages in the player's browser.</summary>
public static class Links
{
    /// <summary>A machine that cannot is noted in the log, and the game goes on.</summary>
    /// <param name="address">A web address, or the path of a page under the data folder.</param>
    public static void Open(string address)
    {
        var host = App.Current.Host;
        var link = Uri.TryCreate(address, UriKind.Absolute, out var whole)
            ? whole
            : new Uri(Path.GetFullPath(address, host.Content.DataFolder));
        Guard.Run(() => host.OpenLink(link));
    }
}
