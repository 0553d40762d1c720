namespace LumPlugin.Data.Json;

/// <summary>JSON that cannot be read, written or used as asked.</summary>
public class JsonException(string message, Exception? innerException = null) : ApplicationException(message, innerException);
