/*
 * Drives the message box through a running player and records which answer callback runs. Each
 * test has its own player and its own list of answers. Ask opens a question whose two callbacks
 * add to that list, so comparing the list after a press shows which answer was given, how often
 * and when.
 */
using Mewden.Game.Tests.Foundation;

namespace Mewden.Game.Tests.Scenes;

public sealed class MessageBoxTests : IDisposable
{
    private readonly Player player = Backstage.Open();
    private readonly List<string> answers = [];

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Buttons/OK", "yes")]
    [InlineData("Buttons/Cancel", "no")]
    [InlineData("Close", "")]
    public void The_first_press_is_the_answer_and_acts_after_the_box_has_closed(string button, string answer)
    {
        Ask("yes");
        player.Wait(1);
        var ok = player.Reach("Buttons/OK");

        player.Tap($"MessagePanel/Frame/{button}");
        // The position was taken while the box was open, so this second press lands as it closes;
        // in the Cancel case it would add "yes" if it counted.
        player.TapAt(ok);
        Assert.Empty(answers);
        player.Wait(1);

        Assert.Equal((answer, false), (string.Concat(answers), player.Sees("MessagePanel")));
    }

    [Fact]
    public void A_message_that_arrives_while_the_box_closes_stays_up_and_loses_no_answer()
    {
        Ask("first");
        player.Tap("Buttons/OK");
        Ask("second");
        player.Wait(1);

        player.Confirm();

        Assert.Equal(["first", "second"], answers);
    }

    [Fact]
    public void A_notice_replaces_an_open_question_whole()
    {
        Ask("yes");
        MessagePanelScript.Tell(TextType.CheckMsg_KeyInsufficient);

        Assert.False(player.Sees("Buttons/Cancel"));
        Assert.Equal(TextType.CheckMsg_KeyInsufficient.Text(), player.Confirm());
        Assert.Empty(answers);
    }

    private void Ask(string yes) =>
        MessagePanelScript.Instance.ShowMessage(new("?", "?", "好", "不", () => answers.Add(yes), () => answers.Add("no")));
}
