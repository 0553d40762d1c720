using System.Security.Cryptography;
using System.Text;

namespace Scrapfall.Tests;

/// <summary>The base of tests in which the test plays the server of one <see cref="WsClient"/>, frame by frame.</summary>
public abstract class RpcTest : LoopbackTest
{
    const string Key = "0123456789abcdef";
    const string IV = "fedcba9876543210";

    readonly Aes _cipher = Aes.Create();

    protected RpcTest()
    {
        _cipher.Key = Encoding.UTF8.GetBytes(Key);
        _cipher.IV = Encoding.UTF8.GetBytes(IV);
        Client = WsClient.Create();
        Client.URL = Server.Url.Replace("http", "ws") + "/rpc";
        Client.OnConnected += () => Heard.Add("connected");
        Client.OnClosed += () => Heard.Add("closed");
        Client.OnServerKill += reason => Heard.Add("killed: " + reason);
    }

    protected WsClient Client { get; }

    /// <summary>The client's events and answers, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected SocketPeer Peer => Server.Peers[^1];

    protected void Connect(bool enciphered = false)
    {
        if (enciphered)
        {
            Client.EncryptKey = Key;
            Client.EncryptIV = IV;
        }
        Client.Connect();
        AwaitConnection(1);
        Heard.Clear();
    }

    protected void AwaitConnection(int number) => Game.WaitUntil(() => Client.IsConnected && Server.Peers.Length == number);

    protected void Hear(RPCResp resp) => Heard.Add($"{resp.Req!.Action}: {resp.Error ?? resp.Ret!.ToString()}");

    protected void Say(string frame) => Peer.Send(Client.EncryptKey is null
        ? frame
        : Convert.ToBase64String(_cipher.EncryptCbc(Encoding.UTF8.GetBytes(frame), _cipher.IV, PaddingMode.Zeros)));

    /// <summary>The next frame from the client must be this one, members in this order.</summary>
    protected void Expect(string frame)
    {
        string? text = null;
        Game.WaitUntil(() => Peer.Inbox.TryDequeue(out text));
        if (Client.EncryptKey is not null)
        {
            var plain = _cipher.DecryptCbc(Convert.FromBase64String(text!), _cipher.IV, PaddingMode.None);
            text = Encoding.UTF8.GetString(plain).TrimEnd('\0');
        }

        Assert.Equal(Normalised(frame), Normalised(text!));
    }

    /// <summary>A round trip, which shows that the client has dealt with all said so far and has nothing else to send.</summary>
    protected void ExpectNothing()
    {
        Say("""{"T":"Ping","P":12345}""");
        Expect("""{"T":"Pong","P":12345}""");
    }

    static string Normalised(string json) => System.Text.Json.Nodes.JsonNode.Parse(json)!.ToJsonString();
}
