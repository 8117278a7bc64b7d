/*
 * Logs an error from a thread that belongs to no game and checks that the line and its exception
 * reach the standard error without throwing.
 */
namespace Mewden.Engine.Tests.Services;

public sealed class LogTests
{
    [Fact]
    public void A_thread_that_works_for_no_game_writes_its_line_to_the_standard_error()
    {
        var (written, before) = (new StringWriter(), Console.Error);
        Exception? thrown = null;
        Console.SetError(TextWriter.Synchronized(written));
        try
        {
            // A new thread normally inherits the async-local values of its starter; suppressing
            // the flow keeps the test's context out of it.
            using (ExecutionContext.SuppressFlow())
            {
                var thread = new Thread(() => thrown = Record.Exception(() => Log.Error("far from any game", new TimeoutException())));
                thread.Start();
                thread.Join();
            }
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Null(thrown);
        Assert.Contains("[Error] far from any game", written.ToString());
        Assert.Contains(nameof(TimeoutException), written.ToString());
    }
}
