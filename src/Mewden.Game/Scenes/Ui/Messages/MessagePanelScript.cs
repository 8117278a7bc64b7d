namespace Mewden.Game.Scenes;

/// <summary>The one message box. It takes one answer each time it opens, and acts on it once it has closed.</summary>
public sealed class MessagePanelScript : Component, IMonoInitHandler, ISingleton
{
    private MsgContext shown;

    public required Text messageTitle { get; init; }

    public required Text messageText { get; init; }

    public required Text btnOKName { get; init; }

    public required Text btnCancelName { get; init; }

    public required Button btnOK { get; init; }

    public required Button btnCancel { get; init; }

    public required Button btnClose { get; init; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    /// <summary>Shows a message with only an OK button.</summary>
    public static void Tell(TextType message, params object?[] args) =>
        MessagePanelScript.Instance.ShowMessage(MsgContext.Notice(message.Text(args)));

    /// <summary>Shows a message with only an OK button, which leads on to something.</summary>
    public static void Offer(string message, Action onOk, TextType title = TextType.CheckTitle_SmallTips) =>
        MessagePanelScript.Instance.ShowMessage(MsgContext.Notice(message, onOk, title));

    /// <summary>Shows a question with OK and Cancel.</summary>
    public static void Ask(string message, Action onOk, TextType title = TextType.CheckTitle_SmallTips) =>
        MessagePanelScript.Instance.ShowMessage(MsgContext.Question(message, onOk, title));

    public void Init()
    {
        this.BecomeInstance();
        btnOK.Clicked.Add(() => anim.Hide(shown.btnOKAction));
        btnCancel.Clicked.Add(() => anim.Hide(shown.btnCancelAcion));
        btnClose.Clicked.Add(() => anim.Hide());
    }

    public void ShowMessage(MsgContext context)
    {
        SetContext(context);
        anim.Show();
    }

    public void SetContext(MsgContext context)
    {
        shown = context;
        (messageTitle.Value, messageText.Value) = (context.title, context.message);
        Label(btnOK, btnOKName, context.btnOkStr);
        Label(btnCancel, btnCancelName, context.btnCancelStr);
    }

    private static void Label(Button button, Text label, string? text)
    {
        button.Owner.SetActive(text is not null);
        label.Value = text ?? "";
    }
}
