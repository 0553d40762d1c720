using System.Runtime.InteropServices;

namespace Scrapfall.Engine;

/// <summary>
/// The description of our secrets that the Secret Service library asks for with every call: a name and the attributes
/// that find a secret, all of them texts. It is laid out by hand as the library's structure, and lives as long as the
/// process.
/// </summary>
static unsafe class SecretSchema
{
    public const string ApplicationAttribute = "application", FolderAttribute = "folder", NameAttribute = "name";

    // A name, flags, 32 attributes (a name and a type each), a reserved number and seven reserved pointers. Each field
    // takes the room of a pointer.
    const int AttributeSlots = 32, ReservedPointers = 7;
    static readonly int PointerSize = IntPtr.Size;
    static readonly int StructureSize = PointerSize * (2 + AttributeSlots * 2 + 1 + ReservedPointers);

    static readonly Lazy<nint> Made = new(Make);

    public static nint Pointer => Made.Value;

    static nint Make()
    {
        var schema = (nint)NativeMemory.AllocZeroed((nuint)StructureSize);
        Marshal.WriteIntPtr(schema, 0, Marshal.StringToCoTaskMemUTF8("Scrapfall.Engine.Credential"));
        string[] attributes = [ApplicationAttribute, FolderAttribute, NameAttribute];
        for (var i = 0; i < attributes.Length; i++)
        {
            // The type that follows each name is 0, a text, as the memory already holds.
            Marshal.WriteIntPtr(schema, PointerSize * (2 + i * 2), Marshal.StringToCoTaskMemUTF8(attributes[i]));
        }
        return schema;
    }
}
