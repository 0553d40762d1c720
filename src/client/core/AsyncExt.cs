namespace GameClient;

/// <summary>Loops whose steps finish through a callback.</summary>
public static class AsyncExt
{
    /// <summary>Runs the block for each element, the next only when the last has called the action it was given.</summary>
    public static void ForEachAsync<T>(this IEnumerable<T> list, Action<T, Action> block, Action cb) =>
        new AsyncLoop<T>(list.GetEnumerator()).ForEach(block, cb);

    /// <summary>A position in such a loop.</summary>
    public sealed class AsyncLoop<T>(IEnumerator<T> ite)
    {
        public void ForEach(Action<T, Action> block, Action cb)
        {
            if (ite.MoveNext())
                block(ite.Current, () => ForEach(block, cb));
            else
                cb();
        }
    }
}
