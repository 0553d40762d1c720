namespace LumPlugin.RPC;

/// <summary>Receives the answer to a request.</summary>
public delegate void OnRPCResp(RPCResp resp);
