namespace Mewden.Game.Foundation;

/// <summary>Takes the changes of whole frames to the disk, one write at a time and off the main thread.</summary>
internal sealed class SaveWriter(SaveFile file, Func<SaveContents> snapshot)
{
    private const double SecondsBetweenTries = 2;

    private readonly bool isStepped = App.Current.Host.IsStepped;
    private Task<Exception?>? writing;
    private bool hasChanges;
    private double? nextTry;

    public void MarkChanged() => hasChanges = true;

    public void WriteChanges()
    {
        if (writing is { IsCompleted: true })
        {
            AwaitWrite();
        }

        if (hasChanges && writing is null && Time.RealSinceStart >= (nextTry ?? 0))
        {
            StartWrite(inBackground: !isStepped);
        }
    }

    /// <summary>Returns once everything is written, or a last try has failed.</summary>
    public void Finish()
    {
        AwaitWrite();
        if (hasChanges)
        {
            nextTry = null;
            StartWrite(inBackground: false);
            AwaitWrite();
        }
    }

    private void StartWrite(bool inBackground)
    {
        hasChanges = false;
        var contents = snapshot();
        writing = inBackground ? Task.Run(() => TryWrite(contents)) : Task.FromResult(TryWrite(contents));
    }

    private Exception? TryWrite(SaveContents contents)
    {
        try
        {
            file.Write(contents, waitForDisk: !isStepped);
            return null;
        }
        catch (Exception error) when (SaveFile.IsDiskTrouble(error))
        {
            return error;
        }
    }

    private void AwaitWrite()
    {
        var write = writing;
        writing = null;
        if (write?.Result is not { } error)
        {
            nextTry = null;
            return;
        }

        // A full disk stays full for a while; one line in the log tells of it.
        if (nextTry is null)
        {
            Log.Error("The save could not be written.", error);
        }

        hasChanges = true;
        nextTry = Time.RealSinceStart + SecondsBetweenTries;
    }
}
