using System.Collections.Concurrent;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// The one thread that draws vector art and texts, in the order asked. The vector library is not safe on two threads at
/// once, and a pool of workers all waiting on one lock would starve the scene loads of threads.
/// </summary>
internal static class ArtWorker
{
    private static readonly BlockingCollection<Action> Queue = [];

    static ArtWorker()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Art" };
        thread.Start();
    }

    public static Task Draw(Action drawing) => Draw(() =>
    {
        drawing();
        return true;
    });

    public static Task<T> Draw<T>(Func<T> drawing)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue.Add(() =>
        {
            try
            {
                done.SetResult(drawing());
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return done.Task;
    }

    private static void Work()
    {
        foreach (Action job in Queue.GetConsumingEnumerable()) job();
    }
}
