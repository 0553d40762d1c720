using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Scrapfall.Engine;

/// <summary>The attributes that find one secret, as the table that the Secret Service library takes, for one call.</summary>
[SupportedOSPlatform("linux")]
sealed unsafe class SecretAttributes : IDisposable
{
    readonly LibSecret _library;
    readonly List<nint> _texts = [];

    public SecretAttributes(LibSecret library, params ReadOnlySpan<(string Key, string Value)> attributes)
    {
        _library = library;
        Table = library.HashTableNew(library.StringHash, library.StringEqual);
        foreach (var (key, value) in attributes)
            library.HashTableInsert(Table, Text(key), Text(value));
    }

    /// <summary>The table, which holds the texts without owning them.</summary>
    public nint Table { get; }

    public void Dispose()
    {
        _library.HashTableUnref(Table);
        foreach (var text in _texts)
            Marshal.FreeCoTaskMem(text);
    }

    nint Text(string value)
    {
        var text = Marshal.StringToCoTaskMemUTF8(value);
        _texts.Add(text);
        return text;
    }
}
