namespace GameClient;

/// <summary>One part of the <see cref="Client"/>.</summary>
public interface BaseModule
{
    /// <summary>Prepares the module and calls <paramref name="cb"/> once, when the next module may start.</summary>
    void Init(Action cb);

    /// <summary>Runs when every module has initialised.</summary>
    void Ready();

    void Destroy();
}
