using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// A stretch of work that changes a game, such as a frame or its start, during which no save may be taken: what it
/// changes is stored together or not at all.
/// </summary>
public ref struct GameWork
{
    readonly ref int _depth;
    Lock.Scope _scope;

    internal GameWork(Lock gate, ref int depth)
    {
        _scope = gate.EnterScope();
        _depth = ref depth;
        _depth++;
    }

    public void Dispose()
    {
        _depth--;
        _scope.Dispose();
    }
}
