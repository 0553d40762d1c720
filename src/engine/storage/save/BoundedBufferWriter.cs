using System.Buffers;

namespace Scrapfall.Engine;

/// <summary>Takes what a writer writes until it passes a limit, so that nothing larger is ever laid out in memory.</summary>
sealed class BoundedBufferWriter(int limitBytes) : IBufferWriter<byte>
{
    readonly ArrayBufferWriter<byte> _buffer = new();
    bool _full;

    public ReadOnlySpan<byte> WrittenSpan => _buffer.WrittenSpan;

    /// <exception cref="FullException">The limit is passed, now or before: a writer that flushes as it is closed says so again.</exception>
    public void Advance(int count)
    {
        if (!_full)
            _buffer.Advance(count);
        _full |= _buffer.WrittenCount > limitBytes;
        if (_full)
            throw new FullException();
    }

    public Memory<byte> GetMemory(int sizeHint = 0) => _buffer.GetMemory(sizeHint);

    public Span<byte> GetSpan(int sizeHint = 0) => _buffer.GetSpan(sizeHint);

    /// <summary>The limit is passed.</summary>
    public sealed class FullException : Exception;
}
