namespace LumPlugin.Update;

/// <summary>What the update service has to offer, numbered as on the wire.</summary>
public enum UpdateType
{
    NoUpdate = 0,
    MainPak = 1,
    Patch = 2,
}
