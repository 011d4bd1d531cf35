using System.Collections.Concurrent;
using System.Text.Json;

namespace Marrowdeen.Dev;

/// <summary>The words after a verb. Take the options first, then the rest.</summary>
public sealed class Arguments(IEnumerable<string> given)
{
    readonly List<string> words = [.. given];

    public string? Option(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0)
            return null;
        if (at + 1 == words.Count)
            throw new UsageException($"{name} needs a value.");

        var value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>Whether an option that takes no value was given.</summary>
    public bool Flag(string name) => words.Remove(name);

    public int? Number(string name) => Option(name) is { } text ? ParseNumber(text) : null;

    /// <summary>What is left once the options are taken.</summary>
    public IReadOnlyList<string> Rest() => words.Find(word => word.StartsWith("--")) is { } unknown
        ? throw new UsageException($"Unknown option {unknown}.")
        : words;

    public static int ParseNumber(string text) =>
        int.TryParse(text, out var number) ? number : throw new UsageException($"\"{text}\" is not a number.");
}

/// <summary>A mistake of the caller's: one line on standard error, and exit code 2.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>Results go to standard output, one JSON object a line.</summary>
public static class Results
{
    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result));

    /// <summary>Runs the jobs on every core given and prints each result as it comes, one whole line at a time.</summary>
    public static IReadOnlyCollection<TResult> PrintEach<TJob, TResult>(IEnumerable<TJob> jobs, Func<TJob, TResult> run)
        where TResult : notnull
    {
        var results = new ConcurrentBag<TResult>();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var result = run(job);
            results.Add(result);
            lock (results)
                Print(result);
        });
        return results;
    }
}
