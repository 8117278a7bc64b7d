using System.Collections.Concurrent;
using Mewden.Baker.Art;

namespace Mewden.Baker.Baking;

/// <summary>Brings the baked folder up to date, baking only what neither it nor the cache already holds.</summary>
internal sealed class Bakery(Workspace workspace, TextWriter progress)
{
    private readonly BakedFolder baked = new(workspace.Baked);
    private readonly BatchCache cache = new(workspace.Cache);

    /// <returns>Every mistake that was found. Sources without one are baked all the same.</returns>
    public IReadOnlyList<string> Bake()
    {
        // Two builds of one checkout take turns.
        using var turn = new Mutex(initiallyOwned: false, $@"Global\mewden-baker-{Fingerprint.Of([workspace.Baked])}");
        try
        {
            turn.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // The other bake was cut short, and it is our turn.
        }

        try
        {
            var sources = StateOfSources();
            return baked.IsCurrent(sources) ? [] : Update(sources);
        }
        finally
        {
            turn.ReleaseMutex();
        }
    }

    private List<string> Update(string sources)
    {
        Directory.CreateDirectory(workspace.Baked);
        var studio = new Studio(workspace.Data, workspace.Supplies);
        var wanted = Recipe.All(workspace, studio).Where(recipe => !baked.TryKeep(recipe.Hash)).ToList();
        var missing = wanted.AsParallel().Where(recipe => !TryRestore(recipe)).ToList();

        var mistakes = new ConcurrentBag<string>(studio.LibraryProblems.Lines);
        var started = 0;
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering), cores, recipe =>
        {
            progress.WriteLine($"Baking {Interlocked.Increment(ref started)}/{missing.Count}: {recipe.Name}");
            var problems = new Problems();
            if (recipe.Make(problems) is { } batch)
            {
                cache.Keep(recipe.Hash, batch);
                baked.Put(recipe.Hash, batch);
            }

            problems.Lines.ToList().ForEach(mistakes.Add);
        });

        List<string> all =
        [
            .. mistakes.Distinct().Order(StringComparer.Ordinal),
            .. baked.ContestedKeys().Select(key => $"data/{key}: error: two files make a picture with this key"),
        ];
        baked.Finish(all.Count == 0 ? sources : null);
        return all;
    }

    private bool TryRestore(Recipe recipe)
    {
        var batch = cache.Find(recipe.Hash);
        if (batch is not null)
        {
            baked.Put(recipe.Hash, batch);
        }

        return batch is not null;
    }

    /// <summary>Changes whenever a source or the baker does, and takes no reading of files.</summary>
    private string StateOfSources() => Fingerprint.Of(new DirectoryInfo(workspace.Data)
        .EnumerateFiles("*", SearchOption.AllDirectories)
        .Where(file => file.Extension == ".svg" || file.Directory!.Name == "sounds")
        .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
        .Order(StringComparer.Ordinal)
        .Append($"{typeof(Bakery).Module.ModuleVersionId}"));
}
