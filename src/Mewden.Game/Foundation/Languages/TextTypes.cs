namespace Mewden.Game.Foundation;

/// <summary>Reads the message box's texts.</summary>
public static class TextTypes
{
    /// <summary>The text in the current language, with its placeholders filled.</summary>
    public static string Text(this TextType type, params object?[] args) => GameSetting.Main.table.GetString(type, args);
}
