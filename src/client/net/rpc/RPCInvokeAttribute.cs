namespace LumPlugin.RPC;

/// <summary>Marks a method that the server may call, for <see cref="RPCRouter.Register(string, object)"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RPCInvokeAttribute : Attribute;
