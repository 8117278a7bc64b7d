namespace Mewden.Game.Foundation;

/// <summary>All that a save file holds: named tables of enciphered values.</summary>
internal sealed class SaveContents : Dictionary<string, Dictionary<string, string>>
{
    public SaveContents() { }

    public SaveContents(IEnumerable<KeyValuePair<string, Dictionary<string, string>>> tables) : base(tables) { }
}
