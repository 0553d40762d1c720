// Enciphers the readable build configuration beside this file into the form that ships with the game.
const string Source = "tools/config/ClientConfig.json", Key = "assets/DESKey.json", Target = "assets/ClientConfig.txt";

if (!File.Exists(Source))
{
    Console.Error.WriteLine($"There is no {Source}. Run this from the repository's root.");
    return 1;
}

if (JObject.OptParse(File.ReadAllText(Source), null) is not { } config)
{
    Console.Error.WriteLine($"{Source} must hold one JSON object.");
    return 1;
}

var cipher = JObject.OptParse(File.ReadAllText(Key));
File.WriteAllText(Target, DESUtil.Encrypt(config.ToString(), cipher["key"].AsString(), cipher["iv"].AsString()));
return 0;
