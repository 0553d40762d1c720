namespace GameClient;

/// <summary>The account service's log lines, which never carry a password, a token or a card number.</summary>
static class AccountLog
{
    const string Concealed = "***";

    /// <summary>A service may echo a secret under any name and in any encoding, so only these members show their value.</summary>
    static readonly HashSet<string> HarmlessMembers = ["code", "username", "open_id"];

    static readonly PerRun<HashSet<string>> Secrets = new(() => []);

    /// <summary>Keeps a secret out of the log as it is, and as a form or a JSON text would spell it.</summary>
    public static void Conceal(string secret)
    {
        if (secret.Length > 0)
            Secrets.Value.UnionWith([secret, WebAddress.Escape(secret), new JArray { secret }.ToString()[2..^2]]);
    }

    public static void Write(string line)
    {
        if (Client.Ins is not { Config.Log: true })
            return;

        foreach (var secret in Secrets.Value.OrderByDescending(secret => secret.Length))
            line = line.Replace(secret, Concealed, StringComparison.Ordinal);
        Log.Info($"[OrbPass] {line}");
    }

    public static void WriteReply(string subject, JObject reply)
    {
        var data = reply["data"].OptObject();
        Conceal(data["password"].OptString());
        Conceal(data["token"].OptString());
        Write($"The account service answered {subject}: {Outline(reply)}");
    }

    static JObject Outline(JObject reply)
    {
        JObject outline = [];
        foreach (var name in reply.Keys)
        {
            outline[name] = reply[name] switch
            {
                JObject inner => Outline(inner),
                JValue value when value.IsBool || HarmlessMembers.Contains(name) => value.Copy(),
                _ => Concealed,
            };
        }

        return outline;
    }
}
