using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;

namespace Scrapfall.Tests;

/// <summary>
/// An assembly of the game's name whose code cannot all be compiled: a method of invalid code, a method and a reference to
/// an assembly that is not there, and between them methods that are fine. It is loaded apart, and unloaded with this object.
/// </summary>
sealed class BrokenAssembly : IDisposable
{
    public const string InvalidMethod = "Invalid";
    public const string MissingMethod = "TakesWhatIsMissing";
    public const int FineMethods = 2;

    readonly TemporaryFolder _folder = new();
    readonly AssemblyLoadContext _context = new("Broken", isCollectible: true);

    public BrokenAssembly()
    {
        var missing = new PersistedAssemblyBuilder(new AssemblyName("Scrapfall.Missing"), typeof(object).Assembly);
        var absent = missing.DefineDynamicModule("Scrapfall.Missing").DefineType("Absent", TypeAttributes.Public).CreateType();

        var broken = new PersistedAssemblyBuilder(new AssemblyName("Scrapfall.Broken"), typeof(object).Assembly);
        var module = broken.DefineDynamicModule("Scrapfall.Broken");
        var code = module.DefineType("Code", TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed);
        Define(code, InvalidMethod, typeof(int), [], il => il.Emit(OpCodes.Ret));
        Define(code, "Fine", typeof(void), [], il => il.Emit(OpCodes.Ret));
        Define(code, MissingMethod, typeof(void), [absent], il => il.Emit(OpCodes.Ret));
        code.CreateType();
        var more = module.DefineType("MoreCode", TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed);
        Define(more, "AlsoFine", typeof(int), [], il =>
        {
            il.Emit(OpCodes.Ldc_I4_1);
            il.Emit(OpCodes.Ret);
        });
        more.CreateType();

        var path = _folder["Scrapfall.Broken.dll"];
        broken.Save(path);
        Assembly = _context.LoadFromAssemblyPath(path);
    }

    public Assembly Assembly { get; }

    public void Dispose()
    {
        _context.Unload();
        _folder.Dispose();
    }

    static void Define(TypeBuilder type, string name, Type returns, Type[] parameters, Action<ILGenerator> body) =>
        body(type.DefineMethod(name, MethodAttributes.Public | MethodAttributes.Static, returns, parameters).GetILGenerator());
}
