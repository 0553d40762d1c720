namespace GameClient;

/// <summary>
/// The application that the game runs in, which supplies videos, payment, login, notifications and device data. The two
/// share only the numbers of <see cref="NativeModule.funcIdMap"/>.
/// </summary>
public interface IHost
{
    /// <summary>The operation with that number, or null when the host has none.</summary>
    HostFunction? GetFunc(int number);
}
