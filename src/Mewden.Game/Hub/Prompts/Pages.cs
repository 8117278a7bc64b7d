namespace Mewden.Game.Hub;

/// <summary>The pages that the prompts hand to the desktop.</summary>
internal static class Pages
{
    /// <summary>Opens the page, or tells the player in one line that this machine has nothing to open it with.</summary>
    /// <returns>Whether it opened.</returns>
    public static bool Open(string address)
    {
        var opened = Links.Open(address);
        if (!opened)
        {
            MessagePanelScript.Tell(TextType.CheckMsg_PageCannotOpen);
        }

        return opened;
    }
}
