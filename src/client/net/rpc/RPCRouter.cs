using System.Reflection;

namespace LumPlugin.RPC;

/// <summary>The handlers of a server's requests and pushes, by module and method.</summary>
public sealed class RPCRouter
{
    readonly Dictionary<string, Dictionary<string, OnRPCReq>> rpcMap = [];

    public void Register(string action, OnRPCReq cb)
    {
        if (action.Split('.') is not [var module, var method])
            throw new ArgumentException("RPC action should be Module.Method");
        Register(module, method, cb);
    }

    public void Register(string module, string method, OnRPCReq cb)
    {
        rpcMap.TryAdd(module, []);
        rpcMap[module][method] = cb;
    }

    /// <summary>Registers every method marked with <see cref="RPCInvokeAttribute"/> under its own name.</summary>
    /// <exception cref="ArgumentException">A marked method is not an <see cref="OnRPCReq"/>; nothing is registered.</exception>
    public void Register(string module, object obj)
    {
        var handlers = obj.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(RPCInvokeAttribute)))
            .Select(method => (method.Name, method.CreateDelegate<OnRPCReq>(obj)))
            .ToList();
        foreach (var (name, handler) in handlers)
            Register(module, name, handler);
    }

    public OnRPCReq? Get(string action) =>
        action.Split('.') is [var module, var method] ? rpcMap.GetValueOrDefault(module)?.GetValueOrDefault(method) : null;

    public void Remove(string module) => rpcMap.Remove(module);

    public void Remove(string module, string method) => rpcMap.GetValueOrDefault(module)?.Remove(method);

    public void RemoveAll() => rpcMap.Clear();
}
