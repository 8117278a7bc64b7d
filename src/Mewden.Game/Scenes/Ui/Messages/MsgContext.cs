namespace Mewden.Game.Scenes;

/// <summary>What the message box says and does. A button without a label is hidden.</summary>
public readonly record struct MsgContext(
    string title, string message, string? btnOkStr = null, string? btnCancelStr = null,
    Action? btnOKAction = null, Action? btnCancelAcion = null)
{
    /// <summary>A message with only an OK button.</summary>
    public static MsgContext Notice(string message, Action? onOk = null, TextType title = TextType.CheckTitle_SmallTips) =>
        new(title.Text(), message, TextType.CheckOK.Text(), btnOKAction: onOk);

    /// <summary>A message with OK and Cancel.</summary>
    public static MsgContext Question(string message, Action onOk, TextType title = TextType.CheckTitle_SmallTips) =>
        Notice(message, onOk, title) with { btnCancelStr = TextType.CheckCancel.Text() };
}
