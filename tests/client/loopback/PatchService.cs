using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Scrapfall.Tests;

/// <summary>An update service on a <see cref="LoopbackServer"/>: it announces its patches to any game that is behind.</summary>
public sealed class PatchService
{
    public const string CheckPath = "/api/update/check";

    readonly LoopbackServer _server;
    readonly Dictionary<string, object> _patches = [];

    public PatchService(LoopbackServer server)
    {
        _server = server;
        Template = server.Url + "/PatchDownload/{0}-{1}";
        server.On(CheckPath, request => Reply.Result(new
        {
            Type = AlwaysAnnounces || (int)JsonNode.Parse(request.Form["P"])!["patchVersion"]! < PatchVersion ? 2 : 0,
            PatchVersion,
            Info = "news",
            URL = Template,
            Patches = _patches,
        }));
    }

    /// <summary>Counts the changes published so far.</summary>
    public int PatchVersion { get; private set; }

    /// <summary>Announces the patches also to a game that has them.</summary>
    public bool AlwaysAnnounces { get; set; }

    public string? Template { get; set; }

    /// <summary>Adds or replaces a patch file, and returns the path from which it is served.</summary>
    public string Publish(string name, byte[] content)
    {
        _patches[name] = new { Version = ++PatchVersion, Size = 1.5, MD5 = Convert.ToHexString(MD5.HashData(content)) };
        var path = $"/PatchDownload/{name}-{PatchVersion}";
        _server.On(path, Reply.Bytes(content));
        return path;
    }

    public void Withdraw(string name) => _patches[name] = new { Version = ++PatchVersion, Size = 4 };
}
