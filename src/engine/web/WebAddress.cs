using System.Diagnostics.CodeAnalysis;

namespace Scrapfall.Engine;

/// <summary>Checks addresses that come from outside, and fits values into addresses.</summary>
public static class WebAddress
{
    public static bool IsHttp([NotNullWhen(true)] string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Percent-encodes a value; a missing one adds nothing.</summary>
    public static string Escape(string? value) => Uri.EscapeDataString(value ?? "");
}
