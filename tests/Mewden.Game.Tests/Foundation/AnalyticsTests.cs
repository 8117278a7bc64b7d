/*
 * Sends events through GameAnalysisManager and checks the file in the save directory: one line of
 * JSON for each event, a new start once the file is full, and a logged error, not an exception,
 * when it cannot be written.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_reach_the_file_with_their_values_as_texts()
    {
        using var player = Backstage.Open();

        GameAnalysisManager.SendEvent("plain");
        // An enum value, a truth value and a number all end up as JSON strings, such as "1.5" for
        // 1.5f.
        GameAnalysisManager.SendEvent("rich", new() { ["kind"] = ItemType.Key, ["ad"] = true, ["time"] = 1.5f, ["at"] = "签到" });

        Assert.Equal(
            [
                """{"event":"plain","parameters":{}}""",
                """{"event":"rich","parameters":{"kind":"Key","ad":"True","time":"1.5","at":"签到"}}""",
            ],
            File.ReadLines(Path.Combine(player.SaveDirectory, AnalyticsService.FileName)));
    }

    [Fact]
    public void A_full_file_makes_way_for_a_new_one()
    {
        using var player = Backstage.Open();

        // A name as long as the limit fills the file by itself, so the second event has to start
        // afresh and is the only one left to read.
        GameAnalysisManager.SendEvent(new string('x', AnalyticsService.FullSize));
        GameAnalysisManager.SendEvent("next");

        Assert.Equal("next", Assert.Single(player.Events).Event);
    }

    [Fact]
    public void A_file_that_cannot_be_written_does_not_trouble_the_sender()
    {
        using var player = Backstage.Open();
        // A directory that bears the file's name makes the write fail.
        Directory.CreateDirectory(Path.Combine(player.SaveDirectory, AnalyticsService.FileName));

        Assert.Single(player.ErrorsDuring(() => GameAnalysisManager.SendEvent("lost")));
    }
}
