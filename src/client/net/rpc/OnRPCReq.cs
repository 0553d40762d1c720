namespace LumPlugin.RPC;

/// <summary>Handles a server's request or push. It answers through <see cref="RPCReq.Ret"/>, at once or later.</summary>
public delegate void OnRPCReq(RPCReq req);
