/*
 * Keeps a line's commands in a list whose head is the one running. StartHead subscribes to the
 * head; when that ends or the line is suspended, End removes it and calls StartHead for the next.
 * One lock guards these steps, and the thread holding it may enter it again, as when a command
 * ends while it is being subscribed to.
 */
using R3;

namespace Mewden.Game.Scenes;

public static partial class CommandHandler
{
    /// <summary>One line. A command may end on any thread, and the next then starts on that thread.</summary>
    private sealed class CommandQueueProperty
    {
        private readonly Lock gate = new();
        private readonly List<Observable<Unit>> ActionQueue = [];
        private SingleAssignmentDisposable? running;
        private bool suspend;

        /// <summary>
        /// A running command stays listed until it ends; a suspended line is not idle even when
        /// empty.
        /// </summary>
        public bool IsIdle => ActionQueue.Count == 0 && !suspend;

        public void Take(Observable<Unit> command, ExecuteType executeType)
        {
            lock (gate)
            {
                if (executeType == ExecuteType.FreeAction)
                {
                    // It never enters the list, so suspending the line does not cancel it.
                    Start(command, () => { });
                }
                else if (ActionQueue.Count == 0 || executeType != ExecuteType.NotExecuteWhenActionExist)
                {
                    // With [A, B] and A running, a C that cuts in gives [A, C, B].
                    var cutsIn = executeType == ExecuteType.CutInQueue && ActionQueue.Count > 0;
                    ActionQueue.Insert(cutsIn ? 1 : ActionQueue.Count, command);
                    StartHead();
                }
            }
        }

        public void SetSuspended(bool isSuspended)
        {
            lock (gate)
            {
                suspend = isSuspended;
                // The flag is already set, so the StartHead inside End leaves the next command
                // waiting.
                if (isSuspended && running is not null)
                {
                    End(running);
                }

                StartHead();
            }
        }

        // Any failure ends the command, also one thrown while it is being subscribed to.
        private static IDisposable Start(Observable<Unit> command, Action ended)
        {
            try
            {
                return command.OnErrorResumeAsFailure().Subscribe(_ => { }, Finish);
            }
            catch (Exception error)
            {
                Finish(Result.Failure(error));
                return Disposable.Empty;
            }

            void Finish(Result result)
            {
                if (result.IsFailure)
                {
                    Log.Error(result.Exception);
                }

                ended();
            }
        }

        private void StartHead()
        {
            if (!suspend && running is null && ActionQueue.Count > 0)
            {
                // Set before subscribing, because a command may end within Start, and End acts
                // only on the run it finds here.
                var run = running = new SingleAssignmentDisposable();
                run.Disposable = Start(ActionQueue[0], () => End(run));
            }
        }

        private void End(SingleAssignmentDisposable run)
        {
            lock (gate)
            {
                // A late end of a cancelled run no longer matches, so it cannot remove the next
                // command.
                if (running == run)
                {
                    running = null;
                    ActionQueue.RemoveAt(0);
                    run.Dispose();
                    StartHead();
                }
            }
        }
    }
}
